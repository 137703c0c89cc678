using SkiaSharp;

namespace Quorvale.Engine;

/// <summary>The few strokes that every graphic is made of, on a Skia canvas.</summary>
internal sealed class Painter : IDisposable
{
    public static readonly SKSamplingOptions Smooth = new(SKFilterMode.Linear);

    private static readonly SKBlender Replace = SKBlender.CreateBlendMode(SKBlendMode.Src);

    private const int MostFilters = 512;

    private const float DiscRadius = 1;

    /// <summary>The least radius in pixels at which the disc is rasterised, so that its middle is wholly opaque.</summary>
    private const float FewestDiscPixels = 4;

    /// <summary>
    /// A larger rectangle is filled by Skia itself: stretched out of a texture each of its pixels costs more, and there are
    /// not many of them over a crowd.
    /// </summary>
    private const float MostSlicedPixels = 64 * 64;

    /// <summary>
    /// What rounds the corners of a filled rectangle. It is drawn short of the edges of its box, so that it shares a sheet
    /// with the figures instead of being kept to tile on one of its own.
    /// </summary>
    private static readonly Drawing Disc = Drawing.Written(
        "(disc)", "<svg xmlns='http://www.w3.org/2000/svg' viewBox='-1.25 -1.25 2.5 2.5'><circle r='1' fill='#fff'/></svg>");

    private readonly SKPaint shapePaint = new() { StrokeJoin = SKStrokeJoin.Round };
    private readonly SKPaint imagePaint = new();
    private readonly Dictionary<SKColor, SKColorFilter> filters = [];
    private readonly QuadBatch quads;
    private readonly List<Texture?> chosen = [];
    private int texts;
    private int shapes;

    /// <summary>The matrix of what is drawn straight onto the canvas, rather than held back with the figures.</summary>
    private Matrix3x2 matrix = Matrix3x2.Identity;

    public Painter(GRContext? gpu)
    {
        Textures = new TextureCache(gpu);
        quads = new QuadBatch(imagePaint);
    }

    public TextureCache Textures { get; }

    public SKCanvas Canvas { get; set; } = null!;

    public static SKColor ToSkia(Color color) => (SKColor)new SKColorF(color.R, color.G, color.B, color.A);

    public static SKRect ToSkia(Rect rect) => new(rect.Min.X, rect.Min.Y, rect.Max.X, rect.Max.Y);

    public void SetMatrix(in Matrix3x2 m)
    {
        matrix = m;
        Canvas.SetMatrix(new SKMatrix(m.M11, m.M21, m.M31, m.M12, m.M22, m.M32, 0, 0, 1));
    }

    /// <summary>
    /// Fills or outlines a rounded rectangle. A fill that an outline follows goes straight on, like the outline: held back,
    /// it would lie under the outline, and the figures held back with it would have to be drawn first.
    /// </summary>
    public void RoundRect(Rect box, float radius, Color color, float strokeWidth = 0, bool isOutlinedNext = false)
    {
        if (color.A > 0 && (strokeWidth > 0 || isOutlinedNext || !FilledFromDisc(box, radius, color)))
        {
            WaitFor(box, strokeWidth);
            shapes++;
            Canvas.DrawRoundRect(ToSkia(box), radius, radius, ShapePaint(color, strokeWidth, isSmooth: radius > 0 || strokeWidth > 0));
        }
    }

    /// <summary>
    /// Fills a rounded rectangle and outlines it within its edge. Opaque, the two are one fill in the outline's colour
    /// with the fill's inside it, and a small one waits with the figures; otherwise the outline is stroked over the fill.
    /// </summary>
    public void OutlinedRoundRect(Rect box, float radius, Color fill, Color outline, float width)
    {
        var inside = Rect.Around(box.Center, box.Size - new Vector2(2 * width));
        if (fill.A >= 1 && outline.A >= 1 && inside.Size.X > 0 && inside.Size.Y > 0 && FilledFromDisc(box, radius, outline))
        {
            RoundRect(inside, MathF.Max(0, radius - width), fill);
            return;
        }

        var stroked = Rect.Around(box.Center, box.Size - new Vector2(width));
        RoundRect(stroked, MathF.Max(0, radius - width / 2), fill, isOutlinedNext: true);
        RoundRect(stroked, MathF.Max(0, radius - width / 2), outline, strokeWidth: width);
    }

