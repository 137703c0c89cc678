using System.Runtime.CompilerServices;

namespace Quorvale.Engine;

/// <summary>Where a looping tween begins its next turn.</summary>
public enum LoopType
{
    Restart,
    Yoyo,

    /// <summary>Each loop goes on from where the last one ended.</summary>
    Incremental,
}

/// <summary>
/// A change over time. It reads its start value on its first step, and ends quietly with its scene or its object.
/// A script that awaits it goes on when it completes or is killed.
/// </summary>
public abstract class Tween : INotifyCompletion
{
    public const int Forever = -1;

    private const double NotReached = -1;

    private Ease ease;
    private int loops = 1;
    private LoopType loopType;
    private float delay;
    private bool isUnscaled;
    private bool hasBegun;
    private double elapsed;
    private double position = NotReached;
    private int loop;
    private Action? completed;
    private Action? ended;
    private Action? awaiting;

    private protected Tween(Node? target, float seconds, Ease ease = Ease.OutQuad)
    {
        Owner = Target = target;
        Seconds = seconds;
        this.ease = ease;
        Tweener.Add(this);
    }

    /// <summary>True once it has completed or been killed.</summary>
    public bool IsCompleted { get; private set; }

    internal Node? Target { get; }

    internal Node? Owner { get; private set; }

    internal long CreatedOn { get; } = Clock.Frame;

    /// <summary>A step of a sequence, which drives it in place of the clock.</summary>
    internal bool IsNested { get; set; }

    internal double TotalSeconds => loops == Forever ? double.PositiveInfinity : delay + (double)Seconds * loops;

    private protected float Seconds { get; set; }

    /// <summary>Tweens any number. Without an owner it belongs to the scene.</summary>
    public static Tween Value(float from, float to, float seconds, Action<float> set, Node? owner = null) =>
        new ValueTween(owner, seconds, () => new Vector4(from), _ => new Vector4(to), value => set(value.X));

    public static Sequence Sequence(Node? owner = null) => new(owner);

    public Tween Eased(Ease curve)
    {
        ease = curve;
        return this;
    }

    /// <summary>Plays it <paramref name="count"/> times in all, or <see cref="Forever"/>.</summary>
    public Tween Loop(int count, LoopType type = LoopType.Restart)
    {
        (loops, loopType) = (count, type);
        return this;
    }

    public Tween After(float seconds)
    {
        delay = seconds;
        return this;
    }

    /// <summary>Lets it run while game time stands still.</summary>
    public Tween Unscaled()
    {
        isUnscaled = true;
        return this;
    }

    /// <summary>Puts it among another object's tweens, to be killed and destroyed with those.</summary>
    public Tween OwnedBy(Node owner)
    {
        Owner = owner;
        return this;
    }

    public Tween OnComplete(Action action)
    {
        completed += action;
        return this;
    }

    /// <summary>Runs when it completes or is killed, but not when its scene ends.</summary>
    public Tween OnEnd(Action action)
    {
        ended += action;
        return this;
    }

    /// <summary>Stops it where it is.</summary>
    public void Kill()
    {
        if (IsCompleted)
        {
            return;
        }

        Abandon();
        ended?.Invoke();
        awaiting?.Invoke();
    }

    /// <summary>Jumps to its end. An endless tween has none, and is only killed.</summary>
    public void Complete()
    {
        if (!IsCompleted && loops != Forever)
        {
            Seek(TotalSeconds);
        }

        Kill();
    }

    /// <summary>Stops it and puts back its start value, if it is still running.</summary>
    public void Rewind()
    {
        if (!IsCompleted)
        {
            Seek(NotReached);
        }

        Kill();
    }

    public Tween GetAwaiter() => this;

    public void OnCompleted(Action continuation) => awaiting += continuation;

    public void GetResult()
    {
    }

    internal void Advance()
    {
        if (Target is { IsDestroyed: true } || Owner is { IsDestroyed: true })
        {
            Kill();
        }
        else if (isUnscaled || Clock.Delta > 0)
        {
            elapsed += isUnscaled ? Clock.UnscaledDelta : Clock.Delta;
            if (Seek(elapsed))
            {
                Kill();
            }
        }
    }

    /// <summary>Ends it without a word to anyone.</summary>
    internal void Abandon()
    {
        IsCompleted = true;
        Release();
    }

    /// <summary>Shows the state at a time from its start, and tells whether that is its end.</summary>
    internal bool Seek(double time)
    {
        var isAtEnd = time + Clock.Tolerance >= TotalSeconds;
        time = isAtEnd ? TotalSeconds : time < delay ? NotReached : time;
        if (time == position)
        {
            return isAtEnd;
        }

        position = time;
        if (time == NotReached)
        {
            loop = 0;
            Undo();
            return false;
        }

        if (!hasBegun)
        {
            hasBegun = true;
            Begin();
        }

        var progress = isAtEnd || Seconds <= 0 ? Math.Max(loops, 1) : (time - delay) / Seconds;
        var current = isAtEnd ? loops - 1 : (int)progress;
        if (current > loop && loopType == LoopType.Restart)
        {
            Apply(1);
            Undo();
        }

        loop = current;
        var t = (float)(progress - loop);
        Apply(loopType switch
        {
            LoopType.Yoyo when loop % 2 == 1 => ease.At(1 - t),
            LoopType.Incremental => loop + ease.At(t),
            _ => ease.At(t),
        });

        if (isAtEnd)
        {
            completed?.Invoke();
        }

        return isAtEnd;
    }

    private protected virtual void Begin()
    {
    }

    private protected abstract void Apply(float t);

    private protected virtual void Undo() => Apply(0);

    private protected virtual void Release()
    {
    }
}
