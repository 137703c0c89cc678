namespace Quorvale.Engine;

/// <summary>Carries up to four numbers from where they are to a goal, which may depend on where they are.</summary>
internal sealed class ValueTween(Node? target, float seconds, Func<Vector4> get, Func<Vector4, Vector4> goal, Action<Vector4> set)
    : Tween(target, seconds)
{
    private Vector4 from;
    private Vector4 to;

    private protected override void Begin()
    {
        from = get();
        to = goal(from);
    }

    private protected override void Apply(float t) => set(Vector4.Lerp(from, to, t));
}
