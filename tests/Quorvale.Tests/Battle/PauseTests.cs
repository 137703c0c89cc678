using Quorvale.State;

namespace Quorvale.Tests.Battle;

public sealed class PauseTests : IDisposable
{
    private readonly Battlefield field = new(deck: [RabbitType.AxeRabbit]);

    public void Dispose() => field.Dispose();

    [Theory]
    [InlineData("Pause Button", "Stage2-4", false)]
    [InlineData("Resume", "Stage2-4", false)]
    [InlineData("Replay", "Stage2-4", true)]
    [InlineData("Exit", "WorldMap", true)]
    public void TheMenuStopsTimeAndEveryWayOutStartsItAgain(string button, string scene, bool leaves)
    {
        var clone = field.Land(RabbitType.AxeRabbit);
        field.Game.Player.Click("Pause Button");
        var x = clone.Node.X;
        field.Game.Run(1);
        Assert.Equal(x, clone.Node.X);

        field.Game.Player.Click(button);
        field.Game.Step();

        Assert.Equal((scene, 1f, leaves), (field.Game.Scene.Name, Clock.Scale, clone.Node.IsDestroyed));
        Assert.Empty(field.Outcomes);
    }

    [Fact]
    public void ThePauseButtonNeverStartsTimeUnderATalk()
    {
        var pause = field.Battle.Pause;
        pause.SetPause();
        field.Game.Player.Click("Pause Button");
        Assert.Equal((0f, false), (Clock.Scale, pause.pauseMenu!.Active));

        // A zone can begin a talk in the very step in which the menu opens.
        pause.SetResume();
        field.Game.Player.Click("Pause Button");
        pause.SetPause();
        field.Game.Player.Click("Resume");
        Assert.Equal((0f, false), (Clock.Scale, pause.pauseMenu.Active));
    }

    [Fact]
    public void OnlyTheFirstRabbitPauseHasAWall()
    {
        var pause = field.Battle.Pause;
        field.Battle.PlaceRabbitBlocker(x: -60);
        var clone = field.Land(RabbitType.AxeRabbit);

        pause.RabbitPause();
        field.Game.Run(4);
        Assert.Equal(-67, clone.Node.X, 1f);

        pause.RabbitResume();
        pause.RabbitPause();
        field.Game.Run(1);
        Assert.True(clone.Node.X > -40);
    }

    /// <summary>The rabbit pause is a flag, not a count: a second pause sets the same again, and one resume frees the deck.</summary>
    /// <param name="pauses">How many times the deck is paused before the one resume.</param>
    [Theory]
    [InlineData(1, true)]
    [InlineData(2, true)]
    [InlineData(2, false)]
    [InlineData(0, true)]
    public void OneResumeFreesTheDeckHoweverOftenItWasPaused(int pauses, bool hasBlocker)
    {
        var pause = field.Battle.Pause;
        if (hasBlocker)
        {
            field.Battle.PlaceRabbitBlocker(x: -60);
        }

        field.Game.Run(1.5);
        var button = field.Battle.Deck.Buttons[0];
        for (var i = 0; i < pauses; i++)
        {
            pause.RabbitPause();
            Assert.True(pause.rabbitPause);
            Assert.False(button.Button.Interactable);
            Assert.Equal(hasBlocker, pause.RabbitBlocker is { Active: true });
        }

        pause.RabbitResume();
        field.Game.Step();
        Assert.False(pause.rabbitPause);
        Assert.True(button.Button.Interactable);

        // Even a resume that nothing paused takes the wall down for good.
        Assert.Null(pause.RabbitBlocker);
        var before = field.Battle.RabbitCounter.rabbitTotalCount;
        button.TrySpawnClone();
        Assert.Equal(before + 1, field.Battle.RabbitCounter.rabbitTotalCount);
    }
}
