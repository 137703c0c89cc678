namespace Quorvale.Engine;

// Where an object is. Y is up and angles are degrees, anticlockwise.
public sealed partial class Node
{
    private Vector2 localPosition;

    /// <summary>From its parent's centre, or from its <see cref="Anchor"/> there.</summary>
    public Vector2 LocalPosition { get => localPosition; set => localPosition = value; }

    public float LocalX { get => localPosition.X; set => localPosition.X = value; }

    public float LocalY { get => localPosition.Y; set => localPosition.Y = value; }

    public Vector2 Scale { get; set; } = Vector2.One;

    public float Rotation { get; set; }

    /// <summary>The rectangle around its position that panels fill, labels fit and the pointer can hit.</summary>
    public Vector2 Size { get; set; }

    /// <summary>The point of its parent's rectangle that it hangs from; see <see cref="Anchors"/>.</summary>
    public Vector2 Anchor { get; set; }

    /// <summary>In the world or, for UI, on the screen. Shakes do not count.</summary>
    public Vector2 Position
    {
        get => Parent is null ? localPosition : Parent.ToWorld(AnchoredPosition);
        set => localPosition = Parent is null ? value : Parent.ToLocal(value) - Anchor * Parent.Size;
    }

    public float X { get => Position.X; set => Position = new Vector2(value, Y); }

    public float Y { get => Position.Y; set => Position = new Vector2(X, value); }

    /// <summary>Where it is seen, in view units, whether it belongs to the world or to the UI.</summary>
    public Vector2 ScreenPosition
    {
        get => IsOnScreen ? Position : SceneLoader.Active.ToScreen(Position);
        set => Position = Parent is { IsOnScreen: true } ? value : SceneLoader.Active.ToWorld(value);
    }

    /// <summary>What its running shakes add to its position when it is drawn.</summary>
    public Vector2 ShakeOffset { get; internal set; }

    internal int ShakeCount { get; set; }

    private Vector2 AnchoredPosition => Parent is null ? localPosition : localPosition + Anchor * Parent.Size;

    public Node Sized(float width, float height)
    {
        Size = new Vector2(width, height);
        return this;
    }

    public Node Scaled(float scale)
    {
        Scale = new Vector2(scale);
        return this;
    }

    public Node Anchored(Vector2 anchor)
    {
        Anchor = anchor;
        return this;
    }

    public Vector2 ToWorld(Vector2 local)
    {
        for (var node = this; node is not null; node = node.Parent)
        {
            local = Turn(local * node.Scale, node.Rotation) + node.AnchoredPosition;
        }

        return local;
    }

    public Vector2 ToLocal(Vector2 world)
    {
        var scaled = Turn((Parent?.ToLocal(world) ?? world) - AnchoredPosition, -Rotation);
        return new Vector2(Scale.X == 0 ? 0 : scaled.X / Scale.X, Scale.Y == 0 ? 0 : scaled.Y / Scale.Y);
    }

    /// <summary>From its own space to its parent's, as drawn.</summary>
    internal Matrix3x2 DrawnMatrix()
    {
        var matrix = Matrix3x2.CreateScale(Scale * Emphasis);
        if (Rotation != 0)
        {
            matrix *= Matrix3x2.CreateRotation(float.DegreesToRadians(Rotation));
        }

        matrix.Translation = AnchoredPosition + ShakeOffset;
        return matrix;
    }

    private static Vector2 Turn(Vector2 point, float degrees) =>
        degrees == 0 ? point : Vector2.Transform(point, Matrix3x2.CreateRotation(float.DegreesToRadians(degrees)));
}
