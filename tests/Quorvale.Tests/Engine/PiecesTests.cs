/*
 * Checks how Pieces cuts a bitmap into rectangles. Rasters names each drawing and its size, Paint
 * makes it, and the test counts how often the pieces cover each pixel. Coloured pixels and their
 * neighbours must be covered exactly once, and solid rectangles may hold only opaque, covered
 * pixels.
 */
using SkiaSharp;

namespace Quorvale.Tests.Engine;

public sealed class PiecesTests
{
    public static TheoryData<string, int, int> Rasters => new()
    {
        { "dots in the corners", 400, 280 },
        { "a ring", 360, 360 },
        { "nothing", 256, 256 },
        { "all filled", 200, 160 },
        { "a line one pixel wide", 800, 132 },
    };

    [Theory]
    [MemberData(nameof(Rasters))]
    public void PiecesCoverEveryColouredPixelAndItsNeighboursOnceAndLeaveClearCellsOut(string name, int width, int height)
    {
        using var bitmap = Paint(name, width, height);
        var pieces = Pieces.Of(bitmap);

        // Counts rather than flags, so an overlap shows as 2.
        var covered = new int[width, height];
        foreach (var piece in pieces)
        {
            // Checked before the array is indexed. Right and Bottom are exclusive, so they may
            // equal the width and height.
            Assert.True(piece.Left >= 0 && piece.Top >= 0 && piece.Right <= width && piece.Bottom <= height, $"{piece} lies outside");
            for (var x = piece.Left; x < piece.Right; x++)
            {
                for (var y = piece.Top; y < piece.Bottom; y++)
                {
                    covered[x, y]++;
                }
            }
        }

        var coloured = 0;
        for (var x = 0; x < width; x++)
        {
            for (var y = 0; y < height; y++)
            {
                Assert.True(covered[x, y] <= 1, $"({x}, {y}) lies in two pieces");
                if (bitmap.GetPixel(x, y).Alpha == 0)
                {
                    continue;
                }

                coloured++;
                for (var dx = -1; dx <= 1; dx++)
                {
                    for (var dy = -1; dy <= 1; dy++)
                    {
                        // At an edge the clamp folds a neighbour back inside: from x = 0, a step
                        // of -1 gives 0 again.
                        var (nx, ny) = (Math.Clamp(x + dx, 0, width - 1), Math.Clamp(y + dy, 0, height - 1));
                        Assert.True(covered[nx, ny] == 1, $"({nx}, {ny}) beside a coloured pixel is left out");
                    }
                }
            }
        }

        // What is solid is opaque throughout, and lies within the pieces.
        var solids = Pieces.SolidOf(bitmap);
        foreach (var solid in solids)
        {
            for (var x = solid.Left; x < solid.Right; x++)
            {
                for (var y = solid.Top; y < solid.Bottom; y++)
                {
                    Assert.True(bitmap.GetPixel(x, y).Alpha == 255 && covered[x, y] == 1, $"({x}, {y}) is taken for solid");
                }
            }
        }

        var area = pieces.Sum(piece => piece.Width * piece.Height);
        if (coloured == 0)
        {
            Assert.Empty(pieces);
        }
        else if (coloured == width * height)
        {
            Assert.Equal([SKRectI.Create(width, height)], pieces);
            Assert.Equal([SKRectI.Create(width, height)], solids);
        }
        else
        {
            // At least a quarter must be left out. For the 800 by 132 line the limit is 79,200 of
            // 105,600 pixels, while the line and its neighbours need only 2,400.
            Assert.True(area < width * height * 3 / 4, $"{name}: the pieces cover {area} of {width * height} pixels");
        }
    }

    /// <summary>
    /// The caller owns the bitmap and disposes of it.
    /// </summary>
    private static SKBitmap Paint(string name, int width, int height)
    {
        var bitmap = new SKBitmap(new SKImageInfo(width, height, SKColorType.Rgba8888, SKAlphaType.Premul));
        using var canvas = new SKCanvas(bitmap);
        using var paint = new SKPaint { Color = SKColors.Teal, IsAntialias = true };
        canvas.Clear(SKColors.Transparent);
        // "nothing" has no case, so its bitmap stays clear; a misspelt name would do the same.
        switch (name)
        {
            case "dots in the corners":
                // Alpha 1 is the faintest that still counts as coloured. Four dots try the clamped
                // edges, the fifth the inside.
                foreach (var (x, y) in new[] { (0, 0), (width - 1, 0), (0, height - 1), (width - 1, height - 1), (188, 124) })
                {
                    bitmap.SetPixel(x, y, new SKColor(255, 255, 255, 1));
                }

                break;
            case "a ring":
                paint.IsStroke = true;
                paint.StrokeWidth = 3;
                // Radius 177 plus half the stroke reaches 178.5, just inside the half width of
                // 180.
                canvas.DrawCircle(width / 2f, height / 2f, width / 2f - 3, paint);
                break;
            case "all filled":
                canvas.Clear(SKColors.Teal);
                break;
            case "a line one pixel wide":
                // Its edges lie on whole pixels, so smoothing does not spread it to the rows
                // beside it.
                canvas.DrawRect(SKRect.Create(0, 96, width, 1), paint);
                break;
        }

        return bitmap;
    }
}
