using SkiaSharp;

namespace Quorvale.Engine;

/// <summary>Where a text lies in its rectangle.</summary>
public enum Align
{
    Center,
    Left,
    Right,
    Top,
    TopLeft,
}

/// <summary>
/// A text that wraps in its object's rectangle and shrinks to fit it; one that still overflows is logged.
/// On an object without a size it is one free line around the position.
/// </summary>
public sealed class Label(string text, Font font, float size) : Graphic
{
    private const float ShrinkStep = 0.95f;

    /// <summary>The share of a line below which a last line broken between characters stands alone.</summary>
    private const float ShortestLastLine = 0.25f;

    /// <summary>How far the baseline lies below the middle of a line, as a share of the font size.</summary>
    private const float Baseline = 0.36f;

    private static readonly SKTextBlobBuilder Builder = new();

    private readonly List<(int Start, int End, float Width)> lines = [];
    private (string Text, Font Font, float Size, Vector2 Box, float LineHeight, bool AvoidsWidows) laidOut;
    private (int Characters, Align Align) built;
    /// <summary>The text as the driver takes it, made without a managed object, since a moving text is made at every draw.</summary>
    private nint blob;

    /// <summary>The blob's own bounds, asked for once rather than at each of its draws.</summary>
    private SKRect bounds;

    /// <summary>Where on the screen the blob was last drawn.</summary>
    private Vector2 drawnAt;
    private float fittedSize;

    public string Text { get; set; } = text;

    public Font Font { get; set; } = font;

    /// <summary>The font size in units, before any shrinking.</summary>
    public float Size { get; set; } = size;

    /// <summary>The least share of its size that it may shrink to.</summary>
    public float LeastShrink { get; set; } = 0.65f;

    public float LineHeight { get; set; } = 1.3f;

    /// <summary>
    /// Evens out the lines of a wrapped text that would end on a lone word, where that costs no further line.
    /// </summary>
    public bool AvoidsWidows { get; set; }

    public Align Align { get; set; }

    /// <summary>For a typewriter: the whole text is laid out, so that no line wraps anew as it grows.</summary>
    public int VisibleCharacters { get; set; } = int.MaxValue;

    /// <summary>The size that the text takes up, once wrapped and shrunk.</summary>
    public Vector2 TextSize
    {
        get
        {
            LayOut();
            float widest = 0;
            foreach (var line in lines)
            {
                widest = MathF.Max(widest, line.Width);
            }

            return new Vector2(widest, HeightInSizes) * fittedSize;
        }
    }

    public IEnumerable<string> Lines
    {
        get
        {
            LayOut();
            return lines.Select(line => Text[line.Start..line.End].TrimEnd());
        }
    }

    internal override Rect? Extent =>
        Node.Size.X > 0 && Node.Size.Y > 0 ? Rect.Around(Vector2.Zero, Node.Size + new Vector2(Size)) : null;

    private float HeightInSizes => 1 + (lines.Count - 1) * LineHeight;

    protected internal override void LateUpdate() => LayOut();

    protected override void OnDestroy() => DropBlob();

    internal override void Draw(Painter painter, in Matrix3x2 matrix, Color tint)
    {
        LayOut();
        var wanted = (Math.Min(VisibleCharacters, Text.Length), Align);

        // The driver keeps what it made of a text for each place on the screen that it was drawn at, under the text's
        // own name, and looks through all of them at every draw. A text that moves, such as a rising number, would pile up
        // a place at every frame, so it is built anew instead, with the same glyphs where they were.
        var at = new Vector2(matrix.M31, matrix.M32);
        if (blob != 0 && at != drawnAt)
        {
            DropBlob();
        }

        drawnAt = at;
        if (blob == 0 || built != wanted)
        {
            DropBlob();
            built = wanted;
            blob = Build();
        }

        if (blob == 0)
        {
            return;
        }

        var edge = Font.Edge * tint.WithAlpha(tint.A * Alpha);
        var stroke = 2 * Font.Outline * fittedSize;
        painter.SetMatrix(Matrix3x2.CreateScale(1, -1) * matrix);
        if (Font.Shadow > 0)
        {
            painter.Text(blob, bounds, Font.Shadow * fittedSize, edge, stroke);
        }

        if (stroke > 0)
        {
            painter.Text(blob, bounds, 0, edge, stroke);
        }

        painter.Text(blob, bounds, 0, Color * tint);
    }

