/*
 * Buys one clone upgrade in the Lab and checks that the resulting two-line toast is neither shrunk
 * nor cramped, in English and Korean.
 */
using Quorvale.State;
using Quorvale.Text;

namespace Quorvale.Tests.UI;

public sealed class ToastTests
{
    [Theory]
    [InlineData(LanguageType.English)]
    [InlineData(LanguageType.Korean)]
    public void ATwoLineToastKeepsItsSizeAndItsMarginsOnScreen(LanguageType language)
    {
        using var game = new HeadlessGame(new Options { Language = language });
        Saves.Before("1-2", coins: 999);
        UserData.Instance._rabbitLevelDict[RabbitType.AxeRabbit] = 4;
        game.Load("Lab");
        game.Player.OpenPod(RabbitType.AxeRabbit);
        game.Player.Click("Clone Count Up");
        game.Run(0.7);

        var toast = Assert.Single(SceneLoader.Persistent.All<Label>());
        var (text, box) = (toast.TextSize, toast.Node.Parent!);
        Assert.Equal(2, toast.Lines.Count());
        // Two lines at full size are at least twice the font size tall, so a smaller height means
        // the text was scaled down to fit.
        Assert.True(text.Y >= 2 * toast.Size, $"shrunk to {text.Y}");
        // Margins are checked as totals per axis: 10 units across both sides.
        Assert.True(box.Size.Y - text.Y >= 2 * 5 && box.Size.X - text.X >= 2 * 5, $"{text} in {box.Size}");
        Assert.InRange(box.ScreenPosition.Y + box.Size.Y / 2, 0, Screen.Height / 2);
        Assert.Empty(game.Transcript.Errors);
    }
}
