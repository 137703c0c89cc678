using SkiaSharp;

namespace Quorvale.Engine;

/// <summary>One font file, with the glyphs that have been asked of it.</summary>
internal sealed class Face
{
    /// <summary>Glyphs are measured at this size and scaled, so that a layout is the same in every window.</summary>
    private const float MeasuringSize = 64;

    private static readonly Dictionary<string, Face?> Files = [];
    private static readonly Dictionary<int, Face?> SystemFaces = [];

    private readonly SKFont font;
    private readonly Dictionary<int, Glyph?> glyphs = [];

    private Face(SKTypeface typeface) =>
        font = new SKFont(typeface) { LinearMetrics = true, Hinting = SKFontHinting.None };

    /// <summary>A file of the fonts folder, or null when the build could not fetch it.</summary>
    public static Face? Load(string file)
    {
        if (!Files.TryGetValue(file, out var face))
        {
            var path = Path.Combine(AppContext.BaseDirectory, "fonts", file);
            Files[file] = face = File.Exists(path) && SKTypeface.FromFile(path) is { } typeface ? new Face(typeface) : null;
        }

        return face;
    }

    public static Face? OfSystem(int character)
    {
        if (!SystemFaces.TryGetValue(character, out var face))
        {
            var typeface = SKFontManager.Default.MatchCharacter(null, SKFontStyle.Bold, null, character);
            SystemFaces[character] = face = typeface is null ? null
                : SystemFaces.Values.FirstOrDefault(known => known?.font.Typeface.FamilyName == typeface.FamilyName)
                    ?? new Face(typeface);
        }

        return face;
    }

    public SKFont At(float size)
    {
        font.Size = size;
        return font;
    }

    public Glyph? Find(int character)
    {
        if (!glyphs.TryGetValue(character, out var glyph))
        {
            var id = font.GetGlyph(character);
            var width = At(MeasuringSize).MeasureText([id], out var ink) / MeasuringSize;

            // Some fonts list characters that they draw as nothing.
            var isMissing = id == 0 || (ink.IsEmpty && !char.IsWhiteSpace((char)character));
            glyphs[character] = glyph = isMissing ? null : new Glyph(this, id, width);
        }

        return glyph;
    }
}

/// <summary>A character's shape in a face. Its width is a share of the font size.</summary>
internal readonly record struct Glyph(Face Face, ushort Id, float Width);
