/*
 * Plays a village stage with a scripted answer, restarts the game and then looks for the result in
 * other rooms. The restart comes before any room is loaded, so what they show has to survive it.
 */
using Quorvale.State;
using static Quorvale.State.RabbitType;

namespace Quorvale.Tests.Stages;

/// <summary>Who comes aboard in the village and who leaves, as the other rooms show it after a restart.</summary>
public sealed class VillageCrewTests
{
    /// <summary>
    /// Stages 2-8 and 2-12 are listed with both answers because the rabbit comes aboard whichever
    /// is given; 2-20 is the one case where he leaves.
    /// </summary>
    [Theory]
    [InlineData("2-2", 1, AlienRabbit, true)]
    [InlineData("2-8", 1, Davur, true)]
    [InlineData("2-8", 2, Davur, true)]
    [InlineData("2-12", 1, GooRabbit, true)]
    [InlineData("2-12", 2, GooRabbit, true)]
    [InlineData("2-20", 1, Davur, false)]
    public void AComingOrGoingReachesTheLobbyTheLabAndTheJournal(string stage, int answer, RabbitType rabbit, bool isAboard)
    {
        using var game = new HeadlessGame(new Options { Answers = [answer] });
        Play.Stage(game, stage);
        game.Restart();

        game.Load(SceneNames.Lobby);
        Assert.Equal(isAboard, game.Player.LobbyCrew().Contains(rabbit));
        game.Load("Lab");
        Assert.Equal(isAboard, game.Player.Find($"Lab Cell {rabbit}") is not null);
        game.Load("Journal");
        game.Player.Click($"Journal Cell {rabbit}");
        // The opened journal entry must name the stage, for a departure as well as for an arrival.
        Assert.Contains(game.Scene.All<Label>(), entry => entry.Text == stage);
        Assert.Empty(game.Transcript.Errors);
    }

    /// <summary>
    /// Answer 1 leaves no Jamkee node in the lobby, answer 2 leaves one.
    /// </summary>
    [Theory]
    [InlineData(1, false)]
    [InlineData(2, true)]
    public void JamkeeSulksInTheLobbyUnlessHeWasLetGo(int answer, bool isAboard)
    {
        using var game = new HeadlessGame(new Options { Answers = [answer] });
        Play.Stage(game, "2-11");
        game.Restart();

        game.Load(SceneNames.Lobby);
        Assert.Equal(isAboard, game.Scene.Find("Jamkee") is not null);
    }
}
