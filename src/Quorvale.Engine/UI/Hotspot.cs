namespace Quorvale.Engine;

/// <summary>Which way a drag must set out for a hotspot to take it.</summary>
public enum DragAxis
{
    Any,
    Horizontal,
    Vertical,
}

/// <summary>
/// Makes its object's rectangle take the pointer, in the UI or in the world, and keeps it from whatever lies beneath.
/// A drag that it does not take goes to the nearest ancestor that does.
/// </summary>
public class Hotspot : Component
{
    private static readonly List<Hotspot> Live = [];

    public event Action? Pressed;

    /// <summary>Follows every press, wherever the pointer has gone meanwhile.</summary>
    public event Action? Released;

    public event Action? Clicked;

    public event Action? DragBegan;

    /// <summary>With the pointer's move, in view units.</summary>
    public event Action<Vector2>? Dragged;

    /// <summary>Follows every drag, even when the hotspot was hidden or the window lost focus meanwhile.</summary>
    public event Action? DragEnded;

    public event Action<Vector2>? Scrolled;

    /// <summary>While false it still covers what lies beneath, but answers nothing.</summary>
    public bool Interactable { get; set; } = true;

    public DragAxis DragAxis { get; set; }

    /// <summary>Where this is true, the pointer passes through it to whatever lies beneath, as if it were not there.</summary>
    public Func<Vector2, bool>? LetsThrough { get; set; }

    public static Hotspot? UnderPointer => PointerRouter.Hovered;

    public bool IsHovered => PointerRouter.Hovered == this;

    public bool IsPressed => PointerRouter.Pressed == this && (PointerRouter.Dragged ?? this) == this;

    public bool IsDragged => PointerRouter.Dragged == this;

    /// <summary>The topmost hotspot at a point of the view.</summary>
    public static Hotspot? At(Vector2 point)
    {
        Hotspot? top = null;
        foreach (var hotspot in Live)
        {
            if (hotspot.Covers(point) && (top is null || IsOver(hotspot.Node, top.Node)))
            {
                top = hotspot;
            }
        }

        return top;
    }

    /// <summary>Whether a point of the view lies on it, whatever may be on top.</summary>
    public bool Covers(Vector2 point)
    {
        if (!Screen.View.Contains(point) || LetsThrough?.Invoke(point) == true)
        {
            return false;
        }

        var place = Node.IsOnScreen ? point : SceneLoader.Active.ToWorld(point);
        for (var node = Node; node is not null; node = node.Parent)
        {
            var isFlat = node.Scale.X == 0 || node.Scale.Y == 0;
            if (isFlat
                || ((node == Node || node.ClipsChildren) && !Rect.Around(Vector2.Zero, node.Size).Contains(node.ToLocal(place))))
            {
                return false;
            }
        }

        return true;
    }

    protected override void OnEnable() => Live.Add(this);

    protected override void OnDisable() => Live.Remove(this);

    internal bool TakesDrag(Vector2 travel) =>
        Interactable && IsRunning && (DragBegan is not null || Dragged is not null || DragEnded is not null)
        && (DragAxis == DragAxis.Any || DragAxis == DragAxis.Horizontal == MathF.Abs(travel.X) > MathF.Abs(travel.Y));

    internal void RaisePressed() => (Interactable ? Pressed : null)?.Invoke();

    internal void RaiseReleased() => Released?.Invoke();

    internal void RaiseClicked() => (Interactable ? Clicked : null)?.Invoke();

    internal void RaiseDragBegan() => DragBegan?.Invoke();

    internal void RaiseDragged(Vector2 delta) => Dragged?.Invoke(delta);

    internal void RaiseDragEnded() => DragEnded?.Invoke();

    internal bool TryScroll(Vector2 notches)
    {
        Scrolled?.Invoke(notches);
        return Scrolled is not null;
    }

    private static bool IsOver(Node a, Node b)
    {
        if (a.DrawOrder.CompareTo(b.DrawOrder) is not 0 and var order)
        {
            return order > 0;
        }

        if (a.IsPersistent != b.IsPersistent)
        {
            return a.IsPersistent;
        }

        // Whichever comes later in the tree: compare the two lines of ancestors where they part.
        var deeper = Generation(a) - Generation(b);
        for (var i = 0; i < Math.Abs(deeper); i++)
        {
            (a, b) = deeper > 0 ? (a.Parent!, b) : (a, b.Parent!);
        }

        while (a.Parent != b.Parent)
        {
            (a, b) = (a.Parent!, b.Parent!);
        }

        return a == b ? deeper > 0 : a.SiblingIndex > b.SiblingIndex;
    }

    private static int Generation(Node node) => node.Parent is null ? 0 : 1 + Generation(node.Parent);
}
