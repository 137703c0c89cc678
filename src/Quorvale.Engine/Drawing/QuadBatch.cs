using System.Runtime.InteropServices;
using SkiaSharp;

namespace Quorvale.Engine;

/// <summary>
/// The pieces of the figures held back, drawn as one mesh for each sheet that they lie on. Without a graphics card each draw
/// costs the driver far more than its pixels, and a crowd is several hundred figures from several sheets. A piece joins the
/// mesh of its sheet unless something held back for a later mesh lies under it; only then does its sheet start another.
/// </summary>
internal sealed partial class QuadBatch(SKPaint paint)
{
    private const int MostQuads = ushort.MaxValue / 4;

    /// <summary>More meshes would seldom join anything: the pieces of a crowd come from a few sheets.</summary>
    private const int MostMeshes = 8;

    /// <summary>The side in pixels of the cells in which the screen keeps track of what has been held back where.</summary>
    private const int CellSide = 32;

    private static readonly ushort[] Corners = MakeCorners();

    /// <summary>In the order in which they are drawn.</summary>
    private readonly Mesh[] meshes = [.. Enumerable.Range(0, MostMeshes).Select(_ => new Mesh())];

    /// <summary>The corners in pixels of a texture's pieces that lie on the screen, before its mesh is chosen.</summary>
    private SKPoint[] scratch = new SKPoint[64];

    /// <summary>Which of the texture's pieces those are.</summary>
    private int[] shown = new int[16];

    private readonly Occlusion occlusion = new();

    /// <summary>What is left of a mesh once what is hidden is left out, before it goes back to the mesh.</summary>
    private readonly Quads kept = new();

    /// <summary>For each cell of the screen, one more than the last mesh that has a piece over it; 0 where there is none.</summary>
    private int[] cells = [];

    private int columns;
    private int rows;
    private int open;

    /// <summary>The meshes and pieces sent to the driver, and the pixels that they cover once what was hidden was left out.</summary>
    public FrameTally Tally { get; set; }

    /// <summary>Whether anything held back lies within a rectangle of pixels, so that what is drawn there now must wait.</summary>
    public bool Covers(Rect pixels)
    {
        if (open == 0)
        {
            return false;
        }

        var (left, top, right, bottom) = CellsOf(pixels.Min.X, pixels.Min.Y, pixels.Max.X, pixels.Max.Y);
        for (var row = top; row <= bottom; row++)
        {
            for (var column = left; column <= right; column++)
            {
                if (cells[row * columns + column] > 0)
                {
                    return true;
                }
            }
        }

        return false;
    }

    /// <summary>
    /// Holds back a texture drawn through a matrix to pixels, tinted and faded by a colour. Its image is read only when the
    /// mesh is drawn: a sheet that takes in more textures meanwhile keeps the pixels that it had, so the newer image serves
    /// the pieces held back before as well.
    /// </summary>
    public void Add(SKCanvas canvas, Sheet sheet, SKSamplingOptions sampling, in Matrix3x2 toPixels, Texture texture, SKColor color)
    {
        if (open == 0)
        {
            FitCells();
        }

        var pieces = texture.Pieces;
        if (shown.Length < pieces.Length)
        {
            (scratch, shown) = (new SKPoint[pieces.Length * 8], new int[pieces.Length * 2]);
        }

        var (source, place) = (texture.Source, texture.Place);
        var scale = new Vector2(place.Width / source.Width, place.Height / source.Height);
        var under = 0;
        var seen = 0;
        for (var i = 0; i < pieces.Length; i++)
        {
            var piece = pieces[i];
            var (left, top) = (place.Left + piece.Left * scale.X, place.Top + piece.Top * scale.Y);
            var (right, bottom) = (place.Left + piece.Right * scale.X, place.Top + piece.Bottom * scale.Y);
            var at = seen * 4;
            scratch[at] = Map(toPixels, left, top);
            scratch[at + 1] = Map(toPixels, right, top);
            scratch[at + 2] = Map(toPixels, right, bottom);
            scratch[at + 3] = Map(toPixels, left, bottom);
            var bounds = BoundsOf(at);
            if (bounds.Max.X <= 0 || bounds.Max.Y <= 0 || bounds.Min.X >= columns * CellSide || bounds.Min.Y >= rows * CellSide)
            {
                // Wholly off the screen.
                continue;
            }

            under = Math.Max(under, Latest(bounds));
            shown[seen++] = i;
        }

        if (seen == 0)
        {
            return;
        }

        var mesh = MeshFor(canvas, sheet, sampling, under, seen);
        var index = Array.IndexOf(meshes, mesh, 0, open) + 1;
        if (color.Alpha == byte.MaxValue && texture.Solids.Length > 0)
        {
            var sourceToPixels = Matrix3x2.CreateScale(scale) * Matrix3x2.CreateTranslation(place.Left, place.Top) * toPixels;
            mesh.Hides(mesh.Count, texture.Solids, sourceToPixels);
        }

        for (var i = 0; i < seen; i++)
        {
            var at = i * 4;
            Mark(BoundsOf(at), index);
            var piece = pieces[shown[i]];
            var from = new SKRect(
                source.Left + piece.Left, source.Top + piece.Top, source.Left + piece.Right, source.Top + piece.Bottom);
            mesh.Add(scratch.AsSpan(at, 4), from, color);
        }
    }

