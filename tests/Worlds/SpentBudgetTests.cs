/*
 * Replays each road through this world's stages once or twice per dialogue zone, emptying the
 * summon budget just before that zone, and checks that the stage still ends exactly once. The test
 * counts zones upwards until Play finds none at that number. Play starts RunOut in the background,
 * then lets the stage run to its end while RunOut waits for its cues.
 */
using Quorvale.Dialogue;

namespace Quorvale.Tests.Stages;

/// <summary>The summons run out just as the story takes over.</summary>
public sealed class SpentBudgetTests
{
    /// <summary>How near a zone the first clone is when the last summon goes.</summary>
    private const float Approach = 20;

    /// <summary>Every stage with its first answers, and the other roads through those that have more than one.</summary>
    public static TheoryData<string, string> Roads
    {
        get
        {
            var data = new TheoryData<string, string>();
            (string Stage, string Options)[] otherRoads =
            [
                ("1-3", "--answers 2"),
                ("1-9", "--answers 2"),
                ("1-12", "--miss-dodges"),
                ("1-15", "--answers 2"),
                ("1-20", "--miss-dodges"),
                ("2-5", "--answers 2"),
                ("2-8", "--answers 2"),
                ("2-11", "--answers 2"),
                ("2-12", "--answers 2"),
                ("2-15", "--answers 2"),
                ("3-5", "--answers 2"),
                ("3-7", "--answers 2"),
                ("3-10", "--answers 2"),
                ("3-12", "--answers 2"),
                ("3-12", "--answers 3"),
                ("3-12", "--answers 4"),
                ("3-16", "--answers 2"),
                ("3-18", "--answers 2"),
                ("4-2", "--spins bad"),
                ("4-2", "--miss-dodges"),
                ("4-6", "--spins bad"),
                ("4-8", "--miss-dodges"),
                ("4-10", "--spins bad"),
                ("4-13", "--spins bad --answers 2"),
                ("4-14", "--seed 8 --miss-dodges"),
                ("4-16", "--spins bad"),
                ("4-19", "--spins bad --lottery loss"),
                ("5-5", "--fail-gates"),
                ("5-8", "--fail-gates"),
                ("5-14", "--fail-gates"),
                ("5-20", "--answers 2"),
                ("5-20", "--answers 1,2"),
                ("5-20", "--miss-dodges"),
            ];
            // The stages come first with empty options, then the other roads of this world. In
            // world 4, stage 4-2 so gets three rows: "", "--spins bad" and "--miss-dodges".
            foreach (var (stage, options) in ThisWorld.Stages.Select(stage => (stage, "")).Concat(otherRoads.Where(road => ThisWorld.Holds(road.Stage))))
            {
                data.Add(stage, options);
            }

            return data;
        }
    }

    [Theory]
    [MemberData(nameof(Roads))]
    public void AStageEndsOnceWhicheverZoneTheSummonsRunOutAt(string stage, string options)
    {
        // The loop condition is itself a test run, with the clones dying one second after the zone
        // fires; the body repeats the same zone with the clones left alive. With two zones, zones
        // 0 and 1 are each played twice and the call for zone 2 ends the loop.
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
        // Hidden zones count too, and sorting by X makes a number mean the same zone in each fresh
        // run of the stage.
        var zones = run.Battle.ZoneRoot.All<DialogCollider>(includeHidden: true).Select(zone => zone.Node).OrderBy(zone => zone.X);
        if (zones.ElementAtOrDefault(zoneNumber) is not { } zone)
        {
            return false;
        }

        // Must start before the assertion, which plays the stage; it is not awaited because its
        // waits end only as the game advances.
        RunOut(run, zone, secondsToLive).Forget();
        run.AssertEndsOnce($"spent at x {zone.X}, with {secondsToLive} s to live");
        return true;
    }

    private static async Task RunOut(StageRun run, Node zone, double secondsToLive)
    {
        // With no rabbit out, the comparison with null is false and the wait goes on. For a zone
        // at x 100, the budget goes once the front rabbit passes 80.
        await Wait.Until(() => run.Battle.RabbitTracker.GetFrontmostRabbitTransform()?.X > zone.X - Approach);
        run.SpendTheBudget();
        await Wait.Until(() => zone.IsDoomed);
        // An infinite wait never ends, so the kill below is then not reached.
        await Wait.Seconds(secondsToLive);
        run.KillEveryClone();
    }
}
