namespace Quorvale.Engine;

/// <summary>A component that is drawn. Those of one object are drawn in the order added, before its children.</summary>
public abstract class Graphic : Component
{
    public Color Color { get; set; } = Color.White;

    public float Alpha { get => Color.A; set => Color = Color.WithAlpha(value); }

    /// <summary>What it may cover, in its object's space; null when there is no telling.</summary>
    internal virtual Rect? Extent => null;

    /// <summary>Asks for the textures that it is about to draw.</summary>
    internal virtual void Prepare(TextureCache textures, float density)
    {
    }

    /// <param name="matrix">From its object's space to pixels.</param>
    /// <param name="tint">What its object and the ancestors multiply its colours by.</param>
    internal abstract void Draw(Painter painter, in Matrix3x2 matrix, Color tint);
}
