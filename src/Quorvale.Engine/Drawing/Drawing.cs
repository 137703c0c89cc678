/*
 * Turns SVG text into two flat lists: parts, which form a tree through their parent indices, and
 * cels, which are runs of neighbouring shapes belonging to one part. Load looks in a cache, reads
 * the content file and calls the constructor, which walks the XML with TakeApart and then loads
 * the motions for the parts it found. Both lists follow document order, which is also the order of
 * painting. Cels keep references to the XML elements and record their pictures from them on
 * demand.
 */
using System.Globalization;
using System.Xml;
using System.Xml.Linq;
using SkiaSharp;

namespace Quorvale.Engine;

/// <summary>An SVG file taken apart into the parts that can move and the cels that are rasterised (see docs/art.md).</summary>
public sealed class Drawing
{
    /// <summary>
    /// Holds only drawings that loaded well: a failed path is read and logged again at the next
    /// Load, and Written adds nothing here.
    /// </summary>
    private static readonly Dictionary<string, Drawing> Loaded = [];
    private static readonly HashSet<string> Definitions =
        ["defs", "linearGradient", "radialGradient", "clipPath", "mask", "pattern", "symbol"];

    private readonly List<Part> parts = [];
    private readonly List<Cel> cels = [];

    private Drawing(string path, XElement svg)
    {
        Path = path;
        // Left, top, width and height: "10 0 40 20" gives corners (10, 0) and (50, 20). Fewer than
        // four numbers throw IndexOutOfRangeException, which Load catches.
        var box = Numbers((string?)svg.Attribute("viewBox") ?? "0 0 0 0");
        ViewBox = new Rect(new Vector2(box[0], box[1]), new Vector2(box[0] + box[2], box[1] + box[3]));
        // The root has index 0 and no parent (-1); TakeApart starts from it, so shapes outside any
        // named group belong to it.
        parts.Add(new Part("*", null, -1, Vector2.Zero, StartsShown: true));
        TakeApart(svg, part: 0, [.. svg.Descendants().Where(IsOutermostDefinition)]);
        var shared = (string?)svg.Attribute("data-motion");
        // Comes after TakeApart because it is handed the finished parts. A file named by
        // data-motion is required, one found by the drawing's own path is not.
        Motions = MotionFile.Load(shared ?? path, isRequired: shared is not null, parts);
    }

    public string Path { get; }

    /// <summary>What it covers around its pivot, with Y up.</summary>
    public Rect Bounds => new(new Vector2(ViewBox.Min.X, -ViewBox.Max.Y), new Vector2(ViewBox.Max.X, -ViewBox.Min.Y));

    public IEnumerable<string> States => Motions.Where(motion => !motion.IsAlways).Select(motion => motion.Name);

    internal Rect ViewBox { get; }

    /// <summary>Parents come before their children; the first is the whole drawing.</summary>
    internal List<Part> Parts => parts;

    internal List<Cel> Cels => cels;

    internal Motion[] Motions { get; }

    /// <summary>A drawing written in code, known by a name that no file of the content has.</summary>
    internal static Drawing Written(string name, string svg) => new(name, XElement.Parse(svg));

    public static bool Exists(string path) => Loaded.ContainsKey(path) || Content.Exists(path, ".svg");

    /// <summary>A drawing that is missing or malformed is logged, and shows as nothing.</summary>
    public static Drawing Load(string path)
    {
        if (Loaded.TryGetValue(path, out var drawing))
        {
            return drawing;
        }

        try
        {
            var text = Content.Read(path, ".svg") ?? throw new FormatException("there is no such file");
            return Loaded[path] = new Drawing(path, XElement.Parse(text));
        }
        catch (Exception exception) when (exception is XmlException or FormatException or IndexOutOfRangeException)
        {
            Log.Error($"Cannot load the drawing \"{path}\": {exception.Message}");
            // An svg without a viewBox or children yields an empty box, the root part and no cels,
            // so callers need no null check.
            return new Drawing("", new XElement("svg"));
        }
    }

    /// <summary>
    /// Without a variant, any part of that name will do.
    /// </summary>
    public bool Has(string part, string? variant = null)
    {
        foreach (var candidate in parts)
        {
            if (candidate.Name == part && (variant is null || candidate.Variant == variant))
            {
                return true;
            }
        }

        return false;
    }

    /// <summary>The whole drawing at rest as one image, for a shader's texture or the window's icon.</summary>
    public SKImage ToImage(int width, int height)
    {
        using var surface = SKSurface.Create(new SKImageInfo(width, height, SKColorType.Rgba8888));
        // Each axis is stretched on its own to fill the image, so another aspect ratio distorts
        // the drawing.
        surface.Canvas.Scale(width / ViewBox.Size.X, height / ViewBox.Size.Y);
        surface.Canvas.Translate(-ViewBox.Min.X, -ViewBox.Min.Y);
        foreach (var cel in cels.Where(cel => parts[cel.Part].StartsShown))
        {
            using var picture = cel.Record(outlineScale: 1);
            surface.Canvas.DrawPicture(picture);
        }

        return surface.Snapshot();
    }

    private static float[] Numbers(string text) =>
        [.. text.Split([' ', ','], StringSplitOptions.RemoveEmptyEntries).Select(n => float.Parse(n, CultureInfo.InvariantCulture))];

    private static bool IsDefinition(XElement element) => Definitions.Contains(element.Name.LocalName);

    /// <summary>
    /// A gradient inside defs travels with its defs; listing it as well would put it into a cel's
    /// document twice.
    /// </summary>
    private static bool IsOutermostDefinition(XElement element) => IsDefinition(element) && !element.Ancestors().Any(IsDefinition);

    private static bool IsPart(XElement element) => element.Name.LocalName == "g" && element.Attribute("id") is not null;

    /// <summary>
    /// Walks depth first and adds each part before its children, so a parent's index is always the
    /// lesser.
    /// </summary>
    private void TakeApart(XElement group, int part, XElement[] definitions)
    {
        // The cel that still takes shapes. Anything holding a part closes it, because later shapes
        // must paint over that part: two shapes, a part and a shape make one cel before the part's
        // own and one after.
        Cel? open = null;
        foreach (var element in group.Elements().Where(element => !IsDefinition(element)))
        {
            if (IsPart(element))
            {
                // The id "arm.left" is variant "left" of part "arm"; without a dot the variant is
                // null.
                var name = element.Attribute("id")!.Value.Split('.', 2);
                // A part without data-pivot turns about its parent's pivot.
                var pivot = element.Attribute("data-pivot") is { } at ? new Vector2(Numbers(at.Value)) : parts[part].Pivot;
                parts.Add(new Part(name[0], name.ElementAtOrDefault(1), part, pivot, (string?)element.Attribute("display") != "none"));
                TakeApart(element, parts.Count - 1, definitions);
                open = null;
            }
            else if (element.Descendants().Any(IsPart))
            {
                // A plain group is no part itself, so its shapes stay with the current one, but
                // passing it on as the group lets their cels keep its attributes.
                TakeApart(element, part, definitions);
                open = null;
            }
            else
            {
                if (open is null)
                {
                    cels.Add(open = new Cel(this, part, group, definitions));
                }

                open.Shapes.Add(element);
            }
        }
    }
}

/// <summary>A named group of a drawing. Its pivot is in the drawing's coordinates.</summary>
internal sealed record Part(string Name, string? Variant, int Parent, Vector2 Pivot, bool StartsShown);
