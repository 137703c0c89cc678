namespace Quorvale.Engine;

/// <summary>How far to the front an object is; drawing and hit testing both go by it.</summary>
internal readonly record struct DrawOrder(bool IsOnScreen, int Order, float Depth) : IComparable<DrawOrder>
{
    /// <summary>The order of a child of the object that has this one.</summary>
    public DrawOrder Of(Node child) => new(child.IsOnScreen, child.Order ?? Order, child.Depth ?? Depth);

    public int CompareTo(DrawOrder other) =>
        IsOnScreen != other.IsOnScreen ? IsOnScreen.CompareTo(other.IsOnScreen)
        : Order != other.Order ? Order.CompareTo(other.Order)
        : other.Depth.CompareTo(Depth);
}
