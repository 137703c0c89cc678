using SkiaSharp;

namespace Quorvale.Engine;

/// <summary>Fills its object with a material, whose coordinates run from (0, 0) at the top left to (1, 1).</summary>
public sealed class ShaderPanel(Material material) : Graphic
{
    internal override Rect? Extent => Rect.Around(Vector2.Zero, Node.Size);

    internal override void Draw(Painter painter, in Matrix3x2 matrix, Color tint)
    {
        painter.SetMatrix(Matrix3x2.CreateTranslation(-0.5f, -0.5f) * Matrix3x2.CreateScale(Node.Size.X, -Node.Size.Y) * matrix);
        painter.Shade(material, SKRect.Create(1, 1), Color * tint);
    }
}
