using Quorvale.Dialogue;

namespace Quorvale.Tests.Stages;

/// <summary>4-20: the voice on the line, the Soul Extractor, and the saucer's leave of world 4.</summary>
public sealed class SoulExtractorStageTests
{
    [Fact]
    public void TheLineJoltsTheViewLightlyAndTheSaucerSailsOffWithTheUsualEase()
    {
        using var run = new StageRun("4-20");
        var camera = run.Battle.Camera.Node;
        run.Player.PlayUntil(() => run.Game.Transcript.HasSaid("StageManager4_20.cs_9"));
        run.Player.PlayUntil(() => !run.Game.Scene.Scope.Resolve<DialogueLayer>().TextPanel.IsTalking);
        var jolt = 0f;
        for (var step = 0; step < Clock.StepsPerSecond; step++)
        {
            run.Game.Step();
            jolt = MathF.Max(jolt, camera.ShakeOffset.Length());
        }

        Assert.InRange(jolt, 0.5f, 2.5f + 0.01f);

        run.Player.PlayUntil(() => run.Game.Scene.Find("Stage End Particle") is not null);
        var (setOff, sailAt) = (run.Battle.Saucer.Node.X, Clock.Time);
        run.Player.PlayUntil(() => Clock.Time >= sailAt + 3.5);

        // Out-quad has gone 7/16 of the 400 a quarter of the way through the 14 seconds.
        Assert.Equal(175, run.Battle.Saucer.Node.X - setOff, tolerance: 8);
        run.AssertEndsOnce("after the finale");
    }
}
