using Quorvale.Enemies;
using Quorvale.Stages;

namespace Quorvale.Tests.Stages;

public sealed class VillageWeatherTests
{
    [Theory]
    [InlineData("2-6", 0, 1.25)]
    [InlineData("2-7", 1, 1.5)]
    [InlineData("2-9", 1, 1.5)]
    [InlineData("2-19", 2, 1.5)]
    [InlineData("2-12", 1, 1.5)]
    [InlineData("2-14", 2, 1.5)]
    public void RainFollowsItsWarningEvenInTheStagesFirstMoment(string stage, int zone, double warning)
    {
        using var game = new HeadlessGame();
        Saves.Before(stage);
        game.Load("Stage" + stage);
        game.Scene.Scope.Resolve<StageScript>().ShowDialog(zone).Forget();

        Assert.Equal(warning, game.RunUntil(() => game.Scene.All<Rain>().Any()), tolerance: 0.04);
        Assert.Empty(game.Transcript.Errors);
    }
}
