/*
 * An immutable box whose operations expect Min to be no greater than Max on either axis, which the
 * constructor does not check.
 */
namespace Quorvale.Engine;

/// <summary>An upright rectangle, by its least and greatest corner.</summary>
public readonly record struct Rect(Vector2 Min, Vector2 Max)
{
    public Vector2 Size => Max - Min;

    public Vector2 Center => (Min + Max) / 2;

    public static Rect Around(Vector2 center, Vector2 size) => new(center - size / 2, center + size / 2);

    public bool Contains(Vector2 point) => point.X >= Min.X && point.X <= Max.X && point.Y >= Min.Y && point.Y <= Max.Y;

    /// <summary>
    /// Strict, unlike Contains: rectangles that only share an edge do not overlap.
    /// </summary>
    public bool Overlaps(Rect other) => Min.X < other.Max.X && Max.X > other.Min.X && Min.Y < other.Max.Y && Max.Y > other.Min.Y;

    /// <summary>
    /// For rectangles that lie apart, Min exceeds Max on some axis and Size turns negative there.
    /// </summary>
    public Rect Intersect(Rect other) => new(Vector2.Max(Min, other.Min), Vector2.Min(Max, other.Max));

    /// <summary>The least upright rectangle that holds this one after the transform.</summary>
    public Rect Transform(in Matrix3x2 matrix)
    {
        // A quarter turn has M11 = M22 = 0, so a 4 × 2 box becomes 2 × 4.
        var size = Size;
        return Around(Vector2.Transform(Center, matrix), new Vector2(
            MathF.Abs(matrix.M11) * size.X + MathF.Abs(matrix.M21) * size.Y,
            MathF.Abs(matrix.M12) * size.X + MathF.Abs(matrix.M22) * size.Y));
    }
}
