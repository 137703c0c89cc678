/*
 * Gives anchors as fractions of the parent's size from its centre, Y up, which Node multiplies by
 * that size: in a 200 by 100 parent, TopLeft is (-100, 50).
 */
namespace Quorvale.Engine;

/// <summary>The points of a rectangle that a child can hang from.</summary>
public static class Anchors
{
    public static readonly Vector2 TopLeft = new(-0.5f, 0.5f);
    public static readonly Vector2 Top = new(0, 0.5f);
    public static readonly Vector2 TopRight = new(0.5f, 0.5f);
    public static readonly Vector2 Left = new(-0.5f, 0);
    public static readonly Vector2 Right = new(0.5f, 0);
    public static readonly Vector2 BottomLeft = new(-0.5f, -0.5f);
    public static readonly Vector2 Bottom = new(0, -0.5f);
    public static readonly Vector2 BottomRight = new(0.5f, -0.5f);
}
