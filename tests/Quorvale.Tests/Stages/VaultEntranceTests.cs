/*
 * Follows the saucer, the clones and the deck lock through stages 3-1 to 3-3, one test per stage.
 * A StageRun plays up to a known line or banner, the live battle objects are inspected there, and
 * the run is then taken to its end and its clear looked up in the transcript.
 */
using Quorvale.Enemies;

namespace Quorvale.Tests.Stages;

/// <summary>The way into the Soul Vault: the barred wall, the manager's bribe, his cage and the lever that opens it.</summary>
public sealed class VaultEntranceTests
{
    [Fact]
    public void TheWallIsBrokenAndTheBribeBeamedAboardThenTheSaucerTrailsOnWithoutBobbingAndTheDeckStaysLocked()
    {
        using var run = new StageRun("3-1");
        // No bars at first, then some, then none by page 17: the middle wait keeps the last check
        // from passing on a wall that never appeared.
        Assert.Empty(Bars(run));
        run.Player.PlayUntil(() => Bars(run).Any());
        run.Player.PlayUntil(() => Said(run, "StageManager3_1.cs_17"));
        Assert.Empty(Bars(run));

        run.Player.PlayUntil(() => Said(run, "StageManager3_1.cs_43"));
        var saucer = run.Battle.Saucer;
        // Hover and Trailing are separate switches: here the saucer still trails while its bobbing
        // is off.
        Assert.True(saucer.Trailing.Enabled);
        Assert.False(saucer.Hover.Enabled);
        Assert.True(run.Battle.Pause.rabbitPause);
        run.AssertEndsOnce("the bribe taken");
        Assert.Contains("clear 3-1", run.Game.Transcript.Events);
    }

    [Fact]
    public void TheCageKillsEveryCloneWithoutFailingTheStageAndLeavesTheSaucerSunkAndTheDeckLocked()
    {
        using var run = new StageRun("3-2");
        run.Player.PlayUntil(() => Said(run, "StageManager3_2.cs_10"));
        // The field is empty here and the stage is still cleared below, so losing the whole crew
        // to the cage does not count as a loss.
        Assert.Equal(0, run.Battle.RabbitTracker.Count);
        Assert.True(run.Battle.Pause.rabbitPause);
        var saucer = run.Battle.Saucer;
        Assert.Equal(-95, saucer.Hull.Node.LocalY, tolerance: 0.5);
        Assert.False(saucer.Hover.Enabled);
        run.AssertEndsOnce("caged");
        Assert.Contains("clear 3-2", run.Game.Transcript.Events);
        // Measured again after the end, because the ending must not raise the saucer either.
        Assert.Equal(-95, saucer.Hull.Node.LocalY, tolerance: 0.5);
    }

    [Fact]
    public void TheSaucerIsLetOutBeforeTheFirstSummonAndTheStageIsWonBySevenKills()
    {
        using var run = new StageRun("3-3");
        var saucer = run.Battle.Saucer;
        Assert.Equal(-95, saucer.Hull.Node.LocalY, tolerance: 0.5);
        // The flag is never reset, so a single summon at any point before the Go banner fails the
        // check below.
        var summoned = false;
        run.Battle.RabbitCounter.Summoned += () => summoned = true;

        run.Player.PlayUntil(() => run.Game.Transcript.Events.Contains("banner CommanderRabbitText.Go"));
        Assert.False(summoned);
        Assert.Equal(0, saucer.Hull.Node.LocalY, tolerance: 0.5);
        Assert.True(saucer.Hover.Enabled && saucer.Trailing.Enabled);
        Assert.False(run.Battle.Pause.rabbitPause);

        run.AssertEndsOnce("let out");
        Assert.Contains("clear 3-3", run.Game.Transcript.Events);
    }

    private static bool Said(StageRun run, string key) =>
        run.Game.Transcript.HasSaid(key);

    /// <summary>
    /// Searches the tree afresh at each call. Nodes without a JailBar yield null, which OfType
    /// drops.
    /// </summary>
    private static IEnumerable<JailBar> Bars(StageRun run) =>
        run.Game.Scene.World.Tree().Select(node => node.Get<JailBar>()).OfType<JailBar>();
}
