using Quorvale.Dialogue;

namespace Quorvale.Tests.Stages;

public sealed class ZavosMemoriesTests
{
    /// <summary>
    /// The summons run out and the field empties while the cover is closing between two pictures. The first meeting's
    /// memory holds off the loss and plays to its end; the later two are lost there and then, and neither the cover nor
    /// the memory is left over the screen.
    /// </summary>
    [Theory]
    [InlineData("5-16", true)]
    [InlineData("5-17", false)]
    [InlineData("5-18", false)]
    public void AnEmptyFieldDuringTheMemoryLosesOnlyTheLaterMemories(string stage, bool isCleared)
    {
        using var run = new StageRun(stage);
        var lost = false;
        run.Battle.StageEndManager.Lost += () => lost = true;
        run.Player.PlayUntil(() => run.Game.Scene.Find("Memory") is { Active: true } && run.Game.Scene.Find("Memory Cover") is
        {
            Active: true,
            Alpha: > 0.9f,
        });
        var memory = run.Game.Scene.Find("Memory")!;
        var cover = run.Game.Scene.Find("Memory Cover")!;
        Assert.True(run.Battle.Pause.rabbitPause);

        run.SpendTheBudget();
        run.KillEveryClone();

        run.Player.PlayUntil(() => run.Battle.StageEndManager.HasOutcome);
        Assert.Equal(isCleared, !lost);
        if (!isCleared)
        {
            run.Game.Step(60);
            Assert.False(memory.Active || cover.Active);
            Assert.True(run.Battle.Hud.Coins.Node.Active);
        }

        run.AssertEndsOnce("an empty field with the summons spent, while the cover closes");
    }

    /// <summary>
    /// While a memory's picture fills the screen and no page is up, the player can still stop the stage by the pause
    /// button and leave it.
    /// </summary>
    [Theory]
    [InlineData("5-10")]
    [InlineData("5-18")]
    public void ThePauseButtonStaysWithinReachOverAMemory(string stage)
    {
        using var run = new StageRun(stage);
        var dialogue = run.Game.Scene.Scope.Resolve<DialogueLayer>();
        run.Player.PlayUntil(() => run.Game.Scene.Find("Memory") is { Active: true } && !dialogue.TextPanel.HasPages
            && !dialogue.IsAsking && Clock.Scale > 0);

        run.Game.Player.Click("Pause Button");
        Assert.Equal(0, Clock.Scale);
        run.Game.Player.Click("Exit");
        run.Game.Step();
        Assert.Equal(("WorldMap", 1f), (run.Game.Scene.Name, Clock.Scale));
    }

    /// <summary>In 5-17's second picture Jodd scolds Zavo as a voice alone: no loudspeaker hangs over the desk.</summary>
    [Fact]
    public void JoddIsOnlyAVoiceInTheSecondPictureOf517()
    {
        using var run = new StageRun("5-17");
        run.Player.PlayUntil(() => run.Game.Transcript.HasSaid("StageManager5_17.cs_17"));

        var memory = run.Game.Scene.Find("Memory")!;
        Assert.DoesNotContain(memory.All<Sprite>(includeHidden: true), sprite => sprite.Path.EndsWith("Loudspeaker", StringComparison.Ordinal));
        Assert.DoesNotContain(run.Game.Scene.World.All<Sprite>(includeHidden: true), sprite => sprite.Path.EndsWith("Loudspeaker", StringComparison.Ordinal));
    }
}
