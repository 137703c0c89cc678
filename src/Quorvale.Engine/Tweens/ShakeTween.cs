/*
 * Swings a node's ShakeOffset between random points, one swing after another. Several shakes may
 * share that offset, so each adds only the change since its last step and remembers in applied
 * what it has put in. Release takes that share out again, at either end or when the tween is
 * abandoned.
 */
namespace Quorvale.Engine;

/// <summary>Rattles an object by an offset on top of its position, so that it composes with moves and leaves no drift.</summary>
internal sealed class ShakeTween(Node node, float seconds, Vector2 strength, int vibrato, float randomness, bool fadeOut)
    : Tween(node, seconds, Ease.Linear)
{
    private float angle = Rng.Cosmetic(0, 360);
    private int swing = -1;
    private Vector2 from;
    private Vector2 to;
    private Vector2? applied;

    private protected override void Apply(float t)
    {
        if (t is <= 0 or >= 1)
        {
            Release();
            return;
        }

        // A vibrato of 30 over 0.5 seconds makes 15 swings; at least two are needed, one out and
        // one back to zero.
        var swings = Math.Max(2, (int)(vibrato * Seconds));
        if ((int)(t * swings) != swing)
        {
            swing = (int)(t * swings);
            angle += 180 + Rng.Cosmetic(-randomness, randomness);
            var (sin, cos) = MathF.SinCos(float.DegreesToRadians(angle));
            from = to;
            to = swing == swings - 1 ? Vector2.Zero : new Vector2(cos, sin) * strength * (fadeOut ? 1 - t : 1);
        }

        var offset = Vector2.Lerp(from, to, Ease.OutQuad.At(t * swings - swing));
        Target!.ShakeCount += applied is null ? 1 : 0;
        Target.ShakeOffset += offset - applied.GetValueOrDefault();
        applied = offset;
    }

    private protected override void Release()
    {
        if (applied is { } offset)
        {
            applied = null;
            // The last shake to leave sets zero outright, which drops the rounding error of the
            // many additions.
            Target!.ShakeOffset = --Target.ShakeCount == 0 ? Vector2.Zero : Target.ShakeOffset - offset;
        }
    }
}
