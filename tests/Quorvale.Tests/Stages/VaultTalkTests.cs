using Quorvale.Enemies;

namespace Quorvale.Tests.Stages;

/// <summary>The talks of the Vault's middle and deep halls: who is held while they last, and what comes and goes.</summary>
public sealed class VaultTalkTests
{
    /// <summary>The broken soul holds the crew only while it speaks and drifts; the crew walk on through the rest.</summary>
    [Fact]
    public void TheCrewAreFreedHalfwayThroughTheBrokenSoulsTalk()
    {
        using var run = new StageRun("3-19");
        run.Player.PlayUntil(() => run.Game.Transcript.HasSaid("StageManager3_19.cs_7"));
        Assert.True(run.Battle.Pause.rabbitPause);
        run.Player.PlayUntil(() => run.Game.Transcript.HasSaid("StageManager3_19.cs_9"));
        Assert.False(run.Battle.Pause.rabbitPause);
        run.AssertEndsOnce("the whole talk");
        Assert.Contains("clear 3-19", run.Game.Transcript.Events);
    }

    /// <summary>The manager's talk starts as his saucer stops, and his saucer is gone before the crew talk it over.</summary>
    [Fact]
    public void TheManagerArrivesBeforeHeSpeaksAndIsGoneBeforeTheCrewDo()
    {
        using var run = new StageRun("3-11");
        Node Manager() => run.Game.Scene.World.Tree(includeHidden: true).Single(node => node.Name == "MushRabbit");
        var start = Manager().X;
        var manager = Manager();

        run.Player.PlayUntil(() => run.Game.Transcript.HasSaid("StageManager3_11.cs_0"));
        Assert.Equal(start - 270, manager.X, 0.5f);
        Assert.True(run.Battle.Pause.rabbitPause);
        run.Player.PlayUntil(() => run.Game.Transcript.HasSaid("StageManager3_11.cs_14"));
        Assert.True(manager.IsDestroyed);
        Assert.True(run.Battle.Pause.rabbitPause);
        run.AssertEndsOnce("the manager gone");
        Assert.Contains("clear 3-11", run.Game.Transcript.Events);
    }

    /// <summary>The laughing soul's talk ends the stage even where the crew have not yet come under the watcher.</summary>
    [Fact]
    public void TheLaughingSoulEndsTheStageWithOrWithoutTheWatcher()
    {
        using (var run = new StageRun("3-13"))
        {
            run.AssertEndsOnce("on the road");
            var events = run.Game.Transcript.Events.ToList();
            Assert.True(events.IndexOf("banner SecurityWarning_0") < events.FindIndex(line => Transcript.Names(line, "StageManager3_13.cs_0")));
            Assert.Contains("clear 3-13", events);
        }

        using (var run = new StageRun("3-13"))
        {
            var watcher = run.Game.Scene.World.All<VUZEWatcher>(includeHidden: true).Single();
            _ = run.Script.ShowDialog(0);
            run.AssertEndsOnce("the soul met first");
            Assert.False(watcher.Node.IsShown);
            Assert.DoesNotContain("banner SecurityWarning_0", run.Game.Transcript.Events);
            Assert.Contains("clear 3-13", run.Game.Transcript.Events);
        }
    }
}
