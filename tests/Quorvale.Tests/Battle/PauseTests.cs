using Quorvale.State;

namespace Quorvale.Tests.Battle;

public sealed class PauseTests : IDisposable
{
    private readonly Battlefield field = new();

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
}
