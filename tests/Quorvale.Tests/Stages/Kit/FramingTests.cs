using Quorvale.Battle;
using Quorvale.Dialogue;

namespace Quorvale.Tests.Stages;

public sealed class FramingTests
{
    [Fact]
    public void ACloseUpLiftsItsSubjectOverTheBoxAndThenHandsTheViewBack()
    {
        using var game = new HeadlessGame();
        using var player = new StagePlayer(game);
        player.Enter("1-6");
        var (battle, talk) = (game.Scene.Scope.Resolve<BattleScene>(), game.Scene.Scope.Resolve<DialogueLayer>().TextPanel);
        game.Step(60);
        Assert.InRange(battle.Saucer.Hull.Node.ScreenPosition.Length(), 0, 10);

        player.PlayUntil(() => !talk.IsTalking);
        game.Step(30);
        Assert.Equal((Vector2.Zero, Vector2.One), (battle.Camera.Node.Position, battle.Camera.Node.Scale));
        Assert.True(talk.DimsScene);
        player.PlayUntil(() => battle.Camera.Node.X > 100);
    }

    [Fact]
    public void TheClonesStayInViewDuringAPickupEvenIfTheViewShakes()
    {
        using var game = new HeadlessGame();
        using var player = new StagePlayer(game);
        player.Enter("1-9");
        var battle = game.Scene.Scope.Resolve<BattleScene>();
        player.PlayUntil(() => !battle.Saucer.Trailing.Enabled);
        battle.Camera.CameraEffectShakeForSeconds(0.2f);
        player.PlayUntil(() => battle.Saucer.Beam.Active);

        Assert.InRange(battle.RabbitTracker.GetFrontmostRabbitTransform()!.ScreenPosition.X, -Screen.Width / 3, 0);
    }
}
