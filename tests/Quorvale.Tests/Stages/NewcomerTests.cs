using Quorvale.LobbyTalks;
using Quorvale.State;

namespace Quorvale.Tests.Stages;

public sealed class NewcomerTests
{
    /// <summary>
    /// Each rabbit who joins by a stage's clear, with the stage before which the save stands, the newcomers the map welcomes
    /// first, a question the rabbit offers in the lobby, and the last page of the diary it has and the first it has not.
    /// </summary>
    public static TheoryData<RabbitType, string, RabbitType[], string, string, string> Newcomers => new()
    {
        // As the cheese works leave Dudu, the map welcomes him after Simon.
        { RabbitType.BigRabbit, "4-6", [RabbitType.MushRabbit], Questions.YouHaveJoined, "4-5", "4-6" },
        { RabbitType.MechanicRabbit, "5-8", [], Questions.DidYouKnowVez, "5-7", "5-8" },
    };

    /// <summary>
    /// Once the rabbit is aboard and flagged as a newcomer, the map welcomes it, and from then on it is in the lobby, the lab
    /// and the diary, with the pages up to its stage and none of the later ones.
    /// </summary>
    [Theory]
    [MemberData(nameof(Newcomers))]
    public void IsWelcomedOnTheMapAndFoundInTheLobbyTheLabAndTheDiary(
        RabbitType rabbit, string before, RabbitType[] welcomedFirst, string question, string lastPage, string unwritten)
    {
        using var game = new HeadlessGame();
        Saves.Before(before);
        Assert.True(UserData.Instance.IsHavingRabbit(rabbit));
        var flags = game.Scene.Scope.Resolve<GameManager>();
        flags.FlagRecruit(rabbit);
        Array.ForEach(welcomedFirst, flags.FlagRecruit);

        foreach (var newcomer in welcomedFirst.Append(rabbit))
        {
            game.Load("WorldMap");
            game.Run(0.4);
            Assert.NotNull(game.Scene.Find($"{newcomer} Recruit Confirm"));
        }

        Assert.Empty(flags.PendingRecruits);

        game.Load(SceneNames.Lobby);
        Assert.Contains(rabbit, game.Player.LobbyCrew());
        game.Player.TalkWith(rabbit);
        game.Player.ReadAll();
        Assert.Contains(question, game.Player.OfferedQuestions());

        game.Load("Lab");
        Assert.NotNull(game.Player.Find($"Lab Cell {rabbit}"));

        game.Load("Journal");
        game.Player.Click($"Journal Cell {rabbit}");
        game.Run(0.4);
        Assert.NotNull(game.Scene.Find($"Entry {lastPage}"));
        Assert.Null(game.Scene.Find($"Entry {unwritten}"));
        Assert.Empty(game.Transcript.Errors);
    }
}
