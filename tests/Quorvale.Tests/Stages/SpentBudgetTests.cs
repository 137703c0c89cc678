/*
 * Spends the whole summon budget as the first clone nears a dialogue zone, then either kills the
 * clones soon after the zone fires or lets them live. Either way StageRun must see exactly one
 * outcome.
 */
using Quorvale.Battle;
using Quorvale.Dialogue;

namespace Quorvale.Tests.Stages;

/// <summary>The summons run out just as the story takes over.</summary>
public sealed class SpentBudgetTests
{
    /// <summary>How near a zone the first clone is when the last summon goes.</summary>
    private const float Approach = 20;

    /// <summary>
    /// Each stage with no options; the inline cases add other answers or missed dodges.
    /// </summary>
    public static IEnumerable<object[]> FirstAnswers => StageRun.Stages.Select(stage => new object[] { stage, "" });

    [Theory]
    [MemberData(nameof(FirstAnswers))]
    [InlineData("1-3", "--answers 2")]
    [InlineData("1-9", "--answers 2")]
    [InlineData("1-12", "--miss-dodges")]
    [InlineData("1-15", "--answers 2")]
    [InlineData("1-20", "--miss-dodges")]
    [InlineData("2-5", "--answers 2")]
    [InlineData("2-8", "--answers 2")]
    [InlineData("2-11", "--answers 2")]
    [InlineData("2-12", "--answers 2")]
    [InlineData("2-15", "--answers 2")]
    public void AStageEndsOnceWhicheverZoneTheSummonsRunOutAt(string stage, string options)
    {
        // The loop's condition is itself a run, and ends the loop at the first missing zone. A
        // stage with two zones is played four times, and entered once more to find no third.
        for (var zone = 0; Play(stage, options, zone, secondsToLive: 1); zone++)
        {
            Play(stage, options, zone, secondsToLive: double.PositiveInfinity);
        }
    }

    /// <summary>Gives false if the stage has no such zone.</summary>
    /// <param name="secondsToLive">From the moment that the zone fires.</param>
    private static bool Play(string stage, string options, int zoneNumber, double secondsToLive)
    {
        using var run = new StageRun(stage, options);
        var zones = run.Battle.ZoneRoot.All<DialogCollider>(includeHidden: true).Select(zone => zone.Node).OrderBy(zone => zone.X);
        if (zones.ElementAtOrDefault(zoneNumber) is not { } zone)
        {
            return false;
        }

        // Not awaited, because it must go on while AssertEndsOnce plays the stage.
        RunOut(run.Battle, zone, secondsToLive).Forget();
        run.AssertEndsOnce($"spent at x {zone.X}, with {secondsToLive} s to live");
        return true;
    }

    private static async Task RunOut(BattleScene battle, Node zone, double secondsToLive)
    {
        await Wait.Until(() => battle.RabbitTracker.GetFrontmostRabbitTransform()?.X > zone.X - Approach);
        while (!battle.RabbitCounter.IsSpent)
        {
            battle.RabbitCounter.RabbitTotalCountPlus();
        }

        await Wait.Until(() => zone.IsDoomed);
        // An infinite wait never ends, so the clones are then left alive.
        await Wait.Seconds(secondsToLive);
        // The list is copied first, as deaths may change what is being walked through.
        foreach (var clone in battle.CloneRoot.All<BaseRabbit>().ToList())
        {
            clone.GetDamageSilent(IDamageable.Lethal);
        }
    }
}
