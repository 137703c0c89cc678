using Quorvale.Dialogue;
using Quorvale.State;

namespace Quorvale.Tests.Stages;

public sealed class CoinLotteryTests
{
    /// <summary>
    /// The Cheese of Capitalism pays exactly what its fee line says, in plain digits, and a lost draw pays nothing while
    /// Dudu takes his bite. The stage clears whatever the draw.
    /// </summary>
    [Theory]
    [InlineData("jackpot", 50000, "StageManager4_19.cs_39")]
    [InlineData("small", 600, "StageManager4_19.cs_55")]
    [InlineData("loss", 0, "StageManager4_19.cs_64")]
    public void TheCheesePaysWhatItSays(string draw, int paid, string last)
    {
        using var game = new HeadlessGame(Options.Parse(["--lottery", draw]));
        using var player = new StagePlayer(game);
        var pages = new List<string>();
        void Read(Page page) => pages.Add(page.Line.Text);
        TextPanel.PageShown += Read;
        try
        {
            player.Enter("4-19");
            player.PlayUntil(() => game.Transcript.Events.Contains("say AxeRabbitL Sad StageManager4_19.cs_27 left"));
            var before = UserData.Instance._coin;
            player.PlayUntil(() => game.Transcript.HasSaid(last));
            var heard = Clock.Time;
            player.PlayUntil(() => UserData.Instance._coin != before || Clock.Time > heard + 8);

            Assert.Equal(before + paid, UserData.Instance._coin);
            Assert.Equal(paid > 0, pages.Any(text => text.Contains($" {paid} ", StringComparison.Ordinal)));
            Assert.True(player.Finish().IsCleared);
            Assert.Empty(game.Transcript.Errors);
        }
        finally
        {
            TextPanel.PageShown -= Read;
        }
    }
}