    /// <summary>Says that the mesh with this index, counted from 1, has a piece within a rectangle of pixels.</summary>
    private void Mark(Rect pixels, int index)
    {
        var (left, top, right, bottom) = CellsOf(pixels);
        for (var row = top; row <= bottom; row++)
        {
            for (var column = left; column <= right; column++)
            {
                ref var cell = ref cells[row * columns + column];
                cell = Math.Max(cell, index);
            }
        }
    }

    /// <summary>
    /// Holds back one rectangle of a sheet stretched over four corners in pixels, clockwise from the top left: a slice of a
    /// shape that is not a figure's texture, such as a bar, so that it waits with the figures instead of cutting their mesh.
    /// </summary>
    public void AddSlice(
        SKCanvas canvas, Sheet sheet, SKSamplingOptions sampling, SKRect from, ReadOnlySpan<SKPoint> corners, SKColor color)
    {
        if (open == 0)
        {
            FitCells();
        }

        corners.CopyTo(scratch);
        var bounds = BoundsOf(0);
        if (bounds.Max.X <= 0 || bounds.Max.Y <= 0 || bounds.Min.X >= columns * CellSide || bounds.Min.Y >= rows * CellSide)
        {
            return;
        }

        var mesh = MeshFor(canvas, sheet, sampling, Latest(bounds), 1);
        Mark(bounds, Array.IndexOf(meshes, mesh, 0, open) + 1);
        mesh.Add(corners, from, color);
    }

    /// <summary>Draws all that is held back, each mesh over those before it.</summary>
    public void Draw(SKCanvas canvas)
    {
        if (open == 0)
        {
            return;
        }

        LeaveOutHidden();

        // The pieces are already in pixels; what is drawn next keeps the matrix that it set.
        var saved = canvas.Save();
        canvas.ResetMatrix();
        for (var i = 0; i < open; i++)
        {
            if (meshes[i].Count > 0)
            {
                Tally = Tally with
                {
                    Meshes = Tally.Meshes + 1,
                    Pieces = Tally.Pieces + meshes[i].Count,
                    Pixels = Tally.Pixels + meshes[i].Area(),
                };
            }

            meshes[i].Draw(canvas, paint);
        }

        canvas.RestoreToCount(saved);
        Array.Clear(cells);
        open = 0;
    }

