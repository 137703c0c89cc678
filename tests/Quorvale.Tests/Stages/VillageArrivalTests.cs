/*
 * Checks moments of three village stages that depend on timing: the clones' flight after a clear,
 * the bazooka shown page by page, and rain asked for as soon as the stage is entered. Each test
 * drives its own headless game with a StagePlayer and reads the scene between steps.
 */
using Quorvale.Battle;
using Quorvale.Enemies;
using Quorvale.Stages;

namespace Quorvale.Tests.Stages;

public sealed class VillageArrivalTests
{
    [Fact]
    public void EveryCloneRunsFromTheStrangerAndStaysInView()
    {
        using var game = new HeadlessGame();
        using var player = new StagePlayer(game);
        player.Enter("2-1");
        player.PlayUntil(() => game.Transcript.Events.Contains("clear 2-1"));
        // Starting positions are kept per clone so that each is measured against itself after the
        // 90 steps.
        var before = game.Scene.Tagged(Tags.Rabbit).ToDictionary(clone => clone, clone => clone.X);
        game.Step(90);

        Assert.NotEmpty(before);
        // The lower bound is the left edge of the view and the upper one 50 units left of the
        // start: a clone from X 300 must be at 250 or less, yet still on screen.
        Assert.All(before, clone => Assert.InRange(clone.Key.X, game.Scene.Camera.X - Screen.Width / 2, clone.Value - 50));
    }

    [Fact]
    public void TheBazookaIsRaisedOnlyForThreats()
    {
        using var game = new HeadlessGame();
        using var player = new StagePlayer(game);
        player.Enter("2-2");
        // Pages stand in the order they are read, because play only moves forward.
        foreach (var (page, isRaised) in new[] { ("cs_10", true), ("cs_11", false), ("cs_14", true), ("cs_28", false) })
        {
            player.PlayUntil(() => game.Transcript.HasSaid("StageManager2_2." + page));
            game.Step();
            Assert.Equal(isRaised, game.Scene.All<Sprite>().Any(sprite => sprite.Path.EndsWith("Bazooka", StringComparison.Ordinal)));
        }
    }

    [Fact]
    public void TheFirstRainFallsEvenInTheStagesFirstMoment()
    {
        using var game = new HeadlessGame();
        using var player = new StagePlayer(game);
        player.Enter("2-4");
        // Started without waiting for it, so that the talk runs while the player goes on with the
        // stage.
        game.Scene.Scope.Resolve<StageScript>().ShowDialog(0).Forget();

        player.PlayUntil(() => game.Scene.All<Rain>().Any());
        player.PlayUntil(() => game.Transcript.HasSaid("StageManager2_4.cs_12"));
        Assert.Empty(game.Transcript.Errors);
        Assert.DoesNotContain($"banner {Banners.BewareOfTheRain}", game.Transcript.Events);
    }
}
