using Quorvale.Dialogue;
using Quorvale.Stages;

namespace Quorvale.Tests.Stages;

public sealed class LobbyGateTests
{
    /// <summary>
    /// As Clone Zavo names the security gate across the lobby, the whole of it is in view, up to the lamp on top: its
    /// slots and its counter are part of what he explains.
    /// </summary>
    [Fact]
    public void TheGateIsSeenWholeAsItIsExplained()
    {
        using var run = new StageRun("5-5");
        var gate = run.Game.Scene.All<BullsAndCowsGame>().Single();
        var panel = run.Game.Scene.Scope.Resolve<DialogueLayer>().TextPanel;
        var talkView = run.Game.Scene.All<TalkView>().Single();
        run.Player.PlayUntil(() => run.Game.Transcript.HasSaid("StageManager5_5.cs_10") && panel.Box.IsPageComplete
            && !talkView.IsMoving);

        var seen = Drawn.Around(gate.Node);
        Assert.NotNull(seen);
        Assert.InRange(seen.Value.Max.Y, seen.Value.Min.Y, Screen.View.Max.Y - 1);
        Assert.InRange(seen.Value.Min.X, Screen.View.Min.X + 1, seen.Value.Max.X);
        Assert.InRange(seen.Value.Max.X, seen.Value.Min.X, Screen.View.Max.X - 1);
        Assert.Empty(run.Game.Transcript.Errors);
    }
}
