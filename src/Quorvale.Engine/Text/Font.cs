namespace Quorvale.Engine;

/// <summary>A style of text: the font files to try for each character, in order, and its outline and shadow.</summary>
/// <param name="Outline">The outline's width, as a share of the font size.</param>
/// <param name="Shadow">How far the shadow drops, as a share of the font size.</param>
public sealed record Font(IReadOnlyList<string> Files, float Outline = 0, float Shadow = 0, Color Edge = default)
{
    /// <summary>Whether one of its own files draws the character, with no help from the system's fonts.</summary>
    public bool Has(char character) => FindOwn(character) is not null;

    internal Glyph? Find(char character) => FindOwn(character) ?? Face.OfSystem(character)?.Find(character);

    private Glyph? FindOwn(char character)
    {
        for (var i = 0; i < Files.Count; i++)
        {
            if (Face.Load(Files[i])?.Find(character) is { } glyph)
            {
                return glyph;
            }
        }

        return null;
    }
}
