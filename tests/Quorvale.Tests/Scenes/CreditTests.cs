using Quorvale.Scenes;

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
        Assert.Equal(0, FlownInASecond());

        game.Player.Click("Pause");
        Assert.Equal(5 * usual, FlownInASecond(), tolerance: 0.1);
        game.RunUntilScene("Title");
        Assert.Empty(game.Transcript.Errors);
    }

    [Fact]
    public void ASecondClickDoesNotLengthenARabbitsReaction()
    {
        game.Load("Credit");
        game.RunUntil(() => game.Player.Find("MushRabbit") is not null, limit: 60);
        game.Player.Click("MushRabbit");
        game.Run(1.5);
        game.Player.Click("MushRabbit");

        Assert.Equal(0.5, game.RunUntil(() => game.Scene.Find("Speech Bubble") is null), tolerance: 0.1);
    }

    [Fact]
    public void TheEndingsHomecomingRunsItsCourseEvenIfPaused()
    {
        game.Load("CreditForEnding");
        game.RunUntil(() => !Flight.Enabled, limit: 120);
        game.Player.Click("Pause");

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
