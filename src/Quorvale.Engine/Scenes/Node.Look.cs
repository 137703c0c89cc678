namespace Quorvale.Engine;

// How an object and everything below it is drawn.
public sealed partial class Node
{
    /// <summary>Greater orders are drawn later. Null takes the parent's. The UI is always over the world.</summary>
    public int? Order { get; set; }

    /// <summary>
    /// Within one order, greater depths are farther away and drawn first; a figure's depth is the world Y of its feet.
    /// Null takes the parent's. Ties go by the order of the tree.
    /// </summary>
    public float? Depth { get; set; }

    /// <summary>Multiplies the colours of this object and its descendants.</summary>
    public Color Tint { get; set; } = Color.White;

    public float Alpha { get => Tint.A; set => Tint = Tint.WithAlpha(value); }

    /// <summary>Nothing below it shows, or can be pressed, outside its <see cref="Size"/>.</summary>
    public bool ClipsChildren { get; set; }

    /// <summary>A button's swell and squash, kept apart from <see cref="Scale"/> so that tweens may use that.</summary>
    internal float Emphasis { get; set; } = 1;

    /// <summary>A button's greying, kept apart from <see cref="Tint"/> in the same way.</summary>
    internal bool IsGreyed { get; set; }

    internal DrawOrder DrawOrder => (Parent?.DrawOrder ?? default).Of(this);

    public Node Ordered(int order)
    {
        Order = order;
        return this;
    }
}
