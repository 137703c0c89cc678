namespace Quorvale.Playtest;

/// <summary>Where things are seen on the screen, in view units, as the player would measure them.</summary>
public static class Drawn
{
    /// <summary>Pixels to a unit when a drawing is measured; finer than any figure's outline.</summary>
    private const int Density = 4;

    /// <summary>Below this opacity a pixel does not count: ground shadows and glows are not the figure.</summary>
    private const byte SolidAlpha = 128;

    private static readonly Dictionary<string, Rect?> Silhouettes = [];

    /// <summary>The part of the screen that a shown sprite covers at rest, or null when it is hidden, clear or off screen.</summary>
    public static Rect? On(Sprite sprite)
    {
        if (!sprite.Enabled || !sprite.Node.IsShown || Opacity(sprite) < 0.5f || Silhouette(sprite.Drawing) is not { } local)
        {
            return null;
        }

        if (sprite.FlipX)
        {
            local = new Rect(new Vector2(-local.Max.X, local.Min.Y), new Vector2(-local.Min.X, local.Max.Y));
        }

        Vector2[] corners = [local.Min, local.Max, new(local.Min.X, local.Max.Y), new(local.Max.X, local.Min.Y)];
        var seen = corners.Select(corner => ToScreen(sprite.Node, sprite.Node.ToWorld(corner))).ToArray();
        var box = new Rect(seen.Aggregate(Vector2.Min), seen.Aggregate(Vector2.Max)).Intersect(Screen.View);
        return box.Size.X > 0 && box.Size.Y > 0 ? box : null;
    }

    /// <summary>The rectangle of a card or panel, as laid out.</summary>
    public static Rect Of(Node panel)
    {
        var (corner, opposite) = (panel.ToWorld(-panel.Size / 2), panel.ToWorld(panel.Size / 2));
        return new Rect(Vector2.Min(corner, opposite), Vector2.Max(corner, opposite));
    }

    /// <summary>All that a node and the figures under it cover, or null if nothing of it is seen.</summary>
    public static Rect? Around(Node node) =>
        node.All<Sprite>().Select(On).Where(box => box is not null).Aggregate((Rect?)null, (all, box) => Union(all, box!.Value));

    public static float Area(Rect box) => MathF.Max(0, box.Size.X) * MathF.Max(0, box.Size.Y);

    /// <summary>The share of <paramref name="what"/> that lies under <paramref name="cover"/>.</summary>
    public static float Covered(Rect what, Rect cover) =>
        Area(what) <= 0 || !what.Overlaps(cover) ? 0 : Area(what.Intersect(cover)) / Area(what);

    /// <summary>Only what lies above a line, such as the top of the text box, which hides the rest.</summary>
    public static Rect? Above(Rect box, float y) =>
        box.Max.Y <= y ? null : box with { Min = box.Min with { Y = MathF.Max(box.Min.Y, y) } };

    private static Rect Union(Rect? all, Rect box) =>
        all is { } some ? new Rect(Vector2.Min(some.Min, box.Min), Vector2.Max(some.Max, box.Max)) : box;

    private static Vector2 ToScreen(Node node, Vector2 place) => node.IsOnScreen ? place : SceneLoader.Active.ToScreen(place);

    private static float Opacity(Sprite sprite)
    {
        var alpha = sprite.Alpha;
        for (var node = sprite.Node; node is not null; node = node.Parent)
        {
            alpha *= node.Alpha;
        }

        return alpha;
    }

    /// <summary>The solid part of a drawing at rest, around its pivot with Y up.</summary>
    private static Rect? Silhouette(Drawing drawing)
    {
        if (Silhouettes.TryGetValue(drawing.Path, out var known))
        {
            return known;
        }

        var bounds = drawing.Bounds;
        var (width, height) = ((int)MathF.Ceiling(bounds.Size.X * Density), (int)MathF.Ceiling(bounds.Size.Y * Density));
        Rect? solid = null;
        if (width > 0 && height > 0)
        {
            using var image = drawing.ToImage(width, height);
            using var pixels = image.PeekPixels();
            var (left, top, right, bottom) = (width, height, -1, -1);
            for (var y = 0; y < height; y++)
            {
                for (var x = 0; x < width; x++)
                {
                    if (pixels.GetPixelColor(x, y).Alpha >= SolidAlpha)
                    {
                        (left, top, right, bottom) = (Math.Min(left, x), Math.Min(top, y), Math.Max(right, x), Math.Max(bottom, y));
                    }
                }
            }

            // Rows run down the image and Y runs up the world.
            solid = right < 0 ? null : new Rect(
                new Vector2(bounds.Min.X + left / (float)Density, bounds.Max.Y - (bottom + 1) / (float)Density),
                new Vector2(bounds.Min.X + (right + 1) / (float)Density, bounds.Max.Y - top / (float)Density));
        }

        return Silhouettes[drawing.Path] = solid;
    }
}
