/*
 * Builds each tween from a getter, a goal and a setter, handed over as functions so that the start
 * value can be read when the tween first runs and not when it is made. One, Pair and Colored pack
 * numbers, vectors and colors into the Vector4 that ValueTween works on. Jumps and shakes have
 * tween classes of their own. A new tween is already registered with Tweener, so the caller need
 * not start it.
 */
namespace Quorvale.Engine;

/// <summary>
/// The tweens that objects, pictures and sounds offer. "Local" and "By" are in the parent's space; the rest in the world's.
/// </summary>
public static class Tweens
{
    public static Tween Move(this Node node, Vector2 to, float seconds) =>
        Pair(node, seconds, () => node.Position, _ => to, value => node.Position = value);

    /// <summary>
    /// Writes X alone, which leaves Y free for another tween.
    /// </summary>
    public static Tween MoveX(this Node node, float to, float seconds) => One(node, seconds, () => node.X, _ => to, x => node.X = x);

    public static Tween MoveY(this Node node, float to, float seconds) => One(node, seconds, () => node.Y, _ => to, y => node.Y = y);

    public static Tween MoveLocal(this Node node, Vector2 to, float seconds) =>
        Pair(node, seconds, () => node.LocalPosition, _ => to, value => node.LocalPosition = value);

    public static Tween MoveLocalX(this Node node, float to, float seconds) =>
        One(node, seconds, () => node.LocalX, _ => to, x => node.LocalX = x);

    public static Tween MoveLocalY(this Node node, float to, float seconds) =>
        One(node, seconds, () => node.LocalY, _ => to, y => node.LocalY = y);

    /// <summary>
    /// The goal is reckoned from the start value: from (3, 4), an offset of (10, 0) leads to (13,
    /// 4). Two of these appended to a sequence add up, as the second begins where the first ended.
    /// </summary>
    public static Tween MoveBy(this Node node, Vector2 offset, float seconds) =>
        Pair(node, seconds, () => node.LocalPosition, from => from + offset, value => node.LocalPosition = value);

    public static Tween MoveXBy(this Node node, float offset, float seconds) =>
        One(node, seconds, () => node.LocalX, from => from + offset, x => node.LocalX = x);

    public static Tween MoveYBy(this Node node, float offset, float seconds) =>
        One(node, seconds, () => node.LocalY, from => from + offset, y => node.LocalY = y);

    public static Tween ScaleTo(this Node node, Vector2 to, float seconds) =>
        Pair(node, seconds, () => node.Scale, _ => to, value => node.Scale = value);

    public static Tween ScaleTo(this Node node, float to, float seconds) => node.ScaleTo(new Vector2(to), seconds);

    /// <summary>
    /// Scale is read afresh at each write, so a change made to Y meanwhile is kept.
    /// </summary>
    public static Tween ScaleXTo(this Node node, float to, float seconds) =>
        One(node, seconds, () => node.Scale.X, _ => to, x => node.Scale = node.Scale with { X = x });

    /// <summary>
    /// The angle is a plain number, with no search for the shorter way round: from 350 to 10 it
    /// turns back through 340 degrees.
    /// </summary>
    public static Tween RotateTo(this Node node, float degrees, float seconds) =>
        One(node, seconds, () => node.Rotation, _ => degrees, angle => node.Rotation = angle);

    /// <summary>
    /// More than a full turn is possible: 720 from 30 has its goal at 750.
    /// </summary>
    public static Tween RotateBy(this Node node, float degrees, float seconds) =>
        One(node, seconds, () => node.Rotation, from => from + degrees, angle => node.Rotation = angle);

    /// <summary>
    /// The jumps share the time evenly: three in 1.5 seconds take 0.5 each.
    /// </summary>
    public static Tween Jump(this Node node, Vector2 to, float height, float seconds, int jumps = 1) =>
        new JumpTween(node, to, isLocal: false, height, jumps, seconds);

