/*
 * Plays 4-1 in a single run and checks the scene at successive points of its script: the beam
 * showing, the talk after it, the banner, and the clear. The waits must stay in script order,
 * since each one starts from where the last stopped.
 */
namespace Quorvale.Tests.Stages;

/// <summary>The open road to VUZE's cheese works, where the crew pick up VUZE's letter.</summary>
public sealed class FactoryApproachTests
{
    [Fact]
    public void TheLetterIsBeamedUpFromAheadWhileTheDeckIsLockedAndTheBannerWaitsForTheLastPage()
    {
        using var run = new StageRun("4-1");
        var saucer = run.Battle.Saucer;
        var letter = run.Game.Scene.World.All<Sprite>().Single(sprite => sprite.Path == "Sprites/Stages/World4/1/Letter");
        var home = saucer.Node.X;
        var summoned = false;
        // Subscribed before play begins, so a summon at any point up to the banner is caught.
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
        Assert.True(Said(run, "StageManager4_1.cs_33"));
        Assert.False(summoned);
        Assert.False(run.Battle.Pause.rabbitPause);
        Assert.True(saucer.Trailing.Enabled && saucer.Hover.Enabled);

        run.AssertEndsOnce("the warning laughed off");
        Assert.Contains("clear 4-1", run.Game.Transcript.Events);
    }

    /// <summary>
    /// Matching the end of the event ignores what precedes the key, and keeps cs_3 from being met
    /// by cs_33.
    /// </summary>
    private static bool Said(StageRun run, string line) =>
        run.Game.Transcript.Events.Any(@event => @event.EndsWith(line, StringComparison.Ordinal));
}
