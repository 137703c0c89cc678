using Quorvale.State;

namespace Quorvale.Tests.Stages;

public sealed class CheeseInvestmentTests
{
    /// <summary>
    /// The Cheese of Capitalism takes 500 coins and the crew's word in one step, turns away a crew one coin short with
    /// their coins, and takes nothing from a crew that declines. Every answer clears the stage, and the save keeps the result.
    /// </summary>
    [Theory]
    [InlineData(500, 1, true, "StageManager4_13.cs_36")]
    [InlineData(499, 1, false, "StageManager4_13.cs_32")]
    [InlineData(900, 2, false, "StageManager4_13.cs_41")]
    public void TheCheeseTakesItsPriceOrNothing(int coins, int answer, bool invests, string heard)
    {
        using var game = new HeadlessGame(new Options { Answers = [answer] });
        using var player = new StagePlayer(game);
        player.Enter("4-13");
        player.PlayUntil(() => game.Transcript.Events.Contains("say AxeRabbitL Shy StageManager4_13.cs_25 left"));
        UserData.Instance._coin = coins;

        Assert.True(player.Finish().IsCleared);
        Assert.True(game.Transcript.HasSaid(heard));
        UserData.LoadData();
        var paid = invests ? 500 : 0;
        Assert.Equal((coins - paid, invests), (UserData.Instance._coin, UserData.Instance.invested4_13));
    }
}
