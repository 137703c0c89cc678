/*
 * Measures the delay between a clone reaching a rain zone and the first rain, with the clone put
 * there as soon as the stage loads.
 */
using Quorvale.Battle;
using Quorvale.Enemies;

namespace Quorvale.Tests.Stages;

public sealed class VillageWeatherTests
{
    [Theory]
    [InlineData("2-6", 640, 1.25)]
    [InlineData("2-7", 900, 1.5)]
    [InlineData("2-9", 1090, 1.5)]
    [InlineData("2-19", 700, 1.5)]
    [InlineData("2-12", 620, 1.5)]
    [InlineData("2-14", 1050, 1.5)]
    public void RainFollowsItsWarningEvenInTheStagesFirstMoment(string stage, float rainX, double warning)
    {
        using var game = new HeadlessGame();
        Saves.Before(stage);
        game.Load("Stage" + stage);
        // A bare node with the rabbit tag and a trigger stands in for a clone, so nothing has to
        // walk to rainX first.
        var walker = game.Scene.World.Child("Walker", rainX, -40);
        walker.Tag = Tags.Rabbit;
        walker.Add(new Trigger(10, 10));

        Assert.Equal(warning, game.RunUntil(() => game.Scene.All<Rain>().Any()), tolerance: 0.04);
        Assert.Empty(game.Transcript.Errors);
    }
}
