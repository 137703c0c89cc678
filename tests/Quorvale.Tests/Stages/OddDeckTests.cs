using Quorvale.State;
using static Quorvale.State.RabbitType;

namespace Quorvale.Tests.Stages;

/// <summary>A player may come back to any stage with any of the crew.</summary>
public sealed class OddDeckTests
{
    public static TheoryData<string> Stages => [.. StageRun.Stages];

    [Theory]
    [MemberData(nameof(Stages))]
    public void AStageEndsOnceWithSlimeyInFront(string stage)
    {
        using var run = new StageRun(stage, "", GooRabbit, Davur, AlienRabbit);
        run.AssertEndsOnce("Slimey in front");
    }

    /// <summary>While it has summons left, such a deck neither wins nor loses, and the pause menu is the way out.</summary>
    [Theory]
    [InlineData(GooRabbit)]
    [InlineData(Davur)]
    public void ALoneRabbitWhoNeverStrikesLosesWithTheLastSummon(RabbitType rabbit)
    {
        using var run = new StageRun("2-13", "", rabbit);
        run.Battle.RabbitCounter.SetRabbitTotalLimit(1);
        run.AssertEndsOnce($"{rabbit} alone");
        Assert.Contains("fail 2-13", run.Game.Transcript.Events);
    }
}
