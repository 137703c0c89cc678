namespace Quorvale.Engine;

/// <summary>The window's pixels, and how the fixed view of 356.25 × 200 units lies in them.</summary>
public static class Screen
{
    public const float Width = 356.25f;
    public const float Height = 200;

    public static readonly Vector2 Size = new(Width, Height);
    public static readonly Rect View = Rect.Around(Vector2.Zero, Size);

    /// <summary>Set by the host.</summary>
    public static Vector2 Pixels { get; set; } = new(1280, 720);

    /// <summary>The share of the window that the camera fills, from (0, 0) to (1, 1).</summary>
    public static Rect Viewport { get; set; } = new(Vector2.Zero, Vector2.One);

    /// <summary>A pass over the finished picture. Its shader may read <c>screen</c> and <c>resolution</c>.</summary>
    public static Material? Filter { get; set; }

    /// <summary>True while the game draws the pointer itself.</summary>
    public static bool HidesSystemPointer { get; set; }

    /// <summary>From view units (Y up, origin at the centre) to pixels (Y down, origin at the top left).</summary>
    public static Matrix3x2 ViewToPixels
    {
        get
        {
            var scale = Viewport.Size * Pixels / Size;
            var center = Viewport.Center * Pixels;
            return new Matrix3x2(scale.X, 0, 0, -scale.Y, center.X, Pixels.Y - center.Y);
        }
    }

    public static Vector2 ToPixels(Vector2 point) => Vector2.Transform(point, ViewToPixels);

    public static Vector2 ToView(Vector2 pixel) =>
        Matrix3x2.Invert(ViewToPixels, out var inverse) ? Vector2.Transform(pixel, inverse) : Vector2.Zero;

    internal static void Reset()
    {
        Viewport = new Rect(Vector2.Zero, Vector2.One);
        Filter = null;
        HidesSystemPointer = false;
    }
}
