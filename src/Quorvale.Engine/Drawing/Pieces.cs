using SkiaSharp;

namespace Quorvale.Engine;

/// <summary>
/// Cuts the clear parts out of a raster: the rectangles left cover every pixel that has any colour, with a pixel to spare
/// for smoothing. Without a graphics card every pixel that is drawn costs the same, clear or not, and so does every
/// piece: the driver sets up each one for each of the threads that fill the screen. So the pieces are cut from large
/// cells, which leaves most parts of a figure whole, and the opaque parts are found in small ones, to hide all they can.
/// </summary>
public static class Pieces
{
    private const int PieceSide = 64;
    private const int SolidSide = 16;

    public static SKRectI[] Of(SKBitmap bitmap)
    {
        const int Side = PieceSide;
        var (width, height) = (bitmap.Width, bitmap.Height);
        var (columns, rows) = ((width + Side - 1) / Side, (height + Side - 1) / Side);
        if (columns * rows <= 2)
        {
            return [SKRectI.Create(width, height)];
        }

        var filled = new bool[columns * rows];
        var pixels = bitmap.GetPixelSpan();
        for (var y = 0; y < height; y++)
        {
            var row = System.Runtime.InteropServices.MemoryMarshal.Cast<byte, uint>(pixels.Slice(y * bitmap.RowBytes, width * 4));
            var (top, bottom) = (Math.Max(y - 1, 0) / Side, Math.Min(y + 1, height - 1) / Side);
            for (var x = 0; x < width; x++)
            {
                if (row[x] >> 24 == 0)
                {
                    continue;
                }

                var (left, right) = (Math.Max(x - 1, 0) / Side, Math.Min(x + 1, width - 1) / Side);
                for (var cy = top; cy <= bottom; cy++)
                {
                    for (var cx = left; cx <= right; cx++)
                    {
                        filled[cy * columns + cx] = true;
                    }
                }
            }
        }

        return Join(filled, Side, columns, rows, width, height);
    }

    /// <summary>
    /// The rectangles of cells in which every pixel is opaque, so that whatever lies under them where they are drawn unfaded
    /// will not show.
    /// </summary>
    public static SKRectI[] SolidOf(SKBitmap bitmap)
    {
        const int Side = SolidSide;
        var (width, height) = (bitmap.Width, bitmap.Height);
        var (columns, rows) = ((width + Side - 1) / Side, (height + Side - 1) / Side);

        // A number or a spark hides too little to pay for the search; a fight makes new ones at every blow.
        if (columns * rows <= 2)
        {
            return [];
        }

        var solid = new bool[columns * rows];
        Array.Fill(solid, true);
        var pixels = bitmap.GetPixelSpan();
        for (var y = 0; y < height; y++)
        {
            var row = System.Runtime.InteropServices.MemoryMarshal.Cast<byte, uint>(pixels.Slice(y * bitmap.RowBytes, width * 4));
            var cells = solid.AsSpan(y / Side * columns, columns);
            for (var x = 0; x < width; x++)
            {
                if (row[x] >> 24 != 0xff)
                {
                    cells[x / Side] = false;
                }
            }
        }

        return Join(solid, Side, columns, rows, width, height);
    }

    /// <summary>Runs of filled cells along each row, joined with the same run in the row below.</summary>
    private static SKRectI[] Join(bool[] filled, int side, int columns, int rows, int width, int height)
    {
        var done = new List<SKRectI>();
        var open = new List<SKRectI>();
        var next = new List<SKRectI>();
        for (var cy = 0; cy <= rows; cy++)
        {
            next.Clear();
            for (var cx = 0; cy < rows && cx < columns; cx++)
            {
                if (!filled[cy * columns + cx])
                {
                    continue;
                }

                var first = cx;
                while (cx + 1 < columns && filled[cy * columns + cx + 1])
                {
                    cx++;
                }

                var (left, right) = (first * side, Math.Min((cx + 1) * side, width));
                var bottom = Math.Min((cy + 1) * side, height);
                var above = open.FindIndex(run => run.Left == left && run.Right == right);
                next.Add(above < 0 ? new SKRectI(left, cy * side, right, bottom) : open[above] with { Bottom = bottom });
                if (above >= 0)
                {
                    open.RemoveAt(above);
                }
            }

            done.AddRange(open);
            (open, next) = (next, open);
        }

        return [.. done];
    }
}