    private void LayOut()
    {
        var box = Node.Size;
        if (ReferenceEquals(laidOut.Font, Font) && laidOut.Size == Size && laidOut.Box == box
            && laidOut.LineHeight == LineHeight && laidOut.AvoidsWidows == AvoidsWidows
            && (ReferenceEquals(laidOut.Text, Text) || laidOut.Text == Text))
        {
            return;
        }

        laidOut = (Text, Font, Size, box, LineHeight, AvoidsWidows);
        DropBlob();
        Span<float> widths = stackalloc float[Text.Length];
        for (var i = 0; i < Text.Length; i++)
        {
            var glyph = Text[i] == '\n' ? default(Glyph) : Font.Find(Text[i]);
            widths[i] = glyph?.Width ?? 0;
            if (glyph is null)
            {
                Log.Error($"No font has the character U+{(int)Text[i]:X4} of \"{Text}\".");
            }
        }

        for (fittedSize = Size; ; fittedSize = MathF.Max(fittedSize * ShrinkStep, Size * LeastShrink))
        {
            var limit = box.X > 0 ? box.X / fittedSize : float.MaxValue;
            var wordsAreWhole = LineBreaker.Split(Text, widths, limit, lines);
            if (wordsAreWhole && (box.Y <= 0 || HeightInSizes * fittedSize <= box.Y))
            {
                if (AvoidsWidows && EndsOnALoneWord(limit))
                {
                    Balance(widths, limit);
                }

                return;
            }

            if (fittedSize <= Size * LeastShrink)
            {
                Log.Error($"The text \"{Text}\" overflows {Node}.");
                return;
            }
        }
    }

    /// <summary>
    /// A wrapped last line of one word or, where the text runs on without spaces, one far shorter than a line.
    /// </summary>
    private bool EndsOnALoneWord(float limit)
    {
        var (start, end, width) = lines[^1];
        if (lines.Count < 2 || Text[start - 1] == '\n')
        {
            return false;
        }

        return Text[start - 1] == ' ' ? !Text.AsSpan(start..end).TrimEnd().Contains(' ') : width < limit * ShortestLastLine;
    }

    /// <summary>Wraps at the narrowest width that still takes as many lines, so that the last line is no longer alone.</summary>
    private void Balance(ReadOnlySpan<float> widths, float limit)
    {
        var count = lines.Count;
        float narrowest = limit, tooNarrow = limit / 2;
        for (var step = 0; step < 12; step++)
        {
            var width = (narrowest + tooNarrow) / 2;
            if (LineBreaker.Split(Text, widths, width, lines) && lines.Count == count)
            {
                narrowest = width;
            }
            else
            {
                tooNarrow = width;
            }
        }

        LineBreaker.Split(Text, widths, narrowest, lines);
    }

    private nint Build()
    {
        var half = Node.Size / 2;
        var top = Align is Align.Top or Align.TopLeft ? -half.Y : -HeightInSizes * fittedSize / 2;
        var y = top + (0.5f + Baseline) * fittedSize;
        foreach (var (start, end, width) in lines)
        {
            var x = Align switch
            {
                Align.Left or Align.TopLeft => -half.X,
                Align.Right => half.X - width * fittedSize,
                _ => -width * fittedSize / 2,
            };
            for (var i = start; i < Math.Min(end, built.Characters); i++)
            {
                if (Font.Find(Text[i]) is { } glyph)
                {
                    // The builder joins neighbouring runs of one font by itself.
                    Builder.AddPositionedRun([glyph.Id], glyph.Face.At(fittedSize), [new SKPoint(x, y)]);
                    x += glyph.Width * fittedSize;
                }
            }

            y += LineHeight * fittedSize;
        }

        return Skia.MakeText(Builder, out bounds);
    }

    private void DropBlob()
    {
        Skia.ReleaseText(blob);
        blob = 0;
    }
}
