using SkiaSharp;

namespace Quorvale.Engine;

/// <summary>
/// The cells of the screen that opaque pieces cover wholly, gathered from the last piece of a batch back to the first, so
/// that what an earlier piece would draw there is left out. Without a graphics card a pixel costs the same however often it
/// is covered, and a hall's backdrop alone lies three or four layers deep.
/// </summary>
internal sealed class Occlusion
{
    /// <summary>The side of a cell in pixels.</summary>
    private const int Side = 16;

    private bool[] hidden = [];
    private int columns;
    private int rows;

    /// <summary>
    /// The runs of showing cells in the row above and in this one: their first and last cell, and the row they began in.
    /// </summary>
    private (int First, int Last, int Top)[] above = [];

    private (int First, int Last, int Top)[] here = [];

    /// <summary>Whether any cell is hidden yet.</summary>
    public bool IsEmpty { get; private set; } = true;

    /// <summary>Starts again with nothing hidden, on a screen of this many pixels.</summary>
    public void Begin(Vector2 pixels)
    {
        var (wide, high) = (Math.Max((int)MathF.Ceiling(pixels.X / Side), 1), Math.Max((int)MathF.Ceiling(pixels.Y / Side), 1));
        if ((wide, high) != (columns, rows))
        {
            (columns, rows, hidden) = (wide, high, new bool[wide * high]);
            (above, here) = (new (int, int, int)[wide], new (int, int, int)[wide]);
        }
        else if (!IsEmpty)
        {
            Array.Clear(hidden);
        }

        IsEmpty = true;
    }

    /// <summary>
    /// Hides the cells that lie wholly within the opaque rectangles of a texture, drawn unfaded through a matrix from its
    /// pixels to the screen's. A pixel's worth is kept off each edge, where smoothing reads the clear pixels beyond.
    /// </summary>
    public void Hide(ReadOnlySpan<SKRectI> solids, in Matrix3x2 toPixels)
    {
        var isStraight = toPixels.M12 == 0 && toPixels.M21 == 0;
        if (!Matrix3x2.Invert(toPixels, out var fromPixels))
        {
            return;
        }

        foreach (var solid in solids)
        {
            var (left, top, right, bottom) = (solid.Left + 1, solid.Top + 1, solid.Right - 1, solid.Bottom - 1);
            if (right <= left || bottom <= top)
            {
                continue;
            }

            var (a, b) = (Vector2.Transform(new Vector2(left, top), toPixels), Vector2.Transform(new Vector2(right, top), toPixels));
            var c = Vector2.Transform(new Vector2(right, bottom), toPixels);
            var d = Vector2.Transform(new Vector2(left, bottom), toPixels);
            var (min, max) = (Vector2.Min(Vector2.Min(a, b), Vector2.Min(c, d)), Vector2.Max(Vector2.Max(a, b), Vector2.Max(c, d)));
            if (isStraight)
            {
                // The cells between the rectangle's edges.
                Mark(Ceiling(min.X), Ceiling(min.Y), Floor(max.X) - 1, Floor(max.Y) - 1);
                continue;
            }

            var inside = new Rect(new Vector2(left, top), new Vector2(right, bottom));
            var (firstColumn, lastColumn) = (Math.Max(Floor(min.X), 0), Math.Min(Ceiling(max.X) - 1, columns - 1));
            var (firstRow, lastRow) = (Math.Max(Floor(min.Y), 0), Math.Min(Ceiling(max.Y) - 1, rows - 1));
            for (var row = firstRow; row <= lastRow; row++)
            {
                for (var column = firstColumn; column <= lastColumn; column++)
                {
                    // A cell whose four corners lie within the turned rectangle lies within it whole.
                    var (x0, y0, x1, y1) = (column * Side, row * Side, (column + 1) * Side, (row + 1) * Side);
                    if (inside.Contains(Vector2.Transform(new Vector2(x0, y0), fromPixels))
                        && inside.Contains(Vector2.Transform(new Vector2(x1, y0), fromPixels))
                        && inside.Contains(Vector2.Transform(new Vector2(x1, y1), fromPixels))
                        && inside.Contains(Vector2.Transform(new Vector2(x0, y1), fromPixels)))
                    {
                        hidden[row * columns + column] = true;
                        IsEmpty = false;
                    }
                }
            }
        }
    }

