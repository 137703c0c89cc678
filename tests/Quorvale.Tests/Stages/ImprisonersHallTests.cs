using Quorvale.Bosses;
using Quorvale.Enemies;

namespace Quorvale.Tests.Stages;

/// <summary>The last hall of the Vault: its bars, its imprisoner and the talk after it.</summary>
public sealed class ImprisonersHallTests
{
    /// <summary>
    /// Zazu's plea and the bars run beside the battle; every bar is gone before the imprisoner's fight, and only the talk
    /// after it holds the crew, where the voice from headquarters crackles twice.
    /// </summary>
    [Fact]
    public void TheBarsLiftBeforeTheFightAndOnlyTheLastTalkHoldsTheCrew()
    {
        using var run = new StageRun("3-20");
        var bars = run.Game.Scene.World.All<JailBar>(includeHidden: true).ToList();
        var imprisoner = run.Game.Scene.World.All<VUZEImprisoner>(includeHidden: true).Single();
        Assert.Equal(5, bars.Count);

        run.Player.PlayUntil(() => run.Game.Transcript.HasSaid("StageManager3_20.cs_39"));
        Assert.False(run.Battle.Pause.rabbitPause);
        Assert.DoesNotContain(bars, bar => bar.Node.IsDestroyed);

        run.Player.PlayUntil(() => imprisoner.HpBar.Node.IsShown);
        Assert.All(bars, bar => Assert.True(bar.Node.IsDestroyed));
        Assert.False(run.Battle.Pause.rabbitPause);

        run.Player.PlayUntil(() => run.Game.Transcript.HasSaid("StageManager3_20.cs_41"));
        Assert.True(run.Battle.Pause.rabbitPause);
        run.AssertEndsOnce("the imprisoner fallen");
        Assert.Equal(2, run.Game.Transcript.TimesSaid("StageManager3_20.cs_49"));
        Assert.Contains("clear 3-20", run.Game.Transcript.Events);
    }
}
