/*
 * Checks both versions of the credits, the one reached from the settings and the one after the
 * ending: the flight's speed and end, the rabbits shown and their reactions. The tests load a
 * scene, click its buttons and measure either how far the flight moves in a second or how long the
 * game runs until something happens. The flight is looked up afresh at each use, so it must exist
 * in the scene that is current at that moment.
 */
using Quorvale.Scenes;
using Quorvale.State;
using static Quorvale.State.RabbitType;

namespace Quorvale.Tests.Scenes;

public sealed class CreditTests : IDisposable
{
    private readonly HeadlessGame game = new();

    private CreditFlight Flight => game.Scene.All<CreditFlight>().Single();

    public void Dispose() => game.Dispose();

    [Fact]
    public void ASpeedChosenWhilePausedAppliesOnResumingAndTheFlightEndsAtTheTitle()
    {
        game.Load("Credit");
        var usual = FlownInASecond();

        game.Player.Click("Pause");
        game.Player.Click("Fast 5");
        // The speed chosen must not set a paused flight moving; it shows only after the second
        // click on Pause.
        Assert.Equal(0, FlownInASecond());

        game.Player.Click("Pause");
        Assert.Equal(5 * usual, FlownInASecond(), tolerance: 0.1);
        game.RunUntilScene("Title");
        Assert.Empty(game.Transcript.Errors);
    }

    /// <summary>The line at which each flight ends writes into the log the tag of what reaches it.</summary>
    [Theory]
    [InlineData("Credit", "Title")]
    [InlineData("CreditForEnding", null)]
    public void TheFlightsEndLogsTheTagOfWhatReachesIt(string scene, string? next)
    {
        using var log = new LogLines(line => line == "CommanderRabbit");
        game.Load(scene);
        // Without a next scene to wait for, the flight has ended when it is disabled, as the
        // ending's credits stay in their scene at that point.
        if (next is null)
        {
            game.RunUntil(() => !Flight.Enabled, limit: 120);
        }
        else
        {
            game.RunUntilScene(next, limit: 300);
        }

        Assert.Single(log.Lines);
    }

    [Fact]
    public void ASecondClickDoesNotLengthenARabbitsReaction()
    {
        Saves.Complete();
        game.Load("Credit");
        game.RunUntil(() => game.Player.Find("MushRabbit") is not null, limit: 60);
        game.Player.Click("MushRabbit");
        game.Run(1.5);
        game.Player.Click("MushRabbit");

        // The reaction lasts about 2 s from the first click, and 1.5 s of it have passed. Had the
        // second click started it again, the bubble would stay for about 2 s more.
        Assert.Equal(0.5, game.RunUntil(() => game.Scene.Find("Speech Bubble") is null), tolerance: 0.1);
    }

    /// <summary>
    /// A rabbit shows if the story has reached it or it is marked as played. NewGooRabbit appears
    /// in the place named GooRabbit. The ending's credits show the full cast even at 1-1.
    /// </summary>
    [Theory]
    [InlineData(null, "", "Credit", new[] { AxeRabbit })]
    [InlineData("1-1", "", "Credit", new[] { AxeRabbit })]
    [InlineData("2-3", "", "Credit", new[] { AxeRabbit, DarkRabbit, PoisonRabbit, TearRabbit, AlienRabbit })]
    [InlineData("1-2", "GhostRabbit NewGooRabbit", "Credit", new[] { AxeRabbit, DarkRabbit, GooRabbit, GhostRabbit })]
    [InlineData("1-1", "", "CreditForEnding", new[]
    {
        AxeRabbit, DarkRabbit, PoisonRabbit, TearRabbit, AlienRabbit, Davur, GooRabbit, GhostRabbit, MushRabbit, BigRabbit,
        MechanicRabbit,
    })]
    public void TheSettingsCreditsNameOnlyTheRabbitsMetAndTheEndingsNameAll(
        string? before, string played, string scene, RabbitType[] cast)
    {
        if (before is not null)
        {
            Saves.Before(before);
        }

        foreach (var type in played.Split(' ', StringSplitOptions.RemoveEmptyEntries))
        {
            UserData.Instance._rabbitStateDict[Enum.Parse<RabbitType>(type)].isPlayedRabbit = true;
        }

        game.Load(scene);

        // Other nodes of the scene are passed over because their names are not rabbit types. The
        // order of the rest is compared too.
        var places = game.Scene.World.Children.Select(node => node.Name).Where(name => Enum.TryParse<RabbitType>(name, out _));
        Assert.Equal(cast.Select(type => $"{type}"), places);
        Assert.Empty(game.Transcript.Errors);
    }

    [Fact]
    public void TheEndingsHomecomingRunsItsCourseEvenIfPaused()
    {
        game.Load("CreditForEnding");
        game.RunUntil(() => !Flight.Enabled, limit: 120);
        game.Player.Click("Pause");

        // Pause is clicked after the flight has ended, and the way to the title must still take
        // its full 11.5 s.
        Assert.Equal(11.5, game.RunUntil(() => game.Scene.Name == "Title"), tolerance: 0.1);
        Assert.Empty(game.Transcript.Errors);
    }

    private float FlownInASecond()
    {
        var start = Flight.Node.X;
        game.Run(1);
        return Flight.Node.X - start;
    }
}
