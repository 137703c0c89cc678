using Quorvale.State;

namespace Quorvale.Tests.Stages;

public sealed class ZavoReturnsTests
{
    /// <summary>Zavo, away since the desk fell, is back with the clear: in the save file, and in the lobby as himself.</summary>
    [Fact]
    public void ZavoIsBackAboardWithTheClear()
    {
        using var game = new HeadlessGame(new Options { Seed = 1 });
        Assert.True(Play.Stage(game, "5-19").IsCleared);
        Assert.True(game.Transcript.HasSaid("StageManager5_19.cs_64"));

        var crew = UserDataManager.Instance.GetRecruitedRabbitCount();
        UserData.LoadData();
        Assert.False(UserData.Instance.isDarkRabbitGone);
        Assert.True(UserDataManager.Instance.IsClearedStage("5-19"));
        Assert.Equal(crew, UserDataManager.Instance.GetRecruitedRabbitCount());

        game.Load(SceneNames.Lobby);
        game.Run(0.4);
        game.Player.OpenCard(RabbitType.DarkRabbit);
        Assert.Equal("Zavo", game.Scene.Find("Rabbit Card")!.All<Label>().First().Text);
    }

    /// <summary>A stage lost while Zavo walks to the saucer leaves him away, in memory and on disk.</summary>
    [Fact]
    public void ALossDuringTheBoardingLeavesZavoAway()
    {
        using var run = new StageRun("5-19");
        Assert.True(UserData.Instance.isDarkRabbitGone);
        run.Player.PlayUntil(() => run.Game.Transcript.HasSaid("StageManager5_19.cs_64")
            && !run.Game.Player.TalkPanel().HasPages);
        run.Game.Run(1.5);
        run.Battle.StageEndManager.FailStage().Forget();
        run.AssertEndsOnce("lost during the boarding");

        Assert.True(UserData.Instance.isDarkRabbitGone);
        UserData.LoadData();
        Assert.True(UserData.Instance.isDarkRabbitGone);
        Assert.False(UserDataManager.Instance.IsClearedStage("5-19"));
    }
}