    /// <summary>Leaves out of the meshes, from the last back to the first, what opaque pieces drawn after it hide.</summary>
    private void LeaveOutHidden()
    {
        var hasSolids = false;
        for (var i = 0; i < open; i++)
        {
            hasSolids |= meshes[i].HasSolids;
        }

        if (!hasSolids)
        {
            return;
        }

        occlusion.Begin(Screen.Pixels);
        for (var i = open - 1; i >= 0; i--)
        {
            meshes[i].LeaveOutHidden(occlusion, kept);
        }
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

    /// <summary>
    /// The last mesh of the sheet if nothing held back for a later mesh lies under the new pieces, else a new one. When
    /// there is no room for one, all is drawn first.
    /// </summary>
    private Mesh MeshFor(SKCanvas canvas, Sheet sheet, SKSamplingOptions sampling, int under, int quads)
    {
        for (var i = open - 1; i >= 0 && i + 1 >= under; i--)
        {
            if (meshes[i].Holds(sheet, sampling))
            {
                if (meshes[i].HasRoomFor(quads))
                {
                    return meshes[i];
                }

                break;
            }
        }

        if (open == MostMeshes)
        {
            Draw(canvas);
            FitCells();
        }

        var mesh = meshes[open++];
        mesh.Begin(sheet, sampling);
        return mesh;
    }

    /// <summary>One more than the last mesh that has a piece within a rectangle of pixels.</summary>
    private int Latest(Rect pixels)
    {
        var (left, top, right, bottom) = CellsOf(pixels);
        var latest = 0;
        for (var row = top; row <= bottom; row++)
        {
            for (var column = left; column <= right; column++)
            {
                latest = Math.Max(latest, cells[row * columns + column]);
            }
        }

        return latest;
    }

    private Rect BoundsOf(int at)
    {
        var (a, b, c, d) = (scratch[at], scratch[at + 1], scratch[at + 2], scratch[at + 3]);
        return new Rect(
            new Vector2(MathF.Min(MathF.Min(a.X, b.X), MathF.Min(c.X, d.X)), MathF.Min(MathF.Min(a.Y, b.Y), MathF.Min(c.Y, d.Y))),
            new Vector2(MathF.Max(MathF.Max(a.X, b.X), MathF.Max(c.X, d.X)), MathF.Max(MathF.Max(a.Y, b.Y), MathF.Max(c.Y, d.Y))));
    }

    private (int Left, int Top, int Right, int Bottom) CellsOf(Rect pixels) =>
        CellsOf(pixels.Min.X, pixels.Min.Y, pixels.Max.X, pixels.Max.Y);

    /// <summary>The cells that a rectangle of pixels touches, with one more pixel around it for smoothing.</summary>
    private (int Left, int Top, int Right, int Bottom) CellsOf(float left, float top, float right, float bottom) => (
        Math.Clamp((int)MathF.Floor((left - 1) / CellSide), 0, columns - 1),
        Math.Clamp((int)MathF.Floor((top - 1) / CellSide), 0, rows - 1),
        Math.Clamp((int)MathF.Floor((right + 1) / CellSide), 0, columns - 1),
        Math.Clamp((int)MathF.Floor((bottom + 1) / CellSide), 0, rows - 1));

    private void FitCells()
    {
        var (wide, high) = ((int)MathF.Ceiling(Screen.Pixels.X / CellSide), (int)MathF.Ceiling(Screen.Pixels.Y / CellSide));
        (wide, high) = (Math.Max(wide, 1), Math.Max(high, 1));
        if ((wide, high) != (columns, rows))
        {
            (columns, rows, cells) = (wide, high, new int[wide * high]);
        }
    }

    /// <summary>Pieces from one sheet, sampled one way, as triangles for the driver.</summary>
    private sealed class Mesh
    {
        private readonly Quads quads = new();
        private Sheet? sheet;
        private SKSamplingOptions sampling;
        private bool isTinted;

        /// <summary>The textures drawn unfaded that have opaque pixels: where their pieces begin, and how they are drawn.</summary>
        private (int First, SKRectI[] Solids, Matrix3x2 ToPixels)[] solids = new (int, SKRectI[], Matrix3x2)[16];

        private int solidCount;

        public int Count => quads.Count;

        public float Area() => quads.Area();

        public bool HasSolids => solidCount > 0;

        public bool Holds(Sheet on, SKSamplingOptions smoothing) => on == sheet && smoothing.Equals(sampling);

        public bool HasRoomFor(int count) => quads.Count + count <= MostQuads;

        public void Begin(Sheet on, SKSamplingOptions smoothing)
        {
            (sheet, sampling, isTinted, solidCount) = (on, smoothing, false, 0);
            quads.Count = 0;
        }

        /// <summary>Adds a rectangle of the sheet, drawn over four corners in pixels.</summary>
        public void Add(ReadOnlySpan<SKPoint> corners, SKRect from, SKColor color)
        {
            var at = quads.Grow();
            isTinted |= color != SKColors.White;
            corners.CopyTo(quads.Positions.AsSpan(at));
            var places = quads.Places;
            places[at] = new SKPoint(from.Left, from.Top);
            places[at + 1] = new SKPoint(from.Right, from.Top);
            places[at + 2] = new SKPoint(from.Right, from.Bottom);
            places[at + 3] = new SKPoint(from.Left, from.Bottom);
            quads.Colors.AsSpan(at, 4).Fill(color);
        }

        /// <summary>Says that the pieces from the first one on hide what lies under the opaque pixels of their texture.</summary>
        public void Hides(int first, SKRectI[] opaque, in Matrix3x2 toPixels)
        {
            if (solidCount == solids.Length)
            {
                Array.Resize(ref solids, solidCount * 2);
            }

            solids[solidCount++] = (first, opaque, toPixels);
        }

        /// <summary>
        /// Leaves out what the meshes after this one and its own later pieces hide, and hides what its own opaque pieces
        /// cover from the meshes before it, with a list to gather the pieces kept in, last first.
        /// </summary>
        public void LeaveOutHidden(Occlusion occlusion, Quads kept)
        {
            if (occlusion.IsEmpty && solidCount == 0)
            {
                return;
            }

            kept.Count = 0;
            var next = solidCount - 1;
            for (var quad = quads.Count - 1; quad >= 0; quad--)
            {
                var before = kept.Count;
                occlusion.Keep(quads, quad, kept);
                if (kept.Count + quad > MostQuads)
                {
                    // No room to cut it up.
                    kept.Count = before;
                    kept.CopyFrom(quads, quad);
                }

                for (; next >= 0 && solids[next].First == quad; next--)
                {
                    occlusion.Hide(solids[next].Solids, solids[next].ToPixels);
                }
            }

            quads.TakeReversed(kept);
        }

        public void Draw(SKCanvas canvas, SKPaint paint)
        {
            if (quads.Count > 0)
            {
                paint.Shader = sheet!.ShaderOf(sampling);
                paint.Color = SKColors.White;
                paint.ColorFilter = null;
                var tints = isTinted ? quads.Colors : null;
                Vertices.Draw(canvas, paint, quads.Positions, quads.Places, tints, quads.Count * 4, Corners, quads.Count * 6);
                paint.Shader = null;
            }

            (sheet, solidCount) = (null, 0);
            quads.Count = 0;
        }
    }

    /// <summary>Skia's own mesh calls, which take a count with each array, so that the meshes' arrays are never copied.</summary>
    private static unsafe partial class Vertices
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
