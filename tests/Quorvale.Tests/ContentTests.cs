using Quorvale.Text;

namespace Quorvale.Tests;

public sealed class ContentTests
{
    [Fact]
    public void EveryDrawingLoadsWithItsMotions()
    {
        using var game = new HeadlessGame();
        Assert.All(Content.List("Sprites", ".svg"), path => Assert.True(Drawing.Load(path).Bounds.Size.X > 0, path));
        Assert.Empty(game.Transcript.Errors);
    }

    // The tables mix scripts ("PB" and "VUZE" are Latin in all three), so each style of each set is held to every character.
    [Fact]
    public void TheGamesOwnFontsHaveEveryCharacterOfEveryText()
    {
        var characters = TextTables.ReadRows().SelectMany(row => row.English + row.Japanese + row.Korean)
            .Distinct().Where(character => character != '\n').ToList();
        Assert.Empty(
            from language in new[] { LanguageType.English, LanguageType.Japanese, LanguageType.Korean }
            from style in Enum.GetValues<FontStyle>()
            let font = FontLoader.GetFontSet(language).GetFontAsset(style)
            from character in characters
            where !font.Has(character)
            select $"{language} {style}: {character} U+{(int)character:X4}");
    }
}
