/*
 * Covers stage 1-3, where breaking a block frees Vez and briefly holds the clones, and a moon
 * falls on a button of the recruit prompt. The tests count events from the block and from Pause,
 * and time them on the game clock or the unscaled one.
 */
using Quorvale.Battle;
using Quorvale.Dialogue;
using Quorvale.Stages;

namespace Quorvale.Tests.Stages;

/// <summary>Vez under the block of Cheese in the third area.</summary>
public sealed class BuriedVezTests
{
    [Fact]
    public void BreakingTheBlockFreesHerOnceAndHoldsTheClonesForAMoment()
    {
        using var run = new StageRun("1-3");
        var block = run.Game.Scene.All<SandwichedPoisonRabbit>(includeHidden: true).Single();
        var pause = run.Game.Scene.Scope.Resolve<Pause>();
        var (freed, holds) = (0, 0);
        block.Died += () => freed++;
        // Counts only the start of a hold; its release adds nothing.
        pause.RabbitPauseChanged += isHeld => holds += isHeld ? 1 : 0;

        run.Player.PlayUntil(() => block.isDead);
        var brokenAt = Clock.Time;
        Assert.True(pause.rabbitPause);
        run.Player.PlayUntil(() => !pause.rabbitPause);
        // The hold lasts 1.5 seconds of game time, give or take 0.05.
        Assert.InRange(Clock.Time - brokenAt, 1.45, 1.55);
        Assert.Equal((1, 1), (freed, holds));

        run.AssertEndsOnce("after the block broke");
        Assert.Equal(1, freed);
    }

    [Fact]
    public void TheMoonLandsOnTheRefusalHalfASecondOfRealTimeAfterTheCardAppears()
    {
        using var run = new StageRun("1-3");
        var prompt = run.Game.Scene.Scope.Resolve<DialogueLayer>().Prompt;
        run.Player.PlayUntil(() => prompt.IsOpen);
        var fall = run.Game.Scene.All<ButtonMoonFall1_3>().Single();
        var moon = fall.Node.Children[^1];
        // Measured on the unscaled clock, so the result does not depend on Clock.Scale while the
        // prompt is open.
        var shownAt = Clock.UnscaledTime;

        run.Game.RunUntil(() => moon.Active, limit: 2);
        Assert.InRange(Clock.UnscaledTime - shownAt, 0.45, 0.55);
        run.AssertEndsOnce("after the moon landed");
    }

    [Fact]
    public void LeavingWhileSheIsStillBuriedFreesNobody()
    {
        using var run = new StageRun("1-3");
        var block = run.Game.Scene.All<SandwichedPoisonRabbit>(includeHidden: true).Single();
        var pause = run.Game.Scene.Scope.Resolve<Pause>();
        run.Player.PlayUntil(() => block.Enabled && Clock.Scale > 0);

        var holds = 0;
        pause.RabbitPauseChanged += isHeld => holds += isHeld ? 1 : 0;
        run.Game.Player.Click("Pause Button");
        run.Game.Player.Click("Exit");
        // Three seconds outlast the 1.5 second hold, so a late release of Vez would still be
        // counted.
        run.Game.Run(3);
        Assert.Equal(("WorldMap", 0, 1), (run.Game.Scene.Name, holds, Clock.Scale));
        Assert.False(block.isDead);
        Assert.Empty(run.Game.Transcript.Errors);
    }
}
