using System.Collections.Concurrent;
using SkiaSharp;

namespace Quorvale.Engine;

/// <summary>One image that textures lie on. Small ones share a sheet, so that a whole army is a single batch for the driver.</summary>
internal sealed class Sheet : IDisposable
{
    public const int SharedSide = 2048;

    /// <summary>Keeps the smoothing of one texture from reading its neighbour.</summary>
    private const int Gutter = 1;

    private readonly SKSurface? surface;
    private readonly List<(int Top, int Height, int Used)> shelves = [];
    private readonly bool isOnGpu;
    private SKImage? image;

    private const int MostSpares = 2;

    private static readonly SKImageInfo StagingInfo = new(SharedSide, SharedSide, SKColorType.Rgba8888, SKAlphaType.Premul);

    /// <summary>
    /// Clear pages for staging, kept between uses: making and clearing one anew for each batch of textures cost more than
    /// the textures.
    /// </summary>
    private static readonly ConcurrentStack<SKBitmap> Spare = [];

    /// <summary>Pixels added since the sheet was last read, handed to the driver a shelf at a time rather than as a texture each.</summary>
    private SKBitmap? staged;

    /// <summary>
    /// What was staged on each shelf. A rectangle around all of it would reach from the first shelf to the last, and send
    /// the driver a whole sheet of clear pixels for a few small textures.
    /// </summary>
    private readonly List<SKRectI> stagedAreas = [];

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
    public Sheet(GRContext? gpu)
    {
        var info = new SKImageInfo(SharedSide, SharedSide, SKColorType.Rgba8888, SKAlphaType.Premul);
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

    public long LastUsed { get; set; }

    /// <summary>The frame in which it was made.</summary>
    public long Opened { get; set; }

    public bool IsShared => surface is not null;

    /// <summary>Copies a rectangle of pixels onto a shared sheet, and tells where; null when there is no room.</summary>
    public SKRect? TryAdd(SKImage pixels, SKRect from)
    {
        var (width, height) = ((int)from.Width + Gutter, (int)from.Height + Gutter);
        var index = shelves.FindIndex(
            shelf => height <= shelf.Height && height >= shelf.Height * 2 / 3 && shelf.Used + width <= SharedSide);
        if (index < 0)
        {
            var top = shelves.Count == 0 ? 0 : shelves[^1].Top + shelves[^1].Height;
            if (surface is null || top + height > SharedSide)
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
            Stage(pixels, from, SKRectI.Round(to));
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
        if (staged is not null)
        {
            foreach (var area in stagedAreas)
            {
                staged.Erase(SKColors.Transparent, area);
            }

            PutAway(staged);
        }

        surface?.Dispose();
    }

    private void Stage(SKImage pixels, SKRect from, SKRectI to)
    {
        if (staged is null)
        {
            if (!Spare.TryPop(out staged))
            {
                staged = new SKBitmap(StagingInfo);
                staged.Erase(SKColors.Transparent);
            }
        }

        // Each shelf has a top of its own.
        var shelf = 0;
        while (shelf < stagedAreas.Count && stagedAreas[shelf].Top != to.Top)
        {
            shelf++;
        }

        if (shelf == stagedAreas.Count)
        {
            stagedAreas.Add(to);
        }
        else
        {
            stagedAreas[shelf] = SKRectI.Union(stagedAreas[shelf], to);
        }

        var info = staged.Info with { Width = to.Width, Height = to.Height };
        pixels.ReadPixels(info, staged.GetAddress(to.Left, to.Top), staged.RowBytes, (int)from.Left, (int)from.Top);
    }

    private void SendStaged()
    {
        if (staged is null)
        {
            return;
        }

        // What lies around the new pixels is clear, so that laid over the sheet it leaves the old ones as they were.
        foreach (var stagedArea in stagedAreas)
        {
            using (var area = new SKBitmap())
            {
                staged.ExtractSubset(area, stagedArea);
                using var pixels = SKImage.FromPixelCopy(area.PeekPixels());
                surface!.Canvas.DrawImage(pixels, stagedArea.Left, stagedArea.Top, SKSamplingOptions.Default);
            }

            staged.Erase(SKColors.Transparent, stagedArea);
        }

        stagedAreas.Clear();
        PutAway(staged);
        staged = null;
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

    private static void PutAway(SKBitmap staging)
    {
        if (Spare.Count < MostSpares)
        {
            Spare.Push(staging);
        }
        else
        {
            staging.Dispose();
        }
    }
}
