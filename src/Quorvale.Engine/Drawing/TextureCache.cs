using SkiaSharp;

namespace Quorvale.Engine;

/// <summary>A cel as pixels, and the rectangle of the drawing that they cover. An empty cel has no image.</summary>
internal sealed record Texture(Cel Cel, float Density, float OutlineScale, SKImage? Image, SKRect Place)
{
    public long LastUsed { get; set; }

    public long Bytes => Image is null ? 0 : 4L * Image.Width * Image.Height;
}

/// <summary>Rasterises each cel once for the size at which it is seen, and drops what has not been seen for long.</summary>
internal sealed class TextureCache(GRContext? gpu) : IDisposable
{
    private const int LongestSide = 4096;
    private const float MostStretch = 1.15f;
    private const float MostShrink = 2.05f;

    /// <summary>The cache is trimmed when it holds more than this many screenfuls of pixels.</summary>
    private const int BudgetInScreens = 14;

    private readonly List<Texture> textures = [];
    private long bytes;
    private long frame;

    /// <param name="density">Pixels to a unit of the drawing, as it is about to be drawn.</param>
    public Texture Get(Cel cel, float density, float outlineScale)
    {
        // Growing things are rasterised a few times, at doublings of the screen's own density, not on every frame.
        float screen = Screen.ViewToPixels.M11;
        density = MathF.Max(density, screen / 4);
        foreach (var texture in cel.Textures)
        {
            if (texture.OutlineScale == outlineScale && density <= texture.Density * MostStretch && density * MostShrink >= texture.Density)
            {
                texture.LastUsed = frame;
                return texture;
            }
        }

        float steps = MathF.Ceiling(2 * MathF.Log2(density / screen / MostStretch));
        var made = Rasterise(cel, screen * MathF.Pow(2, (steps < 0 ? MathF.Ceiling(steps / 2) * 2 : steps) / 2), outlineScale);
        made.LastUsed = frame;
        cel.Textures.Add(made);
        textures.Add(made);
        bytes += made.Bytes;
        return made;
    }

    public void EndFrame()
    {
        long budget = (long)(BudgetInScreens * 4 * Screen.Pixels.X * Screen.Pixels.Y);
        if (bytes > budget)
        {
            textures.Sort(static (a, b) => b.LastUsed.CompareTo(a.LastUsed));
            while (bytes > budget * 3 / 4 && textures[^1].LastUsed < frame)
            {
                DropLast();
            }
        }

        frame++;
    }

    public void Dispose()
    {
        while (textures.Count > 0)
        {
            DropLast();
        }
    }

    private void DropLast()
    {
        var texture = textures[^1];
        textures.RemoveAt(textures.Count - 1);
        texture.Cel.Textures.Remove(texture);
        bytes -= texture.Bytes;
        texture.Image?.Dispose();
    }

    private Texture Rasterise(Cel cel, float density, float outlineScale)
    {
        using var picture = cel.Record(outlineScale);
        var box = cel.Drawing.ViewBox;
        var shapes = picture.CullRect;
        if (shapes.IsEmpty)
        {
            return new Texture(cel, density, outlineScale, null, default);
        }

        // The view box is a whole number of pixels and nothing is padded beyond it, so that tiles meet without a seam.
        var whole = Vector2.Round(box.Size * MathF.Min(density, LongestSide / MathF.Max(shapes.Width, shapes.Height)));
        var scale = Vector2.Max(whole, Vector2.One) / box.Size;
        var min = Vector2.Max(Vector2.Truncate((new Vector2(shapes.Left, shapes.Top) - box.Min) * scale) - Vector2.One, Vector2.Zero);
        var max = Vector2.Min(Vector2.Truncate((new Vector2(shapes.Right, shapes.Bottom) - box.Min) * scale) + new Vector2(2), whole);
        var size = Vector2.Max(max - min, Vector2.One);
        var corner = box.Min + min / scale;

        using var surface = SKSurface.Create(new SKImageInfo((int)size.X, (int)size.Y, SKColorType.Rgba8888, SKAlphaType.Premul));
        surface.Canvas.Scale(scale.X, scale.Y);
        surface.Canvas.Translate(-corner.X, -corner.Y);
        surface.Canvas.DrawPicture(picture);
        var image = surface.Snapshot();
        if (gpu is not null && image.ToTextureImage(gpu) is { } uploaded)
        {
            image.Dispose();
            image = uploaded;
        }

        return new Texture(cel, density, outlineScale, image, SKRect.Create(corner.X, corner.Y, size.X / scale.X, size.Y / scale.Y));
    }
}
