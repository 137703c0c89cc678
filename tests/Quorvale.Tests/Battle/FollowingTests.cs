/*
 * Checks how the saucer and the camera follow the leading clone, and how a drag or a shake
 * interrupts that. Lead registers a bare node as the leader, the game runs for a while, and the
 * positions are read through SaucerX and CameraX. With no leader to follow, the camera rests at 0,
 * which the drag test uses as its baseline.
 */
using Quorvale.Battle;
using Quorvale.State;

namespace Quorvale.Tests.Battle;

public sealed class FollowingTests : IDisposable
{
    private readonly Battlefield stage = new();

    private float SaucerX => stage.Battle.Saucer.Node.X;

    private float CameraX => stage.Game.Scene.Camera.X;

    public void Dispose() => stage.Dispose();

    /// <summary>
    /// The saucer stops 35 behind the leader but doesn't go back past -120, and the camera looks
    /// 120 ahead of the saucer. For a leader at 350 that gives 315 and 435; at 900 it would give
    /// 985, which the stage limit cuts to 638.75. A GooRabbit isn't followed.
    /// </summary>
    [Theory]
    [InlineData(RabbitType.AxeRabbit, 350, 315, 435)]
    [InlineData(RabbitType.AxeRabbit, 900, 865, 638.75)]
    [InlineData(RabbitType.AxeRabbit, -200, -120, 0)]
    [InlineData(RabbitType.GooRabbit, 350, -120, 0)]
    public void TheSaucerTrailsTheLeaderAndTheCameraLooksAheadWithinTheStage(RabbitType leader, float x, float saucerX, float cameraX)
    {
        stage.Battle.Camera.LimitTo(stageLength: 1000);
        Lead(leader, x);
        stage.Game.Run(0.1);
        // The saucer glides instead of jumping: at most 50 units in the first 0.1 s.
        Assert.InRange(SaucerX - BattleScene.StartX, 0, 50.01);

        stage.Game.Run(5);
        Assert.Equal(saucerX, SaucerX, 0.1);
        Assert.Equal(cameraX, CameraX, 0.1);
    }

    [Theory]
    [InlineData(1280, 720)]
    [InlineData(2560, 1440)]
    [InlineData(800, 1200)]
    [InlineData(2400, 800)]
    public void ADragLooksFurtherOnUntilItIsReleased(int width, int height)
    {
        Screen.Pixels = new Vector2(width, height);
        stage.Game.Run(0.1);
        stage.Game.Player.PressAt(Vector2.Zero);
        // The press is held for a moment before it moves, since a quick flick doesn't scroll the
        // view.
        stage.Game.Run(0.2);

        // A hundred pixels of a 1280 × 720 window, whatever the window is.
        stage.Game.Player.MoveTo(new Vector2(-100 * Screen.Width / 1280, 0));
        stage.Game.Run(1);
        Assert.Equal(30, CameraX, 0.01);

        stage.Game.Player.Release();
        stage.Game.Run(2);
        Assert.Equal(0, CameraX, 0.01);
    }

    [Fact]
    public void AShakeHoldsTheCameraAndThenLetsItFollow()
    {
        Lead(RabbitType.AxeRabbit, 100);
        stage.Battle.Camera.CameraEffectShake();

        // The leader at 100 draws the camera to the right from the start, so its first move marks
        // the end of the shake, after one second.
        Assert.Equal(1, stage.Game.RunUntil(() => CameraX > 0), 0.04);
    }

    /// <summary>
    /// A shake ends with following on, whatever it was when the shake began: switched off by a script, or off for another
    /// shake that is still running.
    /// </summary>
    [Theory]
    [InlineData(false, false)]
    [InlineData(true, false)]
    [InlineData(false, true)]
    public void AShakeEndsWithTheCameraFollowing(bool switchedOffFirst, bool overlapping)
    {
        var camera = stage.Battle.Camera;
        Lead(RabbitType.AxeRabbit, 100);
        camera.shouldFollowTarget = !switchedOffFirst;
        if (overlapping)
        {
            camera.CameraEffectShakeForSeconds(3);
            stage.Game.Run(0.5);
        }

        camera.CameraEffectShake();
        stage.Game.Run(0.9);
        Assert.False(camera.shouldFollowTarget);

        // The first shake to end switches following back on, while a longer one still runs.
        stage.Game.Run(0.2);
        // At 1.1 s the short shake is over, while the overlapping one of 3 s, begun 0.5 s earlier,
        // has 1.4 s left.
        Assert.True(camera.shouldFollowTarget);
    }

    private void Lead(RabbitType type, float x) => stage.Battle.RabbitTracker.Add(type, stage.Battle.CloneRoot.Child("Leader", x));
}
