using SkiaSharp;

namespace Quorvale.Engine;

/// <summary>
/// Four-cornered pieces of textures as the driver takes them: their corners in pixels, the same corners on the sheet, and
/// the colour that tints each. The lists only ever grow, so that a steady frame allocates nothing.
/// </summary>
internal sealed class Quads
{
    public SKPoint[] Positions { get; private set; } = new SKPoint[256];

    public SKPoint[] Places { get; private set; } = new SKPoint[256];

    public SKColor[] Colors { get; private set; } = new SKColor[256];

    public int Count { get; set; }

    /// <summary>How many pixels the pieces cover together, where they lie over each other as often as they do.</summary>
    public float Area()
    {
        var area = 0f;
        for (var at = 0; at < Count * 4; at += 4)
        {
            var (a, b, c, d) = (Positions[at], Positions[at + 1], Positions[at + 2], Positions[at + 3]);
            area += MathF.Abs((c.X - a.X) * (d.Y - b.Y) - (d.X - b.X) * (c.Y - a.Y)) / 2;
        }

        return area;
    }

    /// <summary>Makes room for one more, and gives the index of its first corner.</summary>
    public int Grow()
    {
        var at = Count++ * 4;
        if (Positions.Length < at + 4)
        {
            var (positions, places, colors) = (Positions, Places, Colors);
            Array.Resize(ref positions, Math.Max(positions.Length * 2, at + 4));
            Array.Resize(ref places, positions.Length);
            Array.Resize(ref colors, positions.Length);
            (Positions, Places, Colors) = (positions, places, colors);
        }

        return at;
    }

    public void CopyFrom(Quads other, int quad)
    {
        var (from, to) = (quad * 4, Grow());
        other.Positions.AsSpan(from, 4).CopyTo(Positions.AsSpan(to));
        other.Places.AsSpan(from, 4).CopyTo(Places.AsSpan(to));
        other.Colors.AsSpan(from, 4).CopyTo(Colors.AsSpan(to));
    }

    /// <summary>Takes the place of a list's quads in the opposite order, each one's corners kept in their order.</summary>
    public void TakeReversed(Quads other)
    {
        Count = 0;
        for (var quad = other.Count - 1; quad >= 0; quad--)
        {
            CopyFrom(other, quad);
        }
    }
}