    /// <summary>Draws a text made by <see cref="Skia.MakeText"/>, with the bounds that it gave.</summary>
    public void Text(nint text, SKRect bounds, float y, Color color, float strokeWidth = 0)
    {
        WaitFor(new Rect(new Vector2(bounds.Left, bounds.Top + y), new Vector2(bounds.Right, bounds.Bottom + y)), strokeWidth);
        texts++;
        Skia.DrawText(Canvas, text, y, ShapePaint(color, strokeWidth, isSmooth: true));
    }

    /// <summary>Draws the shown parts of a drawing in their poses.</summary>
    public void Figure(Drawing drawing, Span<Pose> poses, in Matrix3x2 toPixels, Color tint, float outlineScale)
    {
        Span<Matrix3x2> matrices = stackalloc Matrix3x2[poses.Length];
        Span<float> alphas = stackalloc float[poses.Length];
        for (var i = 0; i < poses.Length; i++)
        {
            var (part, pose) = (drawing.Parts[i], poses[i]);
            alphas[i] = pose.IsShown ? pose.Alpha * (i == 0 ? tint.A : alphas[part.Parent]) : 0;
            if (i > 0 && pose.Offset == Vector2.Zero && pose.Degrees == 0 && pose.Scale == Vector2.One)
            {
                matrices[i] = matrices[part.Parent];
            }
            else if (alphas[i] > 0)
            {
                matrices[i] = Matrix3x2.CreateScale(pose.Scale, part.Pivot)
                    * Matrix3x2.CreateRotation(float.DegreesToRadians(pose.Degrees), part.Pivot)
                    * Matrix3x2.CreateTranslation(pose.Offset)
                    * (i == 0 ? toPixels : matrices[part.Parent]);
            }
        }

        var density = Density(toPixels);
        var window = new Rect(Vector2.Zero, Screen.Pixels);
        var cels = drawing.Cels;
        chosen.Clear();
        for (var i = 0; i < cels.Count; i++)
        {
            var part = cels[i].Part;
            var isSeen = alphas[part] > 0 && drawing.ViewBox.Transform(matrices[part]).Overlaps(window);
            var texture = isSeen ? Textures.Get(cels[i], density, outlineScale) : null;
            if (isSeen && texture is null)
            {
                // Half a figure would be worse than none.
                return;
            }

            chosen.Add(texture);
        }

        for (var i = 0; i < cels.Count; i++)
        {
            if (chosen[i] is { Sheet: { } sheet } texture)
            {
                var part = cels[i].Part;
                quads.Add(Canvas, sheet, SamplingOf(texture, matrices[part]), matrices[part], texture, ToSkia(tint.WithAlpha(alphas[part])));
            }
        }
    }

