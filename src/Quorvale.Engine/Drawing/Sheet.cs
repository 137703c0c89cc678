using SkiaSharp;

namespace Quorvale.Engine;

/// <summary>One image that textures lie on. Small ones share a sheet, so that a whole army is a single batch for the driver.</summary>
internal sealed class Sheet : IDisposable
{
    /// <summary>The side of a scene's first shared sheet, which is all that most scenes fill.</summary>
    public const int FirstSide = 1024;

    /// <summary>The side of the shared sheets that a scene opens after its first, such as one that a crowd is gathered onto.</summary>
    public const int LaterSide = 2048;

    /// <summary>Keeps the smoothing of one texture from reading its neighbour.</summary>
    private const int Gutter = 1;

    private readonly SKSurface? surface;
    private readonly List<(int Top, int Height, int Used)> shelves = [];
    private readonly bool isOnGpu;
    private SKImage? image;

    /// <summary>
    /// Pixels added since the sheet was last read, handed to the driver a shelf at a time rather than as a texture each: for
    /// each shelf, a strip from the first new texture to the sheet's right edge, and the part of it filled. One rectangle
    /// around them all would reach from the first shelf to the last, a whole sheet of clear pixels for a few textures.
    /// </summary>
    private readonly List<(SKBitmap Strip, SKRectI Filled)> staged = [];

    /// <summary>The image as a shader, one for each way of sampling it, kept until the image is made again.</summary>
    private readonly List<(SKSamplingOptions Sampling, SKShader Shader)> shaders = [];

    /// <summary>A sheet for one large texture. It takes over the pixels.</summary>
    public Sheet(GRContext? gpu, SKImage pixels)
    {
        Bytes = pixels.Info.BytesSize;
        image = (gpu is null ? null : pixels.ToTextureImage(gpu)) ?? pixels;
        if (image != pixels)
        {
            pixels.Dispose();
        }
    }

    /// <summary>An empty sheet to be shared.</summary>
    public Sheet(GRContext? gpu, int side)
    {
        Side = side;
        var info = new SKImageInfo(side, side, SKColorType.Rgba8888, SKAlphaType.Premul);
        Bytes = info.BytesSize;
        surface = gpu is null ? null : SKSurface.Create(gpu, budgeted: false, info, 0, GRSurfaceOrigin.TopLeft);
        isOnGpu = surface is not null;
        surface ??= SKSurface.Create(info);
        surface.Canvas.Clear();
    }

    public SKImage Image
    {
        get
        {
            SendStaged();
            return image ??= surface!.Snapshot();
        }
    }

    public List<Texture> Textures { get; } = [];

    public long Bytes { get; }

    /// <summary>The side in pixels of a shared sheet.</summary>
    public int Side { get; }

    public long LastUsed { get; set; }

    /// <summary>The frame in which it was made.</summary>
    public long Opened { get; set; }

    public bool IsShared => surface is not null;

    /// <summary>Copies a rectangle of pixels onto a shared sheet, and tells where; null when there is no room.</summary>
    public SKRect? TryAdd(SKImage pixels, SKRect from)
    {
        var (width, height) = ((int)from.Width + Gutter, (int)from.Height + Gutter);
        var index = shelves.FindIndex(
            shelf => height <= shelf.Height && height >= shelf.Height * 2 / 3 && shelf.Used + width <= Side);
        if (index < 0)
        {
            var top = shelves.Count == 0 ? 0 : shelves[^1].Top + shelves[^1].Height;
            if (surface is null || top + height > Side)
            {
                SendStaged();
                return null;
            }

            index = shelves.Count;
            shelves.Add((top, height, 0));
        }

        var (y, _, x) = shelves[index];
        shelves[index] = shelves[index] with { Used = x + width };

        // While a snapshot lives, drawing would first copy the whole sheet.
        DropImage();
        var to = SKRect.Create(x, y, from.Width, from.Height);
        if (isOnGpu && !pixels.IsTextureBacked)
        {
            Stage(pixels, from, SKRectI.Round(to), shelves[index].Height);
        }
        else
        {
            surface!.Canvas.DrawImage(pixels, from, to, SKSamplingOptions.Default);
        }

        return to;
    }

    /// <summary>The image as a shader, which stays the sheet's to dispose.</summary>
    public SKShader ShaderOf(SKSamplingOptions sampling)
    {
        var pixels = Image;
        foreach (var (kind, shader) in shaders)
        {
            if (kind.Equals(sampling))
            {
                return shader;
            }
        }

        var made = pixels.ToShader(SKShaderTileMode.Clamp, SKShaderTileMode.Clamp, sampling);
        shaders.Add((sampling, made));
        return made;
    }

    public void Dispose()
    {
        Textures.ForEach(texture => texture.Cel.Textures.Remove(texture));
        DropImage();
        foreach (var (strip, _) in staged)
        {
            strip.Dispose();
        }

        surface?.Dispose();
    }

    private void Stage(SKImage pixels, SKRect from, SKRectI to, int shelfHeight)
    {
        // Each shelf has a top of its own, and fills from left to right.
        var shelf = 0;
        while (shelf < staged.Count && staged[shelf].Filled.Top != to.Top)
        {
            shelf++;
        }

        if (shelf == staged.Count)
        {
            var strip = new SKBitmap(new SKImageInfo(Side - to.Left, shelfHeight, SKColorType.Rgba8888, SKAlphaType.Premul));
            strip.Erase(SKColors.Transparent);
            staged.Add((strip, to));
        }
        else
        {
            staged[shelf] = staged[shelf] with { Filled = SKRectI.Union(staged[shelf].Filled, to) };
        }

        var into = staged[shelf].Strip;
        var info = into.Info with { Width = to.Width, Height = to.Height };
        pixels.ReadPixels(info, into.GetAddress(to.Left - StripLeft(into), 0), into.RowBytes, (int)from.Left, (int)from.Top);
    }

    private int StripLeft(SKBitmap strip) => Side - strip.Width;

    private void SendStaged()
    {
        // What lies around the new pixels is clear, so that laid over the sheet it leaves the old ones as they were.
        foreach (var (strip, filled) in staged)
        {
            using (var area = new SKBitmap())
            {
                strip.ExtractSubset(area, SKRectI.Create(filled.Left - StripLeft(strip), 0, filled.Width, filled.Height));
                using var pixels = SKImage.FromPixelCopy(area.PeekPixels());
                surface!.Canvas.DrawImage(pixels, filled.Left, filled.Top, SKSamplingOptions.Default);
            }

            strip.Dispose();
        }

        staged.Clear();
    }

    private void DropImage()
    {
        foreach (var (_, shader) in shaders)
        {
            shader.Dispose();
        }

        shaders.Clear();
        image?.Dispose();
        image = null;
    }
}
