using Quorvale.State;

namespace Quorvale.Tests.Stages;

public sealed class KeySaleTests
{
    /// <summary>
    /// The key is the crew's in the same step that takes its price, so a stage left before the end keeps both or neither.
    /// Short of the price, the seller sends them off with their coins. Every answer ends the stage.
    /// </summary>
    [Theory]
    [InlineData(500, 1, true)]
    [InlineData(499, 1, false)]
    [InlineData(900, 2, false)]
    public void TheKeyIsPaidForAndKeptTogether(int coins, int answer, bool buys)
    {
        using var game = new HeadlessGame(new Options { Answers = [answer] });
        using var player = new StagePlayer(game);
        player.Enter("3-7");
        player.PlayUntil(() => game.Transcript.Events.Contains("say AxeRabbitL Sweat StageManager3_7.cs_25 left"));
        UserData.Instance._coin = coins;

        player.PlayUntil(() => game.Transcript.Events.Any(line => line.StartsWith("answer ", StringComparison.Ordinal)));
        game.Run(0.1);
        var paid = buys ? 500 : 0;
        Assert.Equal((coins - paid, buys), (UserData.Instance._coin, UserData.Instance.has3_7key));

        Assert.True(player.Finish().IsCleared);
        UserData.LoadData();
        Assert.Equal((coins - paid, buys), (UserData.Instance._coin, UserData.Instance.has3_7key));
    }
}
