using SkiaSharp;

namespace Quorvale.Engine;

/// <summary>How a picture mixes with what lies beneath it.</summary>
public enum Blend
{
    Normal,
    Add,
    Screen,
    Multiply,

    /// <summary>Mid grey changes nothing; lighter brightens and darker dims.</summary>
    DoubleMultiply,
}

/// <summary>Fills its object with a material, whose coordinates run from (0, 0) at the top left to (1, 1).</summary>
public sealed class ShaderPanel(Material material) : Graphic
{
    private static readonly SKBlender TwiceTheProduct = SKBlender.CreateArithmetic(2, 0, 0, 0, enforcePMColor: true);

    public Blend Blend { get; set; }

    internal override Rect? Extent => Rect.Around(Vector2.Zero, Node.Size);

    internal override void Draw(Painter painter, in Matrix3x2 matrix, Color tint)
    {
        painter.SetMatrix(Matrix3x2.CreateTranslation(-0.5f, -0.5f) * Matrix3x2.CreateScale(Node.Size.X, -Node.Size.Y) * matrix);
        painter.Shade(material, SKRect.Create(1, 1), Color * tint, Blend switch
        {
            Blend.Add => SKBlender.CreateBlendMode(SKBlendMode.Plus),
            Blend.Screen => SKBlender.CreateBlendMode(SKBlendMode.Screen),
            Blend.Multiply => SKBlender.CreateBlendMode(SKBlendMode.Multiply),
            Blend.DoubleMultiply => TwiceTheProduct,
            _ => null,
        });
    }
}
