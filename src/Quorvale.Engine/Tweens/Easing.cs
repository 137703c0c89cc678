/*
 * Turns the share of time a tween has run into the share of the way it has covered. At picks a
 * curve and a direction, and Out and InOut are both reckoned from In, so a curve needs just one
 * formula. No state is kept between calls.
 */
namespace Quorvale.Engine;

/// <summary>The curves behind <see cref="Ease"/>.</summary>
public static class Easing
{
    public static float At(this Ease ease, float t)
    {
        // The ends skip the formulas, so that rounding cannot leave a tween short of its goal.
        if (ease == Ease.Linear || t <= 0 || t >= 1)
        {
            return Math.Clamp(t, 0, 1);
        }

        // An out curve is its in curve mirrored, and an in-out one is both, each over half the time.
        return ease switch
        {
            Ease.InSine => In(Curve.Sine, t),
            Ease.InOutSine => InOut(Curve.Sine, t),
            Ease.InQuad => In(Curve.Quad, t),
            Ease.OutQuad => Out(Curve.Quad, t),
            Ease.InOutQuad => InOut(Curve.Quad, t),
            Ease.InCubic => In(Curve.Cubic, t),
            Ease.OutCubic => Out(Curve.Cubic, t),
            Ease.InOutCubic => InOut(Curve.Cubic, t),
            Ease.InQuart => In(Curve.Quart, t),
            Ease.OutQuart => Out(Curve.Quart, t),
            Ease.InQuint => In(Curve.Quint, t),
            Ease.OutBack => Out(Curve.Back, t),
            _ => Out(Curve.Bounce, t),
        };
    }

    private static float Out(Curve curve, float t) => 1 - In(curve, 1 - t);

    /// <summary>
    /// With Quad, t = 0.75 gives 1 - In(0.5) / 2 = 0.875.
    /// </summary>
    private static float InOut(Curve curve, float t) => t < 0.5f ? In(curve, 2 * t) / 2 : 1 - In(curve, 2 - 2 * t) / 2;

    /// <summary>
    /// Back is below 0 until t is about 0.63, so mirrored by Out it passes 1 before it settles.
    /// </summary>
    private static float In(Curve curve, float t) => curve switch
    {
        Curve.Sine => 1 - MathF.Cos(t * MathF.PI / 2),
        Curve.Quad => t * t,
        Curve.Cubic => t * t * t,
        Curve.Quart => t * t * t * t,
        Curve.Quint => t * t * t * t * t,
        Curve.Back => t * t * (2.70158f * t - 1.70158f),
        _ => 1 - Bounce(1 - t),
    };

    /// <summary>
    /// Four parabolas that meet at 1: t = 0.5 gives x = 1.375, in the second, and so 0.015625 +
    /// 0.75 = 0.765625.
    /// </summary>
    private static float Bounce(float t)
    {
        var x = t * 2.75f;
        var (middle, floor) = x switch
        {
            < 1 => (0, 0),
            < 2 => (1.5f, 0.75f),
            < 2.5f => (2.25f, 0.9375f),
            _ => (2.625f, 0.984375f),
        };
        return (x - middle) * (x - middle) + floor;
    }

    private enum Curve
    {
        Sine,
        Quad,
        Cubic,
        Quart,
        Quint,
        Back,
        Bounce,
    }
}
