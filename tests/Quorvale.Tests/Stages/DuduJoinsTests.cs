using Quorvale.LobbyTalks;
using Quorvale.State;
using Quorvale.Tests.Battle;
using Quorvale.Text;

namespace Quorvale.Tests.Stages;

public sealed class DuduJoinsTests
{
    /// <summary>
    /// Once Dudu is aboard and flagged as a newcomer, as the cheese works leave him, the map welcomes him after Simon, and
    /// from then on he is in the lobby, the lab and the diary, with the pages of 4-5 and no later.
    /// </summary>
    [Fact]
    public void DuduIsWelcomedOnTheMapAndFoundInTheLobbyTheLabAndTheDiary()
    {
        using var game = new HeadlessGame();
        Saves.Before("4-6");
        Assert.True(UserData.Instance.IsHavingRabbit(RabbitType.BigRabbit));
        var flags = game.Scene.Scope.Resolve<GameManager>();
        flags.FlagRecruit(RabbitType.BigRabbit);
        flags.FlagRecruit(RabbitType.MushRabbit);

        game.Load("WorldMap");
        game.Run(0.4);
        Assert.NotNull(game.Scene.Find("MushRabbit Recruit Confirm"));
        game.Load("WorldMap");
        game.Run(0.4);
        Assert.NotNull(game.Scene.Find("BigRabbit Recruit Confirm"));
        Assert.Empty(flags.PendingRecruits);

        game.Load(SceneNames.Lobby);
        Assert.Contains(RabbitType.BigRabbit, game.Player.LobbyCrew());
        game.Player.TalkWith(RabbitType.BigRabbit);
        game.Player.ReadAll();
        Assert.Contains(Questions.YouHaveJoined, game.Player.OfferedQuestions());

        game.Load("Lab");
        Assert.NotNull(game.Player.Find("Lab Cell BigRabbit"));

        game.Load("Journal");
        game.Player.Click("Journal Cell BigRabbit");
        game.Run(0.4);
        Assert.NotNull(game.Scene.Find("Entry 4-5"));
        Assert.Null(game.Scene.Find("Entry 4-6"));
        Assert.Empty(game.Transcript.Errors);
    }

    /// <summary>The clear of the stage that takes him in says that he has a page in Zad's diary.</summary>
    [Fact]
    public void TheClearThatTakesDuduInAddsHimToTheDiary()
    {
        using var field = new Battlefield("4-5");
        field.Game.Scene.Scope.Resolve<GameManager>().FlagRecruit(RabbitType.BigRabbit);
        UserDataManager.Instance.AddRecruitedRabbit(RabbitType.BigRabbit);

        field.Battle.StageEndManager.EndStage().Forget();
        field.Game.Run(2);

        Assert.Contains(LanguageManager.GetText("StageEndNotice_DiaryAdd_BigRabbit"),
            field.Game.Scene.Find("Stage End Notice")!.All<Label>().Select(label => label.Text));
    }
}
