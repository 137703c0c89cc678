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

    [Fact]
    public void TheGamesOwnFontsHaveEveryCharacterOfEveryText()
    {
        var font = FontLoader.GetFontSet(LanguageType.English).GetFontAsset(FontStyle.Normal);
        Assert.Empty(
            from row in TextTables.ReadRows()
            from character in row.English + row.Japanese + row.Korean
            where character != '\n' && !font.Has(character)
            select $"{row.Key}: {character}");
    }
}
