namespace Quorvale.Tests.Stages;

public sealed class ZavosDiskTests
{
    /// <summary>
    /// The battle runs on behind Zavo's memory, and the seventh kill made while it plays clears the stage as soon as its pages
    /// are read: the memory gives the screen back at once, and the talk after it is never said.
    /// </summary>
    [Fact]
    public void TheLastKillCutsTheMemoryShort()
    {
        using var run = new StageRun("5-10");
        run.Player.PlayUntil(() => run.Game.Transcript.HasSaid("StageManager5_10.cs_11"));
        var memory = run.Game.Scene.Find("Memory")!;
        Assert.True(memory.Active);
        Assert.False(run.Battle.Hud.Budget.Node.Active);

        for (var kill = 0; kill < 7; kill++)
        {
            run.Battle.StageEndManager.Kill().Forget();
        }

        run.Player.PlayUntil(() => run.Battle.StageEndManager.HasOutcome);
        Assert.False(memory.Active);
        Assert.True(run.Battle.Hud.Budget.Node.Active && run.Battle.Deck.Node.Active);
        run.AssertEndsOnce("the last kill made while the memory plays");
        Assert.False(run.Game.Transcript.HasSaid("StageManager5_10.cs_14"));
    }
}
