/*
 * Moves a node evenly from the position read in Begin to its goal, adding one parabola to Y for
 * each jump.
 */
namespace Quorvale.Engine;

/// <summary>Carries an object to a goal in one or more arcs.</summary>
internal sealed class JumpTween(Node node, Vector2? goal, bool isLocal, float height, int jumps, float seconds)
    : Tween(node, seconds, Ease.Linear)
{
    private Vector2 from;

    private protected override void Begin() => from = isLocal ? Target!.LocalPosition : Target!.Position;

    private protected override void Apply(float t)
    {
        var arc = t * jumps % 1;
        // The added height is 0 where an arc starts or lands: two jumps at t = 0.25 give arc 0.5,
        // the full height.
        var place = Vector2.Lerp(from, goal ?? from, t) + new Vector2(0, 4 * height * arc * (1 - arc));
        if (isLocal)
        {
            Target!.LocalPosition = place;
        }
        else
        {
            Target!.Position = place;
        }
    }
}
