using System.Globalization;
using Quorvale.Battle;

namespace Quorvale.Tests.Stages;

/// <summary>A seed and the player's inputs decide a game, whatever the same process played before it.</summary>
public sealed class SameSeedTests
{
    [Fact]
    public void AStagePlaysTheSameAfterAnotherStageInTheSameProcess()
    {
        var first = Played("1-8");
        Played("2-4");
        Assert.Equal(first, Played("1-8"));
    }

    /// <summary>The transcript with the time of each line, where each clone stood in its crowd each second, and the end.</summary>
    private static string Played(string stage)
    {
        using var echo = new StringWriter(CultureInfo.InvariantCulture);
        using (var game = new HeadlessGame(new Options { Seed = 7, Echo = echo }))
        {
            var steps = 0;
            game.Stepped += () =>
            {
                if (++steps % Clock.StepsPerSecond == 0 && game.Scene.All<BaseRabbit>().ToList() is { Count: > 0 } clones)
                {
                    echo.WriteLine(string.Join(' ', clones.Select(clone => clone.Figure.Root.LocalX.ToString("0.00", CultureInfo.InvariantCulture))));
                }
            };
            echo.WriteLine(Play.Stage(game, stage));
        }

        return echo.ToString();
    }
}