    public static Tween JumpLocal(this Node node, Vector2 to, float height, float seconds, int jumps = 1) =>
        new JumpTween(node, to, isLocal: true, height, jumps, seconds);

    /// <summary>Jumps in place.</summary>
    public static Tween Hop(this Node node, float height, float seconds, int jumps = 1) =>
        new JumpTween(node, null, isLocal: true, height, jumps, seconds);

    /// <param name="vibrato">Swings a second.</param>
    /// <param name="randomness">How many degrees a swing may stray from going straight back.</param>
    public static Tween Shake(
        this Node node, float seconds, Vector2 strength, int vibrato = 30, float randomness = 90, bool fadeOut = true) =>
        new ShakeTween(node, seconds, strength, vibrato, randomness, fadeOut);

    /// <summary>
    /// Equal strength on both axes puts the swings' end points on a circle around the object.
    /// </summary>
    public static Tween Shake(
        this Node node, float seconds, float strength, int vibrato = 30, float randomness = 90, bool fadeOut = true) =>
        node.Shake(seconds, new Vector2(strength), vibrato, randomness, fadeOut);

    /// <summary>Fades the object with everything below it.</summary>
    public static Tween Fade(this Node node, float alpha, float seconds) =>
        One(node, seconds, () => node.Alpha, _ => alpha, value => node.Alpha = value);

    /// <summary>
    /// Alpha is carried along with the other channels, so the color's own alpha becomes part of the
    /// goal.
    /// </summary>
    public static Tween TintTo(this Node node, Color color, float seconds) =>
        Colored(node, seconds, () => node.Tint, color, value => node.Tint = value);

    /// <summary>
    /// The graphic's node is the target, so the tween ends with that node and KillTweens on it
    /// finds this one too.
    /// </summary>
    public static Tween Fade(this Graphic graphic, float alpha, float seconds) =>
        One(graphic.Node, seconds, () => graphic.Alpha, _ => alpha, value => graphic.Alpha = value);

    public static Tween TintTo(this Graphic graphic, Color color, float seconds) =>
        Colored(graphic.Node, seconds, () => graphic.Color, color, value => graphic.Color = value);

    /// <summary>
    /// There is no node behind it, so KillTweens cannot reach it unless OwnedBy gives it an owner,
    /// and it ends with the scene.
    /// </summary>
    public static Tween Fade(this AudioSource source, float volume, float seconds) =>
        One(null, seconds, () => source.Volume, _ => volume, value => source.Volume = value);

    /// <summary>Kills the tweens that move the object or that it owns.</summary>
    public static void KillTweens(this Node node) => Tweener.Of(node).ForEach(tween => tween.Kill());

    /// <summary>
    /// Works on a copy of the list, so tweens started by the completion callbacks are left running.
    /// Steps inside a sequence are not found by their target; the sequence is, if this node owns
    /// it.
    /// </summary>
    public static void CompleteTweens(this Node node) => Tweener.Of(node).ForEach(tween => tween.Complete());

    /// <summary>
    /// The number fills all four components, and only X is read back.
    /// </summary>
    private static ValueTween One(Node? node, float seconds, Func<float> get, Func<float, float> goal, Action<float> set) =>
        new(node, seconds, () => new Vector4(get()), from => new Vector4(goal(from.X)), value => set(value.X));

    private static ValueTween Pair(Node node, float seconds, Func<Vector2> get, Func<Vector2, Vector2> goal, Action<Vector2> set) =>
        new(node, seconds, () => get().AsVector4(), from => goal(from.AsVector2()).AsVector4(), value => set(value.AsVector2()));

    private static ValueTween Colored(Node node, float seconds, Func<Color> get, Color to, Action<Color> set) =>
        new(node, seconds, () => Channels(get()), _ => Channels(to), value => set(new Color(value.X, value.Y, value.Z, value.W)));

    /// <summary>
    /// The order must match the one in which Colored rebuilds the color from X, Y, Z and W.
    /// </summary>
    private static Vector4 Channels(Color color) => new(color.R, color.G, color.B, color.A);
}
