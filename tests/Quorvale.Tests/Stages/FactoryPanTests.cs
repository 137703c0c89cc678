using Quorvale.Dialogue;

namespace Quorvale.Tests.Stages;

public sealed class FactoryPanTests
{
    /// <summary>
    /// What comes up behind the crew in the factory is shown by a pan of the stage's own: the view moves along the road to
    /// 64 beyond where the group stands, rests there through the talk about it, and only then follows the saucer again.
    /// </summary>
    [Theory]
    [InlineData("4-2", "StageManager4_2.cs_14", "StageManager4_2.cs_18", 1068f)]
    [InlineData("4-8", "StageManager4_8.cs_7", "StageManager4_8.cs_16", 1260f)]
    public void TheViewPansToWhatCameUpBehindAndStaysOnItThroughTheTalk(string stage, string first, string last, float view)
    {
        using var run = new StageRun(stage);
        var camera = run.Battle.Camera;
        var panel = run.Game.Scene.Scope.Resolve<DialogueLayer>().TextPanel;
        foreach (var page in new[] { first, last })
        {
            run.Player.PlayUntil(() => run.Game.Transcript.HasSaid(page) && panel.Box.IsPageComplete);
            Assert.Equal(view, camera.Node.X, 0.01f);
            Assert.False(camera.shouldFollowTarget);
        }

        run.Player.PlayUntil(() => !panel.HasPages);
        var end = Clock.Time;
        run.Player.PlayUntil(() => camera.shouldFollowTarget);
        Assert.InRange(Clock.Time - end, 0.4, 0.6);
        Assert.Equal(1, camera.Node.Scale.X);
    }
}
