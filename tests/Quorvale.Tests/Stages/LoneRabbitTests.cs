using Quorvale.State;
using static Quorvale.State.RabbitType;

namespace Quorvale.Tests.Stages;

/// <summary>A deck of one rabbit that never strikes.</summary>
public sealed class LoneRabbitTests
{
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
