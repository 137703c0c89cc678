using Quorvale.LobbyTalks;
using Quorvale.State;

namespace Quorvale.Tests.Stages;

public sealed class DovJoinsTests
{
    /// <summary>
    /// Once Dov is aboard and flagged as a newcomer, the map welcomes him, and from then on he is in the lobby, the lab and
    /// the diary, with the page of 5-7 and none of the later ones.
    /// </summary>
    [Fact]
    public void DovIsWelcomedOnTheMapAndFoundInTheLobbyTheLabAndTheDiary()
    {
        using var game = new HeadlessGame();
        Saves.Before("5-8");
        Assert.True(UserData.Instance.IsHavingRabbit(RabbitType.MechanicRabbit));
        var flags = game.Scene.Scope.Resolve<GameManager>();
        flags.FlagRecruit(RabbitType.MechanicRabbit);

        game.Load("WorldMap");
        game.Run(0.4);
        Assert.NotNull(game.Scene.Find("MechanicRabbit Recruit Confirm"));
        Assert.Empty(flags.PendingRecruits);

        game.Load(SceneNames.Lobby);
        Assert.Contains(RabbitType.MechanicRabbit, game.Player.LobbyCrew());
        game.Player.TalkWith(RabbitType.MechanicRabbit);
        game.Player.ReadAll();
        Assert.Contains(Questions.DidYouKnowVez, game.Player.OfferedQuestions());

        game.Load("Lab");
        Assert.NotNull(game.Player.Find("Lab Cell MechanicRabbit"));

        game.Load("Journal");
        game.Player.Click("Journal Cell MechanicRabbit");
        game.Run(0.4);
        Assert.NotNull(game.Scene.Find("Entry 5-7"));
        Assert.Null(game.Scene.Find("Entry 5-8"));
        Assert.Empty(game.Transcript.Errors);
    }

    /// <summary>Replaying 5-7 once he is aboard, the map welcomes him again.</summary>
    [Fact]
    public void ReplayingTheStageThatTakesHimInWelcomesHimAgain()
    {
        using var game = new HeadlessGame();
        using var player = new StagePlayer(game);
        player.Enter("5-7");
        UserData.Instance._rabbitStateDict[RabbitType.MechanicRabbit].isRecruited = true;
        var result = player.Finish();
        game.Run(0.4);

        Assert.True(result.IsCleared, result.ToString());
        Assert.Equal("WorldMap", game.Scene.Name);
        Assert.NotNull(game.Scene.Find("MechanicRabbit Recruit Confirm"));
        Assert.Empty(game.Transcript.Errors);
    }
}
