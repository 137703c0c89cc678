using System.Runtime.InteropServices;
using SkiaSharp;

namespace Quorvale.Engine;

/// <summary>
/// Textures that follow each other on one sheet, drawn as a single mesh of their pieces. Without a graphics card each draw
/// costs the driver far more than its pixels, and an army is several hundred of them.
/// </summary>
internal sealed partial class QuadBatch
{
    private const int MostQuads = ushort.MaxValue / 4;

    private static readonly ushort[] Corners = MakeCorners();

    private readonly SKPoint[] positions = new SKPoint[MostQuads * 4];
    private readonly SKPoint[] places = new SKPoint[MostQuads * 4];
    private readonly SKColor[] colors = new SKColor[MostQuads * 4];
    /// <summary>
    /// Its image is read only when the batch is drawn: a sheet that takes in more textures meanwhile keeps the pixels that
    /// it had, so the newer image serves the pieces held back before as well.
    /// </summary>
    private Sheet? sheet;

    private SKSamplingOptions sampling;
    private bool isTinted;
    private int count;

    public bool Fits(Sheet on, SKSamplingOptions smoothing, Texture texture) =>
        count == 0 || (on == sheet && smoothing.Equals(sampling) && count + texture.Pieces.Length <= MostQuads);

    /// <summary>Holds back a texture drawn through a matrix to pixels, tinted and faded by a colour.</summary>
    public void Add(Sheet on, SKSamplingOptions smoothing, in Matrix3x2 toPixels, Texture texture, SKColor color)
    {
        if (count == 0)
        {
            (sheet, sampling) = (on, smoothing);
        }

        isTinted |= color != SKColors.White;
        var (source, place) = (texture.Source, texture.Place);
        var scale = new Vector2(place.Width / source.Width, place.Height / source.Height);
        foreach (var piece in texture.Pieces)
        {
            var (left, top) = (place.Left + piece.Left * scale.X, place.Top + piece.Top * scale.Y);
            var (right, bottom) = (place.Left + piece.Right * scale.X, place.Top + piece.Bottom * scale.Y);
            var at = count++ * 4;
            positions[at] = Map(toPixels, left, top);
            positions[at + 1] = Map(toPixels, right, top);
            positions[at + 2] = Map(toPixels, right, bottom);
            positions[at + 3] = Map(toPixels, left, bottom);
            places[at] = new SKPoint(source.Left + piece.Left, source.Top + piece.Top);
            places[at + 1] = new SKPoint(source.Left + piece.Right, source.Top + piece.Top);
            places[at + 2] = new SKPoint(source.Left + piece.Right, source.Top + piece.Bottom);
            places[at + 3] = new SKPoint(source.Left + piece.Left, source.Top + piece.Bottom);
            colors[at] = colors[at + 1] = colors[at + 2] = colors[at + 3] = color;
        }
    }

    public void Draw(SKCanvas canvas, SKPaint paint)
    {
        if (count > 0)
        {
            var corners = count * 4;
            paint.Shader = sheet!.ShaderOf(sampling);
            paint.Color = SKColors.White;
            paint.ColorFilter = null;
            canvas.ResetMatrix();
            Mesh.Draw(canvas, paint, positions, places, isTinted ? colors : null, corners, Corners, count * 6);
            paint.Shader = null;
        }

        (count, sheet, isTinted) = (0, null, false);
    }

    private static SKPoint Map(in Matrix3x2 m, float x, float y) =>
        new(x * m.M11 + y * m.M21 + m.M31, x * m.M12 + y * m.M22 + m.M32);

    private static ushort[] MakeCorners()
    {
        ReadOnlySpan<int> steps = [0, 1, 2, 0, 2, 3];
        var corners = new ushort[MostQuads * 6];
        for (var i = 0; i < corners.Length; i++)
        {
            corners[i] = (ushort)(i / 6 * 4 + steps[i % 6]);
        }

        return corners;
    }

    /// <summary>Skia's own mesh calls, which take a count with each array, so that the batch's arrays are never copied.</summary>
    private static unsafe partial class Mesh
    {
        private const string Library = "libSkiaSharp";

        public static void Draw(
            SKCanvas canvas, SKPaint paint, SKPoint[] positions, SKPoint[] places, SKColor[]? colors, int corners,
            ushort[] indices, int indexCount)
        {
            nint vertices;
            fixed (SKPoint* at = positions, from = places)
            fixed (SKColor* tints = colors)
            fixed (ushort* order = indices)
            {
                vertices = MakeCopy(SKVertexMode.Triangles, corners, at, from, (uint*)tints, indexCount, order);
            }

            try
            {
                DrawVertices(canvas.Handle, vertices, SKBlendMode.Modulate, paint.Handle);
            }
            finally
            {
                Unref(vertices);
            }
        }

        [LibraryImport(Library, EntryPoint = "sk_vertices_make_copy")]
        private static partial nint MakeCopy(
            SKVertexMode mode, int vertexCount, SKPoint* positions, SKPoint* texs, uint* colors, int indexCount, ushort* indices);

        [LibraryImport(Library, EntryPoint = "sk_canvas_draw_vertices")]
        private static partial void DrawVertices(nint canvas, nint vertices, SKBlendMode mode, nint paint);

        [LibraryImport(Library, EntryPoint = "sk_vertices_unref")]
        private static partial void Unref(nint vertices);
    }
}
