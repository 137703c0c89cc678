/*
 * Plays 5-7 to its clear with the recruit flag already set, and checks that the world map still
 * opens his confirm window.
 */
using Quorvale.State;

namespace Quorvale.Tests.Stages;

public sealed class DovJoinsTests
{
    /// <summary>Replaying 5-7 once he is aboard, the map welcomes him again.</summary>
    [Fact]
    public void ReplayingTheStageThatTakesHimInWelcomesHimAgain()
    {
        using var game = new HeadlessGame();
        using var player = new StagePlayer(game);
        player.Enter("5-7");
        // Set after entering and before the clear, so the stage ends with him already counted as
        // recruited.
        UserData.Instance._rabbitStateDict[RabbitType.MechanicRabbit].isRecruited = true;
        var result = player.Finish();
        game.Run(0.4);

        Assert.True(result.IsCleared, result.ToString());
        Assert.Equal("WorldMap", game.Scene.Name);
        Assert.NotNull(game.Scene.Find("MechanicRabbit Recruit Confirm"));
        Assert.Empty(game.Transcript.Errors);
    }
}
