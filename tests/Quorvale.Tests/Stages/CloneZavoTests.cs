using Quorvale.State;

namespace Quorvale.Tests.Stages;

public sealed class CloneZavoTests
{
    /// <summary>The one button takes the clone aboard, yet nobody is enlisted; from the next lobby on he stands in for Zavo.</summary>
    [Fact]
    public void TheCloneComesAboardAsNobodyAndStandsInForZavo()
    {
        using var game = new HeadlessGame(new Options { Seed = 1, Flags = [nameof(UserData.isDarkRabbitGone)] });
        TypicalCrew.WriteSave("5-2");
        var crew = UserDataManager.Instance.GetRecruitedRabbitCount();

        Assert.True(Play.Stage(game, "5-2").IsCleared);
        Assert.Contains("answer RecruitButton5_2.Select", game.Transcript.Events);
        UserData.LoadData();
        Assert.Equal(crew, UserDataManager.Instance.GetRecruitedRabbitCount());
        Assert.True(UserData.Instance.isDarkRabbitGone);

        game.RunUntilScene("WorldMap");
        game.Run(0.4);
        Assert.Null(game.Scene.Find("DarkRabbit Recruit Confirm"));
        game.Load(SceneNames.Lobby);
        game.Run(0.4);
        Assert.Contains(RabbitType.DarkRabbit, game.Player.LobbyCrew());
    }
}
