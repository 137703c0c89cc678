/*
 * Draws the current screen off-window, saves it as a PNG and keeps a small copy in memory.
 * Disposing lays those copies out in rows on one sheet, in the order taken, so the sheet exists
 * only once the album is disposed. The number of copies held also numbers the next picture.
 */
using Quorvale.UI;
using SkiaSharp;

namespace Quorvale.Playtest;

/// <summary>Numbered pictures of a run, and at its end one contact sheet of them all.</summary>
internal sealed class Album(string folder) : IDisposable
{
    private const int ThumbnailWidth = 400;
    private const int ThumbnailHeight = 225;
    private const int Gap = 4;

    private readonly Renderer renderer = new();
    private readonly List<SKBitmap> thumbnails = [];

    /// <param name="withPointer">Most pictures leave out the pointer, which stays wherever the last click was.</param>
    public void Add(string name, bool withPointer)
    {
        using var surface = SKSurface.Create(new SKImageInfo((int)Screen.Pixels.X, (int)Screen.Pixels.Y));
        var pointer = SceneLoader.Persistent.Scope.Resolve<MouseCursor>().Node;
        // The pointer is switched only for this drawing and shown again right after it.
        pointer.Active = withPointer;
        renderer.Draw(surface);
        pointer.Show();
        using var picture = surface.Snapshot();
        // Counted before the thumbnail is added, so numbers start at 000; a name such as "a/b" is
        // saved as "000 a-b.png".
        Save(picture, $"{thumbnails.Count:000} {string.Join('-', name.Split(Path.GetInvalidFileNameChars()))}");

        var thumbnail = new SKBitmap(ThumbnailWidth, ThumbnailHeight);
        // Mipmaps average the pixels that linear filtering alone would skip when shrinking to less
        // than half size.
        picture.ScalePixels(thumbnail.PeekPixels(), new SKSamplingOptions(SKFilterMode.Linear, SKMipmapMode.Linear));
        thumbnails.Add(thumbnail);
    }

    public void Dispose()
    {
        renderer.Dispose();
        if (thumbnails.Count == 0)
        {
            return;
        }

        // Ten pictures give the root of 8, rounded up to 3 columns, and (10 + 2) / 3 = 4 rows, the
        // last one partly filled.
        var columns = (int)Math.Ceiling(Math.Sqrt(thumbnails.Count * 0.8));
        var rows = (thumbnails.Count + columns - 1) / columns;
        using var sheet = SKSurface.Create(new SKImageInfo(columns * (ThumbnailWidth + Gap), rows * (ThumbnailHeight + Gap)));
        sheet.Canvas.Clear(SKColors.Black);
        foreach (var (i, thumbnail) in thumbnails.Index())
        {
            using var image = SKImage.FromBitmap(thumbnail);
            sheet.Canvas.DrawImage(image, i % columns * (ThumbnailWidth + Gap), i / columns * (ThumbnailHeight + Gap),
                SKSamplingOptions.Default);
            thumbnail.Dispose();
        }

        using var picture = sheet.Snapshot();
        Save(picture, "contact-sheet");
    }

    private void Save(SKImage picture, string name)
    {
        Directory.CreateDirectory(folder);
        using var pixels = picture.PeekPixels();
        using var file = File.Create(Path.Combine(folder, name + ".png"));
        // A low compression level trades larger files for quicker saving.
        pixels.Encode(file, new SKPngEncoderOptions(SKPngEncoderFilterFlags.Sub, zLibLevel: 2));
    }
}
