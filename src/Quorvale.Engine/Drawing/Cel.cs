using System.Globalization;
using System.Xml.Linq;
using SkiaSharp;
using Svg.Skia;

namespace Quorvale.Engine;

/// <summary>A run of shapes that move together, and so become one texture.</summary>
internal sealed class Cel(Drawing drawing, int part, XElement group, XElement[] definitions)
{
    public Drawing Drawing => drawing;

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

    private XElement ToDocument(float outlineScale)
    {
        // The shapes inherit their stroke and fill, so they are wrapped in empty copies of their ancestors.
        object content = Shapes;
        foreach (var ancestor in group.AncestorsAndSelf().Where(element => element.Parent is not null))
        {
            content = new XElement(ancestor.Name, ancestor.Attributes().Where(a => a.Name != "display" && a.Name != "id"), content);
        }

        var root = group.AncestorsAndSelf().Last();
        var document = new XElement(root.Name, root.Attributes(), Shapes.Exists(RefersToDefinition) || RefersToDefinition(group) ? definitions : null, content);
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

    private static bool IsOutlined(XElement element) => element.HasElements || (string?)element.Attribute("fill") is not (null or "none");

    private static bool RefersToDefinition(XElement shape) =>
        shape.Ancestors().Concat(shape.DescendantsAndSelf()).Attributes()
            .Any(attribute => attribute.Value.Contains("url(", StringComparison.Ordinal) || attribute.Name.LocalName == "href");
}
