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
            Assert.True(run.Battle.Hud.Node.Active);
        }

        run.AssertEndsOnce("an empty field with the summons spent, while the cover closes");
    }
}
