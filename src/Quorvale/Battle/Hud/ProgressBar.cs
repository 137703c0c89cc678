using Quorvale.UI;

namespace Quorvale.Battle;

/// <summary>A bar that fills from the left or the bottom: HP, skill points, time.</summary>
public sealed class ProgressBar : Component
{
    private const float RimShare = 0.22f;
    private const float WidestRim = 1;

    private readonly Axis axis;
    private double max = 1;
    private double value;

    private ProgressBar(Node progress, Panel fill, Axis axis) => (Progress, Fill, this.axis) = (progress, fill, axis);

    /// <summary>The filled part, scaled along the axis by value / max.</summary>
    public Node Progress { get; }

    public Panel Fill { get; }

    /// <summary>Makes an empty bar of an object that has a size.</summary>
    public static ProgressBar Create(Node node, Color color, Axis axis = Axis.X)
    {
        var thickness = MathF.Min(node.Size.X, node.Size.Y);
        var inside = node.Size - new Vector2(2 * MathF.Min(WidestRim, thickness * RimShare));
        var toMiddle = inside / 2 * (axis == Axis.X ? Vector2.UnitX : Vector2.UnitY);

        node.Add(new Panel(Palette.Ink, radius: thickness));
        var progress = node.Child("Progress", -toMiddle);
        var fill = progress.Child("Fill", toMiddle).Sized(inside.X, inside.Y).Add(new Panel(color, radius: thickness));
        var bar = node.Add(new ProgressBar(progress, fill, axis));
        bar.SetValue(0);
        return bar;
    }

    public void SetMax(double max) => SetMaxAndValue(max, value);

    public void SetValue(double value) => SetMaxAndValue(max, value);

    public void SetMaxAndValue(double max, double value)
    {
        (this.max, this.value) = (max, value);
        var share = (float)value / (float)max;
        Progress.Scale = axis == Axis.X ? new Vector2(share, 1) : new Vector2(1, share);
    }

    /// <summary>The direction in which it fills.</summary>
    public enum Axis
    {
        X,
        Y,
    }
}
