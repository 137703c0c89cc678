/*
 * Keeps each step with its start time and drives it through Seek, so steps never read the clock
 * themselves. Append, Join and Interval lengthen Seconds as they are called, and Apply turns its
 * share of that length back into a time for the steps.
 */
namespace Quorvale.Engine;

/// <summary>Tweens, pauses and calls on one time line, which can be looped, awaited or killed as a whole.</summary>
public sealed class Sequence : Tween
{
    private readonly List<(float Start, Tween Tween)> steps = [];
    private float lastStart;
    private float time;

    internal Sequence(Node? owner)
        : base(owner, 0, Ease.Linear)
    {
    }

    public Sequence Append(Tween tween)
    {
        lastStart = Seconds;
        return Join(tween);
    }

    /// <summary>Starts the tween together with the step before it.</summary>
    public Sequence Join(Tween tween)
    {
        tween.IsNested = true;
        steps.Add((lastStart, tween));
        // The length is read here, so a delay or loop count set on the tween after joining is not
        // counted.
        Seconds = Math.Max(Seconds, lastStart + (float)tween.TotalSeconds);
        return this;
    }

    public Sequence Interval(float seconds)
    {
        // A Join after this starts with the pause, not after it.
        lastStart = Seconds;
        Seconds += seconds;
        return this;
    }

    public Sequence Call(Action action) => Append(new Sequence(null).OnComplete(action));

    private protected override void Apply(float t)
    {
        // Going back, later steps are sought first, so where two steps drive one value the earlier
        // has the last word.
        var isForward = t * Seconds >= time;
        time = t * Seconds;
        for (var i = 0; i < steps.Count && !IsCompleted; i++)
        {
            var (start, tween) = steps[isForward ? i : steps.Count - 1 - i];
            if (tween.Target is not { IsDestroyed: true })
            {
                tween.Seek(time - start);
            }
        }
    }

    private protected override void Undo()
    {
        time = 0;
        for (var i = steps.Count - 1; i >= 0; i--)
        {
            steps[i].Tween.Seek(-1);
        }
    }

    private protected override void Release()
    {
        foreach (var (_, tween) in steps)
        {
            tween.Abandon();
        }
    }
}
