namespace Quorvale.Tests.Battle;

public sealed class BannerTests
{
    /// <summary>However far the view goes from the saucer, the bubble stays 18 ahead of it, at its own height.</summary>
    [Theory]
    [InlineData(0)]
    [InlineData(900)]
    [InlineData(-400)]
    public void TheSaucersBubbleKeepsBesideTheSaucerWhereverTheViewGoes(float cameraX)
    {
        using var field = new Battlefield();
        var camera = field.Battle.Camera;
        camera.Enabled = false;
        camera.Node.LocalX = cameraX;
        var banner = field.Game.Scene.Find("Commander Rabbit Text")!;
        var height = banner.Y;
        field.Battle.Banner.Show("CommanderRabbitText.WatchOutAndGo", seconds: 10).Forget();
        field.Game.Run(1);

        var saucer = field.Battle.Saucer.Node;
        saucer.X += 120;
        saucer.Y -= 30;
        field.Game.Step();
        Assert.Equal((saucer.X + 18, height), (banner.X, banner.Y));
    }

    [Fact]
    public void TheOutcomeClosesTheBubbleAndKeepsLaterWarningsOutOfIt()
    {
        using var field = new Battlefield();
        field.Battle.Banner.Show("CommanderRabbitText.WatchOutAndGo", seconds: 10).Forget();
        field.Game.Run(0.5);
        Assert.NotNull(field.Game.Scene.Find("Commander Rabbit Text")!.Tree().FirstOrDefault(node => node.Name == "Box"));

        field.Battle.StageEndManager.EndStage().Forget();
        field.Game.Step();
        field.Battle.Banner.Show("CommanderRabbitText.WatchOutAndGo").Forget();
        field.Game.Run(0.5);
        Assert.Null(field.Game.Scene.Find("Commander Rabbit Text")!.Tree().FirstOrDefault(node => node.Name == "Box"));
    }
}
