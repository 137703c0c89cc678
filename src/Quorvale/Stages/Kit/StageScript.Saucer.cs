using Quorvale.Battle;
using Quorvale.UI;

namespace Quorvale.Stages;

// Where the saucer is, and the moves of a scene that takes it out of the battle's hands.
public abstract partial class StageScript
{
    /// <summary>On the rim, in front of the rider's dome, where the crew hold up what they have picked up.</summary>
    private static readonly Vector2 HeldUpOnTheRim = new(15, 4);

    protected Vector2 SaucerPosition => Saucer.Node.Position;

    protected float SaucerX => Saucer.Node.X;

    /// <summary>Flies the saucer along the road to that place, at an even pace unless the tween is eased.</summary>
    protected Tween FlySaucer(float toX, float seconds) => Saucer.Node.MoveX(toX, seconds);

    protected Tween FlySaucerBy(float distance, float seconds) => Saucer.Node.MoveXBy(distance, seconds);

    /// <summary>Lifts the saucer, or with a negative height ducks it, quicker as it goes.</summary>
    protected Tween LiftSaucer(float by, float seconds) => Saucer.Node.MoveYBy(by, seconds).Eased(Ease.InQuad);

    /// <summary>Brings a saucer that has been lifted or ducked back to its height of flight.</summary>
    protected Tween LevelSaucer(float seconds) => Saucer.Node.MoveLocalY(0, seconds);

    /// <summary>The saucer rattles where it is.</summary>
    protected Tween ShakeSaucer(float seconds, float strength) => Saucer.Node.Shake(seconds, strength, fadeOut: false);

    /// <summary>A figure that goes wherever the saucer goes, just behind it.</summary>
    protected Node OnTheSaucer(string name, float y, bool active = true) =>
        Saucer.Node.Child(name, y: y, active: active).Ordered(Layers.Saucer - 1);

    /// <summary>Something that sits on the saucer's rim, in front of it.</summary>
    protected Sprite OnTheRim(string drawing, float x, float y)
    {
        var figure = World.AddSprite(drawing, Saucer.Node.X + x, Saucer.Node.Y + y);
        figure.Node.Order = Saucer.Root.Order + 1;
        return figure;
    }

    /// <summary>
    /// Something that has just been beamed aboard, or someone who rides along, is held up on the rim, in front of the rider,
    /// and bobs with the saucer: for a talk about it once it is aboard. Fade it out when it goes inside.
    /// </summary>
    /// <param name="x">How far ahead of the saucer's middle, if not in front of the rider's dome.</param>
    protected void HoldUpOnTheRim(Sprite figure, float scale = 1, float? x = null)
    {
        figure.Node.KillTweens();
        figure.Node.SetParent(Saucer.Node, keepPlace: false);
        figure.Node.LocalPosition = HeldUpOnTheRim with { X = x ?? HeldUpOnTheRim.X };
        (figure.Node.Rotation, figure.Node.Scale, figure.Node.Alpha) = (0, new Vector2(scale, scale), 1);

        // It is drawn with the saucer, after the hull, whatever a close-up does to the saucer's order.
        (figure.Node.Order, figure.Node.Depth) = (null, null);
    }

    /// <summary>Before a <c>Say</c>: the talk is about the saucer itself.</summary>
    protected void LookAtTheSaucer() => LookAt(Saucer.Hull.Node.Position.X, Saucer.Node);

    protected void RaiseDustUnderTheSaucer() => RaiseDust(Saucer.Node);
}
