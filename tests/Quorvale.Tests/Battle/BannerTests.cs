/*
 * Checks where the commander's speech bubble stands on screen and when it may appear. Both tests
 * run a bare Battlefield, show a line through the battle's Banner and look for the node named Box,
 * which is there only while a bubble is open. Show is not awaited, so the game has to be run
 * before the result can be seen.
 */
namespace Quorvale.Tests.Battle;

public sealed class BannerTests
{
    [Theory]
    [InlineData(0)]
    [InlineData(900)]
    [InlineData(600)]
    [InlineData(-400)]
    public void TheSaucersBubbleStaysOnScreenBelowTheTopRowWhereverTheViewGoes(float cameraX)
    {
        using var field = new Battlefield();
        var camera = field.Battle.Camera;
        // A camera left enabled could move itself during the run and undo the position set here.
        camera.Enabled = false;
        camera.Node.LocalX = cameraX;
        field.Battle.Banner.Show("CommanderRabbitText.WatchOutAndGo", seconds: 10).Forget();
        field.Game.Run(1);

        var box = field.Game.Scene.Find("Commander Rabbit Text")!.Tree().First(node => node.Name == "Box");
        var corners = new[] { -box.Size / 2, box.Size / 2 }.Select(corner => field.Game.Scene.ToScreen(box.ToWorld(corner))).ToArray();
        // Taking the minimum and maximum keeps low and high right even if the way to the screen
        // turns an axis round.
        var (low, high) = (Vector2.Min(corners[0], corners[1]), Vector2.Max(corners[0], corners[1]));
        Assert.InRange(low.X, -Screen.Width / 2, Screen.Width / 2);
        Assert.InRange(high.X, -Screen.Width / 2, Screen.Width / 2);
        var pill = field.Battle.Hud.Coins.Node;
        // Y grows upwards, so the bubble's top must lie no higher than the lower edge of the coin
        // display.
        Assert.InRange(high.Y, low.Y, pill.Position.Y - pill.Size.Y / 2);
    }

    [Fact]
    public void TheOutcomeClosesTheBubbleAndKeepsLaterWarningsOutOfIt()
    {
        using var field = new Battlefield();
        field.Battle.Banner.Show("CommanderRabbitText.WatchOutAndGo", seconds: 10).Forget();
        field.Game.Run(0.5);
        Assert.NotNull(field.Game.Scene.Find("Commander Rabbit Text")!.Tree().FirstOrDefault(node => node.Name == "Box"));

        field.Battle.StageEndManager.EndStage().Forget();
        // One step lets the outcome take hold before the later warning is tried.
        field.Game.Step();
        field.Battle.Banner.Show("CommanderRabbitText.WatchOutAndGo").Forget();
        field.Game.Run(0.5);
        Assert.Null(field.Game.Scene.Find("Commander Rabbit Text")!.Tree().FirstOrDefault(node => node.Name == "Box"));
    }
}