    /// <summary>
    /// Fills a rounded rectangle with nine slices of a white disc, tinted: its corners from the disc's quarters, and its
    /// edges and middle stretched from the disc's middle. It waits with the figures, so that a bar over each figure of a
    /// crowd does not cut the crowd's mesh at every figure. False while the disc is not ready.
    /// </summary>
    private bool FilledFromDisc(Rect box, float radius, Color color)
    {
        var area = box.Size.X * box.Size.Y * MathF.Abs(matrix.M11 * matrix.M22 - matrix.M12 * matrix.M21);
        if (area > MostSlicedPixels)
        {
            return false;
        }

        var (corner, toPixels) = (MathF.Min(radius, MathF.Min(box.Size.X, box.Size.Y) / 2), Density(matrix));
        var density = MathF.Max(corner * toPixels, FewestDiscPixels) / DiscRadius;
        if (Textures.Get(Disc.Cels[0], density, 1) is not { Sheet: { } sheet } disc)
        {
            return false;
        }

        // Smoothed, a rounded edge is half a pixel wider than its shape, as Skia draws it; a square one is not smoothed.
        var spare = corner > 0 ? MathF.Min(0.5f / toPixels, corner / density / DiscRadius) : 0;
        var spareOfDisc = corner > 0 ? spare * DiscRadius / corner : 0;

        // The disc's edge with the spare, its middle and its other edge, in its pixels on the sheet.
        var (source, place) = (disc.Source, disc.Place);
        Span<float> across = stackalloc float[4];
        Span<float> down = stackalloc float[4];
        for (var i = 0; i < 4; i++)
        {
            var unit = i switch { 0 => -DiscRadius - spareOfDisc, 3 => DiscRadius + spareOfDisc, _ => 0 };
            across[i] = source.Left + (unit - place.Left) * source.Width / place.Width;
            down[i] = source.Top + (unit - place.Top) * source.Height / place.Height;
        }

        ReadOnlySpan<float> xs = [box.Min.X - spare, box.Min.X + corner, box.Max.X - corner, box.Max.X + spare];
        ReadOnlySpan<float> ys = [box.Min.Y - spare, box.Min.Y + corner, box.Max.Y - corner, box.Max.Y + spare];
        Span<SKPoint> corners = stackalloc SKPoint[4];
        var tint = ToSkia(color);
        for (var row = 0; row < 3; row++)
        {
            for (var column = 0; column < 3; column++)
            {
                if (xs[column + 1] <= xs[column] || ys[row + 1] <= ys[row])
                {
                    continue;
                }

                corners[0] = Map(xs[column], ys[row]);
                corners[1] = Map(xs[column + 1], ys[row]);
                corners[2] = Map(xs[column + 1], ys[row + 1]);
                corners[3] = Map(xs[column], ys[row + 1]);
                var from = new SKRect(across[column], down[row], across[column + 1], down[row + 1]);
                quads.AddSlice(Canvas, sheet, Smooth, from, corners, tint);
            }
        }

        return true;
    }

    private SKPoint Map(float x, float y) =>
        new(x * matrix.M11 + y * matrix.M21 + matrix.M31, x * matrix.M12 + y * matrix.M22 + matrix.M32);

    /// <summary>Draws the figures' pieces held back so far, so that what comes next lies over them.</summary>
    public void Flush() => quads.Draw(Canvas);

    /// <summary>What went to the driver since this was last set.</summary>
    public FrameTally Tally
    {
        get => quads.Tally with { Texts = texts, Shapes = shapes, Rasters = Textures.Taken };
        set => (quads.Tally, texts, shapes, Textures.Taken) = (value, value.Texts, value.Shapes, value.Rasters);
    }

    /// <summary>Stretches the middle of a drawing so that it fills a size, keeping its corners as they are.</summary>
    public void Sliced(Drawing drawing, in Matrix3x2 toPixels, Vector2 size, float border, Color tint)
    {
        var box = drawing.ViewBox;
        ReadOnlySpan<Vector2> from = [box.Min, box.Min + new Vector2(border), box.Max - new Vector2(border), box.Max];
        ReadOnlySpan<Vector2> to = [-size / 2, -size / 2 + new Vector2(border), size / 2 - new Vector2(border), size / 2];
        SetMatrix(toPixels);
        WaitFor(Rect.Around(Vector2.Zero, size), 0);
        imagePaint.ColorFilter = Filter(tint);
        imagePaint.Color = ToSkia(Color.White.WithAlpha(tint.A));
        chosen.Clear();
        foreach (var cel in drawing.Cels)
        {
            if (!drawing.Parts[cel.Part].StartsShown)
            {
                continue;
            }

            if (Textures.Get(cel, Density(toPixels), 1) is not { } ready)
            {
                return;
            }

            chosen.Add(ready);
        }

        foreach (var texture in chosen)
        {
            if (texture!.Sheet is not { } sheet)
            {
                continue;
            }

            var corner = new Vector2(texture.Place.Left, texture.Place.Top);
            var scale = new Vector2(texture.Source.Width / texture.Place.Width, texture.Source.Height / texture.Place.Height);
            for (var cell = 0; cell < 9; cell++)
            {
                var piece = Cell(from, cell);
                var source = ToSkia(new Rect((piece.Min - corner) * scale, (piece.Max - corner) * scale));
                source.Offset(texture.Source.Location);
                shapes++;
                Canvas.DrawImage(sheet.Image, source, ToSkia(Cell(to, cell)), Smooth, imagePaint);
            }
        }
    }

