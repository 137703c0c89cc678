/*
 * Times two kinds of village scene against the game clock: the escape from the fog, and the fading
 * of the ghosts. Both play up to a starting event, note Clock.Time and measure from there.
 */
using Quorvale.Battle;
using Quorvale.Stages;

namespace Quorvale.Tests.Stages;

public sealed class VillageEdgeTests
{
    [Theory]
    [InlineData("2-17", 12)]
    [InlineData("2-19", 40)]
    public void TheFogIsOutrunWithAThirdOfItsTimeToSpare(string stage, double limit)
    {
        using var game = new HeadlessGame();
        using var player = new StagePlayer(game);
        player.Enter(stage);
        player.PlayUntil(() => game.Scene.All<DeathTimer>().Any(timer => timer.Node.Active));
        var start = Clock.Time;
        player.PlayUntil(() => game.Transcript.Events.Contains("banner " + Banners.AllClear));

        // Bounded on both sides: with a limit of 12 the escape must take 4 to 8 seconds, so it is
        // neither close nor trivial.
        Assert.InRange(Clock.Time - start, limit / 3, limit * 2 / 3);
    }

    [Fact]
    public void TheGhostsFadeAndLeaveTheirPicnicBehind()
    {
        using var game = new HeadlessGame();
        using var player = new StagePlayer(game);
        player.Enter("2-18");
        player.PlayUntil(() => game.Transcript.Events.Contains("say AxeRabbitR Sad StageManager2_18.cs_16 right"));
        var start = Clock.Time;
        player.PlayUntil(() => Clock.Time > start + 3.1);

        var props = game.Scene.World.Children;
        // Comparing with a list of three also fixes the number of ghosts: a missing one fails as
        // surely as a visible one.
        Assert.Equal([0, 0, 0], props.Where(prop => prop.Name.EndsWith("Dead", StringComparison.Ordinal))
            .Select(ghost => ghost.Alpha));
        Assert.Equal(1, props.Single(prop => prop.Name == "Picnic").Alpha);
    }
}
