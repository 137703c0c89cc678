/*
 * Plays 4-1 and 4-3 and checks the scene at chosen lines of their scripts, using the transcript as
 * the clock. Said reports whether a line has been reached, and PlayUntil advances the game to it,
 * so the waits must follow script order. Both tests check that the deck is locked during the talk
 * and released by the banner, then play on to the clear.
 */
using Quorvale.Dialogue;
using Quorvale.Enemies;

namespace Quorvale.Tests.Stages;

/// <summary>The way into VUZE's cheese works: VUZE's letter on the road outside, and the Cheeses that drop inside the door.</summary>
public sealed class FactoryEntranceTests
{
    [Fact]
    public void TheLetterIsBeamedUpFromAheadWhileTheDeckIsLockedAndTheBannerWaitsForTheLastPage()
    {
        using var run = new StageRun("4-1");
        var saucer = run.Battle.Saucer;
        var letter = run.Game.Scene.World.All<Sprite>().Single(sprite => sprite.Path == "Sprites/Stages/World4/1/Letter");
        // Read before play starts, as the saucer's trip of 113 ahead and its return are both
        // measured from here.
        var home = saucer.Node.X;
        var summoned = false;
        run.Battle.RabbitCounter.Summoned += () => summoned = true;

        run.Player.PlayUntil(() => saucer.Beam.IsShown);
        Assert.Equal(home + 113, saucer.Node.X, tolerance: 0.5f);
        Assert.True(run.Battle.Pause.rabbitPause);

        run.Player.PlayUntil(() => Said(run, "StageManager2_17.cs_3"));
        Assert.Equal(home, saucer.Node.X, tolerance: 0.5f);
        Assert.Equal(0, letter.Node.Alpha, tolerance: 0.01f);
        Assert.False(saucer.Beam.IsShown);
        Assert.True(run.Battle.Pause.rabbitPause);

        run.Player.PlayUntil(() => Said(run, "banner CommanderRabbitText.Go"));
        // The last page is already in the transcript when the banner appears, which proves their
        // order.
        Assert.True(Said(run, "StageManager4_1.cs_33"));
        Assert.False(summoned);
        Assert.False(run.Battle.Pause.rabbitPause);
        Assert.True(saucer.Trailing.Enabled && saucer.Hover.Enabled);

        run.AssertEndsOnce("the warning laughed off");
        Assert.Contains("clear 4-1", run.Game.Transcript.Events);
    }

    [Fact]
    public void SimonLiesDownForOnePageAndFiveCheesesDropWhileTheDeckIsLocked()
    {
        using var run = new StageRun("4-3");
        var portraits = run.Game.Scene.Scope.Resolve<DialogueLayer>().Portraits;
        // The Cheeses start hidden, so the search has to include hidden nodes.
        var cheeses = run.Game.Scene.World.All<EnemyFall>(includeHidden: true).ToList();
        Assert.Equal(5, cheeses.Count);
        Assert.All(cheeses, cheese => Assert.False(cheese.Node.IsShown));
        // Each starting height is kept because the drop is checked relative to it, not against a
        // fixed floor.
        var aloft = cheeses.Select(cheese => cheese.Node.LocalY).ToList();

        run.Player.PlayUntil(() => Said(run, "StageManager4_3.cs_6"));
        Assert.Equal(0, portraits.Figure!.Node.Rotation);
        run.Player.PlayUntil(() => Said(run, "StageManager4_3.cs_7"));
        // The pages before and after are checked at 0, so the turn must last for this page alone;
        // either direction of turn is accepted.
        Assert.Equal(90, Math.Abs(portraits.Figure!.Node.Rotation));
        run.Player.PlayUntil(() => Said(run, "StageManager4_3.cs_8"));
        Assert.Equal(0, portraits.Figure!.Node.Rotation);

        run.Player.PlayUntil(() => Said(run, "StageManager4_3.cs_11"));
        Assert.True(run.Battle.Pause.rabbitPause);
        // Zip pairs each Cheese with its own starting height, and every one must have come down by
        // EnemyFall.Height while the deck is still locked.
        Assert.All(cheeses.Zip(aloft), cheese => Assert.Equal(cheese.Second - EnemyFall.Height, cheese.First.Node.LocalY, 0.5f));
        run.Player.PlayUntil(() => Said(run, "banner CommanderRabbitText.Go"));
        Assert.False(run.Battle.Pause.rabbitPause);

        run.AssertEndsOnce("the ninth kill");
        Assert.Contains("clear 4-3", run.Game.Transcript.Events);
    }

    private static bool Said(StageRun run, string line) =>
        run.Game.Transcript.HasSaid(line);
}
