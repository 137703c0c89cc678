using static Quorvale.State.RabbitType;

namespace Quorvale.Tests.Stages;

/// <summary>A player may come back to any stage with any of the crew.</summary>
public sealed class OddDeckTests
{
    public static TheoryData<string> Stages => [.. ThisWorld.Stages];

    [Theory]
    [MemberData(nameof(Stages))]
    public void AStageEndsOnceWithSlimeyInFront(string stage)
    {
        using var run = new StageRun(stage, "", GooRabbit, Davur, AlienRabbit);
        run.AssertEndsOnce("Slimey in front");
    }
}
