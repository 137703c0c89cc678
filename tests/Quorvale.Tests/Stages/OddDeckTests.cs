using Quorvale.State;
using static Quorvale.State.RabbitType;

namespace Quorvale.Tests.Stages;

/// <summary>A player may come back to any stage with any of the crew.</summary>
public sealed class OddDeckTests
{
    public static TheoryData<string> Stages => [.. StageRun.Stages];

    [Theory]
    [MemberData(nameof(Stages))]
    public void AStageEndsOnceWithSlimeyInFront(string stage) => Play(stage, GooRabbit, Davur, AlienRabbit);

    internal static void Play(string stage, params RabbitType[] deck)
    {
        using var run = new StageRun(stage, deck: deck);
        run.AssertEndsOnce(string.Join(", ", deck));
    }
}
