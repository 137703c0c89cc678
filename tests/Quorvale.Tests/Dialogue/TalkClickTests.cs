using Quorvale.Dialogue;
using Quorvale.State;
using Quorvale.Tests.Stages;

namespace Quorvale.Tests.Dialogue;

public sealed class TalkClickTests
{
    /// <summary>The corner of the AUTO button that the text box leaves in view.</summary>
    private static readonly Vector2 AutoCorner = new(170, -94);

    [Fact]
    public void TheAutoButtonWorksThroughTheOpeningTalkWhereItShows()
    {
        LocalDataManager.SetBattleAutoMode(BattleAutoMode.Disabled);
        using var run = new StageRun("2-1");
        var panel = run.Game.Scene.Scope.Resolve<DialogueLayer>().TextPanel;
        run.Game.RunUntil(() => panel.Box.IsPageComplete);
        var page = panel.Box.VisibleText;

        run.Game.Player.ClickAt(AutoCorner);
        run.Game.Run(0.2);
        Assert.Equal((BattleAutoMode.Half, page), (LocalDataManager.GetBattleAutoMode(), panel.Box.VisibleText));

        // Under the box, the button is the box's: the click turns the page.
        run.Game.Player.ClickAt(run.Battle.Deck.AutoButton.Node.Position);
        run.Game.Run(0.2);
        Assert.Equal(BattleAutoMode.Half, LocalDataManager.GetBattleAutoMode());
        Assert.NotEqual(page, panel.Box.VisibleText);

        // The talk holds time, so the menu may not open: the pause button turns the page as any other spot does.
        run.Game.RunUntil(() => panel.Box.IsPageComplete);
        page = panel.Box.VisibleText;
        var pauseButton = run.Battle.Hud.PauseButton.Get<Button>()!;
        run.Game.Player.ClickAt(pauseButton.Node.Position);
        run.Game.Run(0.2);
        Assert.False(run.Battle.Pause.pauseMenu!.Active);
        Assert.NotEqual(page, panel.Box.VisibleText);

        // A talk that lets time run lets the menu open, and keeps its page.
        run.Game.Player.ReadAll();
        var aside = panel.ShowTextListNotPaused(new Line("Aside", "Keep going!"));
        run.Game.RunUntil(() => panel.Box.IsPageComplete);
        run.Game.Player.ClickAt(pauseButton.Node.Position);
        Assert.Equal((true, false), (run.Battle.Pause.pauseMenu!.Active, aside.IsCompleted));
    }
}
