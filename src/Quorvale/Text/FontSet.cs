/*
 * Parses one language's JSON file in the constructor into an array of fonts, which GetFontAsset
 * then indexes by style number.
 */
using System.Text.Json;

namespace Quorvale.Text;

/// <summary>The styles of text, named as in the files of content/FontAssets.</summary>
public enum FontStyle
{
    Normal,
    Shadow,
    Outline,
    Critical,
    Damage,
    Miss,
}

/// <summary>The six styles of text in one language.</summary>
public sealed class FontSet
{
    private static readonly Color Edge = Color.Hex(0x2b1b3d);

    private readonly Font[] fonts;

    public FontSet(string path)
    {
        using var styles = JsonDocument.Parse(Content.Read(path, ".json") ?? throw new FileNotFoundException(path));
        // GetNames goes in order of value, so Critical, 3, lands at index 3; values must run from
        // 0 without gaps. A style absent from the file throws.
        fonts = [.. Enum.GetNames<FontStyle>().Select(style => Read(styles.RootElement.GetProperty(style)))];
    }

    public Font GetFontAsset(FontStyle style) =>
        Enum.IsDefined(style) ? fonts[(int)style] : throw new ArgumentOutOfRangeException(nameof(style));

    /// <summary>
    /// The "files" list is required, while an absent outline or shadow counts as 0.
    /// </summary>
    private static Font Read(JsonElement style) => new(
        [.. style.GetProperty("files").EnumerateArray().Select(file => file.GetString()!)],
        style.TryGetProperty("outline", out var outline) ? outline.GetSingle() : 0,
        style.TryGetProperty("shadow", out var shadow) ? shadow.GetSingle() : 0,
        Edge);
}