    /// <summary>
    /// Adds to a list what of a quad is not hidden: the whole quad, nothing, or, where it lies square to the screen, the
    /// rectangles of it that still show, sampled as the whole quad would be.
    /// </summary>
    public void Keep(Quads from, int quad, Quads into)
    {
        var at = quad * 4;
        var p = from.Positions;
        var min = Vector2.Min(Vector2.Min(At(p[at]), At(p[at + 1])), Vector2.Min(At(p[at + 2]), At(p[at + 3])));
        var max = Vector2.Max(Vector2.Max(At(p[at]), At(p[at + 1])), Vector2.Max(At(p[at + 2]), At(p[at + 3])));
        var (left, top) = (Math.Max(Floor(min.X), 0), Math.Max(Floor(min.Y), 0));
        var (right, bottom) = (Math.Min(Floor(max.X), columns - 1), Math.Min(Floor(max.Y), rows - 1));
        var (cells, showing) = (0, 0);
        for (var row = top; row <= bottom; row++)
        {
            for (var column = left; column <= right; column++)
            {
                cells++;
                showing += hidden[row * columns + column] ? 0 : 1;
            }
        }

        if (cells > 0 && showing == 0)
        {
            // Beyond the cells lies only what is off the screen.
            return;
        }

        var isSquare = p[at].Y == p[at + 1].Y && p[at + 2].Y == p[at + 3].Y && p[at].X == p[at + 3].X && p[at + 1].X == p[at + 2].X;
        if (showing == cells || !isSquare)
        {
            into.CopyFrom(from, quad);
            return;
        }

        // Runs of showing cells along each row, joined with the same run in the rows below.
        var (upper, lower, open) = (above, here, 0);
        for (var row = top; row <= bottom + 1; row++)
        {
            var count = 0;
            for (var column = left; row <= bottom && column <= right; column++)
            {
                if (hidden[row * columns + column])
                {
                    continue;
                }

                var first = column;
                while (column < right && !hidden[row * columns + column + 1])
                {
                    column++;
                }

                lower[count++] = (first, column, row);
            }

            foreach (var run in upper.AsSpan(0, open))
            {
                var joined = lower.AsSpan(0, count).IndexOf(run with { Top = row });
                if (joined >= 0)
                {
                    lower[joined].Top = run.Top;
                }
                else
                {
                    Cut(from, at, into, new Rect(
                        Vector2.Max(min, new Vector2(run.First * Side, run.Top * Side)),
                        Vector2.Min(max, new Vector2((run.Last + 1) * Side, row * Side))));
                }
            }

            (upper, lower, open) = (lower, upper, count);
        }
    }

    private static Vector2 At(SKPoint point) => new(point.X, point.Y);

    private static int Floor(float pixels) => (int)MathF.Floor(pixels / Side);

    private static int Ceiling(float pixels) => (int)MathF.Ceiling(pixels / Side);

    /// <summary>A rectangle of a square quad, its places on the sheet where the quad's own would put them.</summary>
    private static void Cut(Quads from, int at, Quads into, Rect part)
    {
        if (part.Max.X <= part.Min.X || part.Max.Y <= part.Min.Y)
        {
            return;
        }

        var (p, q) = (from.Positions, from.Places);
        var to = into.Grow();
        var left = Along(part.Min.X, p[at].X, p[at + 1].X, q[at].X, q[at + 1].X);
        var right = Along(part.Max.X, p[at].X, p[at + 1].X, q[at].X, q[at + 1].X);
        var top = Along(part.Min.Y, p[at].Y, p[at + 3].Y, q[at].Y, q[at + 3].Y);
        var bottom = Along(part.Max.Y, p[at].Y, p[at + 3].Y, q[at].Y, q[at + 3].Y);
        into.Positions[to] = new SKPoint(part.Min.X, part.Min.Y);
        into.Positions[to + 1] = new SKPoint(part.Max.X, part.Min.Y);
        into.Positions[to + 2] = new SKPoint(part.Max.X, part.Max.Y);
        into.Positions[to + 3] = new SKPoint(part.Min.X, part.Max.Y);
        into.Places[to] = new SKPoint(left, top);
        into.Places[to + 1] = new SKPoint(right, top);
        into.Places[to + 2] = new SKPoint(right, bottom);
        into.Places[to + 3] = new SKPoint(left, bottom);
        into.Colors.AsSpan(to, 4).Fill(from.Colors[at]);
    }

    /// <summary>Where a coordinate between two corners falls on the sheet, exactly theirs at the corners themselves.</summary>
    private static float Along(float x, float from, float to, float placeFrom, float placeTo) =>
        x == from ? placeFrom : x == to ? placeTo : placeFrom + (x - from) / (to - from) * (placeTo - placeFrom);

    private void Mark(int firstColumn, int firstRow, int lastColumn, int lastRow)
    {
        (firstColumn, firstRow) = (Math.Max(firstColumn, 0), Math.Max(firstRow, 0));
        (lastColumn, lastRow) = (Math.Min(lastColumn, columns - 1), Math.Min(lastRow, rows - 1));
        if (lastColumn < firstColumn || lastRow < firstRow)
        {
            return;
        }

        IsEmpty = false;
        for (var row = firstRow; row <= lastRow; row++)
        {
            hidden.AsSpan(row * columns + firstColumn, lastColumn - firstColumn + 1).Fill(true);
        }
    }
}
