using Quorvale.Bosses;
using Quorvale.State;

namespace Quorvale.Tests.Stages;

public sealed class InformationDeskStageTests
{
    /// <summary>Zavo's farewell reaches the save file with the clear, and the lobby of the next stage is without him.</summary>
    [Fact]
    public void ZavoIsGoneForGoodOnceTheDeskFalls()
    {
        using var game = new HeadlessGame(new Options { Seed = 1 });
        Assert.True(Play.Stage(game, "5-1").IsCleared);
        Assert.True(game.Transcript.HasSaid("StageManager5_1.cs_88"));

        UserData.LoadData();
        Assert.True(UserData.Instance.isDarkRabbitGone);
        Assert.True(UserDataManager.Instance.IsClearedStage("5-1"));

        game.Load(SceneNames.Lobby);
        game.Run(0.4);
        Assert.Contains(RabbitType.AxeRabbit, game.Player.LobbyCrew());
        Assert.DoesNotContain(RabbitType.DarkRabbit, game.Player.LobbyCrew());
        Assert.DoesNotContain(RabbitType.DarkRabbit, UserDataManager.Instance.GetDeck());
    }

    /// <summary>The inner wall melts away by itself, even where the crew come to it before the gate, and stops nobody.</summary>
    [Fact]
    public void TheInnerWallFadesOnItsOwn()
    {
        using var run = new StageRun("5-1");
        run.Game.Run(0.5);
        var wall = run.Game.Scene.World.All<Sprite>().Single(sprite => sprite.Path.EndsWith("InnerWall", StringComparison.Ordinal));
        _ = run.Script.ShowDialog(2);
        run.Game.Run(2);
        Assert.False(wall.Node.Active);
        Assert.False(run.Battle.Pause.rabbitPause);
        Assert.False(run.Game.Scene.World.All<VUZEInformationDesk>(includeHidden: true).Single().HpBar.Node.Active);
    }
}
