/*
 * Runs the tour of screens once per language, each in a fresh headless game, and fails if the
 * transcript holds any error.
 */
using Quorvale.Text;

namespace Quorvale.Tests.Scenes;

public sealed class TourTests
{
    [Theory]
    [InlineData(LanguageType.English)]
    [InlineData(LanguageType.Japanese)]
    [InlineData(LanguageType.Korean)]
    public void EveryScreenOpensWithNothingMissingOrOverflowing(LanguageType language)
    {
        using var game = new HeadlessGame(new Options { Language = language });
        Tour.Run(game);
        Assert.Empty(game.Transcript.Errors);
    }
}
