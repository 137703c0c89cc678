/*
 * Plays stage 3-5 to a clear in a headless game with 2 as its answer, then follows the new
 * companion through the map's recruit window, the lobby crew, her card and the journal, where each
 * step starts from the scene the last one left.
 */
using Quorvale.State;

namespace Quorvale.Tests.Stages;

public sealed class ZazuJoinsTests
{
    /// <summary>Even a "No" brings her along, and from the map on she is everywhere a companion is.</summary>
    [Fact]
    public void ZazuIsWelcomedOnTheMapAndFoundInTheLobbyAndTheDiary()
    {
        using var game = new HeadlessGame(new Options { Answers = [2] });
        Assert.True(Play.Stage(game, "3-5").IsCleared);
        Assert.True(UserData.Instance.IsHavingRabbit(RabbitType.GhostRabbit));

        game.RunUntilScene("WorldMap");
        game.Run(0.4);
        Assert.NotNull(game.Scene.Find("GhostRabbit Recruit Confirm"));

        game.Player.ConfirmStage("3-6");
        Assert.Contains(RabbitType.GhostRabbit, game.Player.LobbyCrew());
        game.Player.OpenCard(RabbitType.GhostRabbit);

        game.Player.GoThroughDoor("Journal");
        game.Player.Click("Journal Cell GhostRabbit");
        game.Run(0.4);
        Assert.NotNull(game.Scene.Find("Entry 3-5"));
        // The journal holds a page for the cleared 3-5 but none for 3-7, which this game has not
        // played.
        Assert.Null(game.Scene.Find("Entry 3-7"));
    }
}
