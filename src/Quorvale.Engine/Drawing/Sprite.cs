namespace Quorvale.Engine;

/// <summary>Shows a drawing, moved by its motions.</summary>
public sealed class Sprite : Graphic
{
    /// <summary>How far a motion may carry a part beyond the drawing's box before culling would cut it off.</summary>
    private const float Stray = 40;

    private bool[] shown = [];
    private bool[] chosen = [];

    public Sprite(string path) => Path = path;

    public Drawing Drawing { get; private set; } = null!;

    /// <summary>The drawing's resource path. Changing it keeps the state that is playing, and forgets the chosen variants.</summary>
    public string Path
    {
        get => Drawing.Path;
        set
        {
            Drawing = Drawing.Load(value);
            shown = new bool[Drawing.Parts.Count];
            chosen = new bool[shown.Length];
            for (var i = 0; i < shown.Length; i++)
            {
                shown[i] = Drawing.Parts[i].StartsShown;
            }

            Animator.Bind(Drawing.Motions);
        }
    }

    public Animator Animator { get; } = new();

    public bool FlipX { get; set; }

    /// <summary>Repeats it without end to the left and the right.</summary>
    public bool Tiled { get; set; }

    /// <summary>Multiplies the widths of its outlines; an enlarged figure looks better with less than 1.</summary>
    public float OutlineScale { get; set; } = 1;

    /// <summary>When above 0 it is stretched over its object's size, except for a border of this width.</summary>
    public float SliceBorder { get; set; }

    internal override Rect? Extent =>
        Tiled || SliceBorder > 0
            ? null : Rect.Around(Drawing.Bounds.Center * new Vector2(FlipX ? -1 : 1, 1), Drawing.Bounds.Size + new Vector2(2 * Stray));

    /// <summary>Picks one variant of a part, or with null none of them.</summary>
    public void Show(string part, string? variant)
    {
        if (!Drawing.Has(part, variant))
        {
            Log.Error($"The drawing \"{Path}\" has no part \"{part}.{variant}\".");
            return;
        }

        var isUsual = Drawing.Parts.Exists(other => other.Name == part && other.Variant == variant && other.StartsShown);
        for (var i = 0; i < shown.Length; i++)
        {
            if (Drawing.Parts[i].Name == part)
            {
                (shown[i], chosen[i]) = (Drawing.Parts[i].Variant == variant, !isUsual);
            }
        }
    }

    /// <summary>Shows or hides a part, if the drawing has it.</summary>
    public void SetPartVisible(string part, bool isVisible)
    {
        for (var i = 0; i < shown.Length; i++)
        {
            if (Drawing.Parts[i] is var candidate && candidate.Name == part)
            {
                (shown[i], chosen[i]) = (isVisible && (candidate.Variant is null || candidate.StartsShown), !isVisible);
            }
        }
    }

    /// <summary>Another sprite of the same drawing, colour and variants, whose motions start anew.</summary>
    public Sprite Copy()
    {
        var copy = new Sprite(Path)
        {
            Color = Color,
            FlipX = FlipX,
            OutlineScale = OutlineScale,
            shown = [.. shown],
            chosen = [.. chosen],
        };
        copy.Animator.KeepStepWith(Animator, Node.IsOnScreen);
        return copy;
    }

    protected internal override void Update() => Animator.Advance(Node.IsOnScreen);

    internal override void Prepare(TextureCache textures, float density)
    {
        foreach (var cel in Drawing.Cels)
        {
            var part = cel.Part;
            while (part > 0 && shown[part])
            {
                part = Drawing.Parts[part].Parent;
            }

            if (part == 0)
            {
                textures.Want(cel, density, OutlineScale);
            }
        }
    }

    internal override void Draw(Painter painter, in Matrix3x2 matrix, Color tint)
    {
        var toPixels = Matrix3x2.CreateScale(FlipX ? -1 : 1, -1) * matrix;
        if (SliceBorder > 0)
        {
            painter.Sliced(Drawing, toPixels, Node.Size, SliceBorder, Color * tint);
            return;
        }

        Span<Pose> poses = stackalloc Pose[shown.Length];
        for (var i = 0; i < poses.Length; i++)
        {
            poses[i] = new Pose { Scale = Vector2.One, Alpha = 1, IsShown = shown[i] };
        }

        Animator.Apply(poses, chosen);
        var (first, last) = Tiled ? VisibleTiles(toPixels) : (0, 0);
        for (var tile = first; tile <= last; tile++)
        {
            painter.Figure(
                Drawing, poses, Matrix3x2.CreateTranslation(tile * Drawing.ViewBox.Size.X, 0) * toPixels, Color * tint, OutlineScale);
        }
    }

    private (int First, int Last) VisibleTiles(in Matrix3x2 toPixels)
    {
        var box = Drawing.ViewBox;
        if (box.Size.X <= 0 || !Matrix3x2.Invert(toPixels, out var fromPixels))
        {
            return (0, -1);
        }

        // One more on each side, in case a motion scrolls it into view; the painter skips what stays outside.
        var seen = Screen.View.Transform(Screen.ViewToPixels * fromPixels);
        return ((int)MathF.Floor((seen.Min.X - box.Min.X) / box.Size.X) - 1,
            (int)MathF.Floor((seen.Max.X - box.Min.X) / box.Size.X) + 1);
    }
}
