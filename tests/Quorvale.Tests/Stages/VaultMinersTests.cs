using Quorvale.Dialogue;
using Quorvale.Enemies;

namespace Quorvale.Tests.Stages;

/// <summary>The halls where the crew learn that the Vault's souls are miners': who is held, and what must be beaten.</summary>
public sealed class VaultMinersTests
{
    /// <summary>
    /// Simon's talk runs beside a free deck; the watcher stays out of sight until its zone; of the enemies laid, exactly
    /// the seven that the stage counts can be killed, and the last of them waits beyond the watcher.
    /// </summary>
    [Fact]
    public void SevenEnemiesThatCountLieOnTheRoadTheLastBeyondTheWatcher()
    {
        using var run = new StageRun("3-17");
        var counted = run.Game.Scene.World.All<BaseEnemy>(includeHidden: true).Where(enemy => !enemy.Stats.AddsKill).ToList();
        var zones = run.Battle.ZoneRoot.All<DialogCollider>(includeHidden: true).ToList();
        Assert.Equal(7, counted.Count);
        Assert.True(counted.Max(enemy => enemy.Node.X) > zones.Max(zone => zone.Node.X));

        var watcher = run.Game.Scene.World.All<VUZEWatcher>(includeHidden: true).Single();
        run.Player.PlayUntil(() => Said(run, "StageManager3_17.cs_20"));
        Assert.False(run.Battle.Pause.rabbitPause);
        Assert.False(watcher.Node.IsShown);

        run.Player.PlayUntil(() => run.Game.Transcript.Events.Contains("banner SecurityWarning_0"));
        Assert.True(watcher.Node.IsShown);
        run.AssertEndsOnce("under the watcher");
        Assert.Contains("clear 3-17", run.Game.Transcript.Events);
    }

    /// <summary>The watcher and the net leave the deck free; the soul, laid beyond both, holds the crew and ends the stage.</summary>
    [Fact]
    public void TheWatcherAndTheNetComeFirstAndTheMinersSoulEndsTheStage()
    {
        using var run = new StageRun("3-14");
        var watcher = run.Game.Scene.World.All<VUZEWatcher>(includeHidden: true).Single();
        var net = run.Game.Scene.World.All<GhostCatchNet>(includeHidden: true).Single();

        run.Player.PlayUntil(() => net.Node.IsShown);
        Assert.True(watcher.Node.IsShown);
        Assert.False(run.Battle.Pause.rabbitPause);

        run.Player.PlayUntil(() => Said(run, "StageManager3_14.cs_0"));
        Assert.True(run.Battle.Pause.rabbitPause);
        run.AssertEndsOnce("the soul met");
        Assert.Contains("clear 3-14", run.Game.Transcript.Events);
    }

    private static bool Said(StageRun run, string key) =>
        run.Game.Transcript.HasSaid(key);
}
