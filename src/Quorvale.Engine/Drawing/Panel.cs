namespace Quorvale.Engine;

/// <summary>A rounded rectangle that fills its object, with an outline inside its edge and a lip beneath it.</summary>
public sealed class Panel : Graphic
{
    public Panel(Color fill, float radius = 0) => (Color, Radius) = (fill, radius);

    public float Radius { get; set; }

    public Color Outline { get; set; } = Color.Clear;

    public float OutlineWidth { get; set; } = 1;

    /// <summary>How far a band in the outline's colour shows below it, which makes it look raised.</summary>
    public float Lip { get; set; }

    internal override Rect? Extent => Rect.Around(Vector2.Zero, Node.Size + new Vector2(0, 2 * Lip));

    internal override void Draw(Painter painter, in Matrix3x2 matrix, Color tint)
    {
        var size = Node.Size;
        if (size.X <= 0 || size.Y <= 0)
        {
            return;
        }

        var radius = MathF.Min(Radius, MathF.Min(size.X, size.Y) / 2);
        var (fill, outline) = (Color * tint, Outline * tint);
        var isOutlined = outline.A > 0 && OutlineWidth > 0;
        painter.SetMatrix(matrix);
        if (Lip > 0)
        {
            // Only the strip that shows, so that a large panel is not filled twice. Under a stroked outline it goes straight
            // on with it.
            var height = MathF.Min(size.Y, 2 * radius + Lip);
            painter.RoundRect(
                Rect.Around(new Vector2(0, (height - size.Y) / 2 - Lip), size with { Y = height }), radius, outline,
                isOutlinedNext: isOutlined && (fill.A < 1 || outline.A < 1));
        }

        var box = Rect.Around(Vector2.Zero, size);
        if (isOutlined)
        {
            painter.OutlinedRoundRect(box, radius, fill, outline, OutlineWidth);
        }
        else
        {
            painter.RoundRect(box, radius, fill);
        }
    }
}
