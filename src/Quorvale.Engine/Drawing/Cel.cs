using System.Globalization;
using System.Xml.Linq;
using SkiaSharp;
using Svg.Skia;

namespace Quorvale.Engine;

/// <summary>A cel's pixels, and the rectangle of the drawing that they cover.</summary>
/// <param name="Pieces">The rectangles of the pixels that are worth drawing.</param>
/// <param name="Solids">The rectangles of pixels that are wholly opaque.</param>
/// <param name="MayTile">It spans its drawing's whole width, so its edges must stay hard to meet a neighbour's.</param>
internal sealed record Raster(SKImage Pixels, SKRectI[] Pieces, SKRectI[] Solids, SKRect Place, bool MayTile);

/// <summary>A run of shapes that move together, and so become one texture.</summary>
internal sealed class Cel(Drawing drawing, int part, XElement group, XElement[] definitions)
{
    private const int LongestSide = 4096;
    private const int BandPixels = 200_000;

    /// <summary>How much coarser than it is seen a soft part is rasterised: it has no edge to lose.</summary>
    private const float SoftShrink = 4;

    private readonly bool isSoft = group.AncestorsAndSelf().Any(element => element.Attribute("data-soft") is not null);

    public int Part => part;

    public List<XElement> Shapes { get; } = [];

    /// <summary>Its textures, one for each sharpness at which it has been drawn lately.</summary>
    public List<Texture> Textures { get; } = [];

    /// <summary>The shapes as a picture in the drawing's coordinates, whose cull rectangle hugs them.</summary>
    public SKPicture Record(float outlineScale)
    {
        var box = drawing.ViewBox;
        using var svg = new SKSvg();
        using var recorder = new SKPictureRecorder();
        var canvas = recorder.BeginRecording(new SKRect(box.Min.X, box.Min.Y, box.Max.X, box.Max.Y), useRTree: true);
        canvas.Translate(box.Min.X, box.Min.Y);
        canvas.Scale(box.Size.X / MathF.Ceiling(box.Size.X), box.Size.Y / MathF.Ceiling(box.Size.Y));
        svg.FromSvg(ToDocument(outlineScale).ToString(SaveOptions.DisableFormatting))?.Playback(canvas);
        return recorder.EndRecording();
    }

    /// <summary>Null when its shapes draw nothing. Safe to call on any thread.</summary>
    public Raster? Rasterise(float density, float outlineScale)
    {
        density /= isSoft ? SoftShrink : 1;
        using var picture = Record(outlineScale);
        var (box, shapes) = (drawing.ViewBox, picture.CullRect);
        if (shapes.IsEmpty)
        {
            return null;
        }

        // The view box is a whole number of pixels and nothing is padded beyond it, so that tiles meet without a seam.
        var whole = Vector2.Round(box.Size * MathF.Min(density, LongestSide / MathF.Max(shapes.Width, shapes.Height)));
        var scale = Vector2.Max(whole, Vector2.One) / box.Size;
        var min = Vector2.Max(Vector2.Truncate((new Vector2(shapes.Left, shapes.Top) - box.Min) * scale) - Vector2.One, Vector2.Zero);
        var max = Vector2.Min(Vector2.Truncate((new Vector2(shapes.Right, shapes.Bottom) - box.Min) * scale) + new Vector2(2), whole);
        var size = Vector2.Max(max - min, Vector2.One);
        var corner = box.Min + min / scale;

        var place = SKRect.Create(corner.X, corner.Y, size.X / scale.X, size.Y / scale.Y);
        var (pixels, pieces, solids) = Paint(picture, corner, scale, size);
        return new Raster(pixels, pieces, solids, place, MayTile: shapes.Width >= box.Size.X - 0.01f);
    }

    /// <summary>In bands side by side, or one sky would hold up a whole scene.</summary>
    private static (SKImage, SKRectI[], SKRectI[]) Paint(SKPicture picture, Vector2 corner, Vector2 scale, Vector2 size)
    {
        var info = new SKImageInfo((int)size.X, (int)size.Y, SKColorType.Rgba8888, SKAlphaType.Premul);
        using var bitmap = new SKBitmap(info);
        var pixels = bitmap.GetPixels();
        var rows = Math.Max(1, BandPixels / info.Width);
        Parallel.For(0, (info.Height + rows - 1) / rows, band =>
        {
            var top = band * rows;
            using var surface = SKSurface.Create(
                info with { Height = Math.Min(rows, info.Height - top) }, pixels + top * info.RowBytes);
            var canvas = surface.Canvas;
            canvas.Clear();
            canvas.Translate(0, -top);
            canvas.Scale(scale.X, scale.Y);
            canvas.Translate(-corner.X, -corner.Y);
            canvas.DrawPicture(picture);
        });
        bitmap.SetImmutable();
        return (SKImage.FromBitmap(bitmap), Pieces.Of(bitmap), Pieces.SolidOf(bitmap));
    }

    private XElement ToDocument(float outlineScale)
    {
        // The shapes inherit their stroke and fill, so they are wrapped in empty copies of their ancestors.
        object content = Shapes;
        foreach (var ancestor in group.AncestorsAndSelf().Where(element => element.Parent is not null))
        {
            content = new XElement(ancestor.Name, ancestor.Attributes().Where(a => a.Name != "display" && a.Name != "id"), content);
        }

        var root = group.AncestorsAndSelf().Last();
        var document = new XElement(
            root.Name, root.Attributes(), Shapes.Exists(RefersToDefinition) || RefersToDefinition(group) ? definitions : null, content);
        document.SetAttributeValue("width", MathF.Ceiling(drawing.ViewBox.Size.X));
        document.SetAttributeValue("height", MathF.Ceiling(drawing.ViewBox.Size.Y));
        document.SetAttributeValue("preserveAspectRatio", "none");
        if (outlineScale != 1)
        {
            // An unfilled shape's own stroke is no outline but a drawn line, such as a mouth.
            foreach (var width in document.DescendantsAndSelf().Where(IsOutlined).Attributes("stroke-width"))
            {
                width.SetValue(float.Parse(width.Value, CultureInfo.InvariantCulture) * outlineScale);
            }
        }

        return document;
    }

    private static bool IsOutlined(XElement element) =>
        element.HasElements || (string?)element.Attribute("fill") is not (null or "none");

    private static bool RefersToDefinition(XElement shape) =>
        shape.Ancestors().Concat(shape.DescendantsAndSelf()).Attributes()
            .Any(attribute => attribute.Value.Contains("url(", StringComparison.Ordinal) || attribute.Name.LocalName == "href");
}