    public void Shade(Material material, SKRect box, Color tint)
    {
        Flush();
        if (material.ToShader() is not { } shader)
        {
            return;
        }

        (imagePaint.Shader, imagePaint.ColorFilter) = (shader, Filter(tint));
        imagePaint.Color = ToSkia(Color.White.WithAlpha(tint.A));
        Canvas.DrawRect(box, imagePaint);
        imagePaint.Shader = null;
    }

    /// <summary>Fills a box with a material that reads a picture of the screen, replacing what lies there.</summary>
    public void ShadeOver(Material material, SKRect box, nint screen)
    {
        Flush();
        var shader = material.ToShaderWith("screen", screen);
        if (shader == 0)
        {
            return;
        }

        Skia.SetShader(imagePaint, shader);
        (imagePaint.Blender, imagePaint.ColorFilter, imagePaint.Color) = (Replace, null, SKColors.White);
        Canvas.DrawRect(box, imagePaint);
        Skia.SetShader(imagePaint, 0);
        imagePaint.Blender = null;
        Skia.Release(shader);
    }

    public void Dispose()
    {
        Textures.Dispose();
        DropFilters();
        shapePaint.Dispose();
        imagePaint.Dispose();
    }

    /// <summary>
    /// A backdrop that lies pixel for pixel on the screen needs no smoothing, which without a graphics card is half its cost.
    /// </summary>
    private static SKSamplingOptions SamplingOf(Texture texture, in Matrix3x2 m) =>
        texture.Place.Width >= Screen.Width && m.M12 == 0
        && MathF.Abs(m.M11 - texture.Density) + MathF.Abs(m.M22 - texture.Density) < 0.001f
            ? SKSamplingOptions.Default
            : Smooth;

    /// <summary>
    /// Draws the pieces held back first where they lie under a shape about to be drawn, with its outline and smoothing, in
    /// the current matrix. Elsewhere the shape goes straight on, and the pieces stay held back for their meshes.
    /// </summary>
    private void WaitFor(Rect shape, float strokeWidth)
    {
        var pixels = Rect.Around(shape.Center, shape.Size + new Vector2(strokeWidth)).Transform(matrix);
        if (quads.Covers(pixels))
        {
            Flush();
        }
    }

    private static Rect Cell(ReadOnlySpan<Vector2> lines, int cell) =>
        new(new Vector2(lines[cell % 3].X, lines[cell / 3].Y), new Vector2(lines[cell % 3 + 1].X, lines[cell / 3 + 1].Y));

    public static float Density(in Matrix3x2 m) => MathF.Sqrt(MathF.Max(m.M11 * m.M11 + m.M12 * m.M12, m.M21 * m.M21 + m.M22 * m.M22));

    private SKPaint ShapePaint(Color color, float strokeWidth, bool isSmooth)
    {
        shapePaint.Color = ToSkia(color);
        shapePaint.IsAntialias = isSmooth;
        shapePaint.IsStroke = strokeWidth > 0;
        shapePaint.StrokeWidth = strokeWidth;
        return shapePaint;
    }

    private SKColorFilter? Filter(Color tint)
    {
        var color = ToSkia(tint.WithAlpha(1));
        if (color == SKColors.White)
        {
            return null;
        }

        if (!filters.TryGetValue(color, out var filter))
        {
            if (filters.Count == MostFilters)
            {
                DropFilters();
            }

            filters[color] = filter = SKColorFilter.CreateBlendMode(color, SKBlendMode.Modulate);
        }

        return filter;
    }

    private void DropFilters()
    {
        foreach (var filter in filters.Values)
        {
            filter.Dispose();
        }

        filters.Clear();
    }
}
