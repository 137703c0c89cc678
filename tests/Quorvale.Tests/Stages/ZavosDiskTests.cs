using Quorvale.Dialogue;

namespace Quorvale.Tests.Stages;

public sealed class ZavosDiskTests
{
    /// <summary>
    /// The beam lifts the diskette to the saucer's height and it fades out on the way: through every page of the talk that
    /// follows it is still there, where the beam left it and turned, but never seen again, nor taken onto the saucer.
    /// </summary>
    [Fact]
    public void TheDisketteFadesOnItsWayUpAndIsNotSeenAgain()
    {
        using var run = new StageRun("5-10");
        var diskette = run.Game.Scene.World.Find("Diskette")!;
        var ground = diskette.Parent;
        List<string> seen = [];
        void Judge(Page page)
        {
            if (page.Line.Key is "StageManager5_10.cs_3" or "StageManager5_10.cs_10")
            {
                seen.Add(FormattableString.Invariant(
                    $"{page.Line.Key} {diskette.Active} {diskette.Alpha} {diskette.Parent == ground} {diskette.Rotation:0}"));
                Assert.Equal(run.Battle.Saucer.Root.Y, diskette.Y, 1f);
            }
        }

        TextPanel.PageShown += Judge;
        try
        {
            run.Player.PlayUntil(() => run.Game.Transcript.HasSaid("StageManager5_10.cs_11"));
        }
        finally
        {
            TextPanel.PageShown -= Judge;
        }

        Assert.Equal(["StageManager5_10.cs_3 True 0 True 50", "StageManager5_10.cs_10 True 0 True 50"], seen);
    }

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
