using Quorvale.Battle;
using Quorvale.Dialogue;

namespace Quorvale.Tests.Stages;

public sealed class FramingTests
{
    /// <summary>
    /// A talk about the saucer at the start of the road swings the view along the road only, as far as the stage's left
    /// end lets it, never scaling it or lifting it off its height; once the talk is over, the view follows the saucer on.
    /// </summary>
    [Fact]
    public void ATalkMovesTheViewAlongTheRoadOnlyAndThenHandsItBack()
    {
        using var game = new HeadlessGame();
        using var player = new StagePlayer(game);
        player.Enter("1-6");
        var (battle, talk) = (game.Scene.Scope.Resolve<BattleScene>(), game.Scene.Scope.Resolve<DialogueLayer>().TextPanel);
        var camera = battle.Camera;
        var shots = new HashSet<(Vector2 Scale, float Y)>();
        game.Stepped += () => shots.Add((camera.Node.Scale, camera.Node.LocalY));
        game.Step(60);
        Assert.True(talk.HasPages);
        Assert.Equal(camera.WithinStage(battle.Saucer.Hull.Node.X), camera.Node.X);
        Assert.False(camera.shouldFollowTarget);

        player.PlayUntil(() => !talk.IsTalking);
        game.Step(30);
        Assert.True(camera.shouldFollowTarget);
        Assert.True(talk.DimsScene);
        player.PlayUntil(() => camera.Node.X > 100);
        Assert.Equal([(Vector2.One, 0f)], shots);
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
