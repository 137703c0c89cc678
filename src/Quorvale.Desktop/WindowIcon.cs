using SkiaSharp;

namespace Quorvale.Desktop;

/// <summary>The window's icon as the straight RGBA pixels that SDL takes.</summary>
internal static class WindowIcon
{
    private const int Side = 128;

    public static SKBitmap Draw()
    {
        using var image = Drawing.Load("Sprites/Icon").ToImage(Side, Side);
        var bitmap = new SKBitmap(Side, Side, SKColorType.Rgba8888, SKAlphaType.Unpremul);
        image.ReadPixels(bitmap.Info, bitmap.GetPixels());
        return bitmap;
    }
}
