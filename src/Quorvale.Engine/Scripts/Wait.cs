using System.Runtime.CompilerServices;

namespace Quorvale.Engine;

/// <summary>
/// What a script awaits. A wait that is cut off, by the end of its scene, its owner or its token,
/// never resumes, and so ends its script quietly; within <see cref="FirstOf"/> it ends the race instead.
/// </summary>
public readonly struct Wait : INotifyCompletion
{
    private double Time { get; init; }

    private double UnscaledTime { get; init; }

    private long Frame { get; init; }

    private Func<bool>? Condition { get; init; }

    private CancellationToken Token { get; init; }

    internal Node? Owner { get; private init; }

    /// <summary>Keeps a wait past the end of its scene without cutting it off when it is destroyed.</summary>
    private Node? Keeper { get; init; }

    internal bool IsCutOff => Owner is { IsDestroyed: true } || Token.IsCancellationRequested;

    internal bool OutlivesScene => (Owner ?? Keeper) is { IsPersistent: true };

    private bool HasEnded => IsCutOff || IsCompleted;

    public bool IsCompleted =>
        !IsCutOff
        && Clock.Frame >= Frame
        && Clock.Time + Clock.Tolerance >= Time
        && Clock.UnscaledTime + Clock.Tolerance >= UnscaledTime
        && (Condition is null || Condition());

    public static Wait Seconds(double seconds) => new() { Time = Clock.Time + seconds };

    public static Wait UnscaledSeconds(double seconds) => new() { UnscaledTime = Clock.UnscaledTime + seconds };

    public static Wait Frames(int count) => new() { Frame = Clock.Frame + count };

    public static Wait NextFrame() => Frames(1);

    /// <summary>Tests the condition once a frame, from the next frame on.</summary>
    public static Wait Until(Func<bool> condition) => NextFrame() with { Condition = condition };

    /// <summary>
    /// Completes with 0 or 1, for the wait that ends first, by completing or by being cut off; a tie goes to the first.
    /// It outlives the scene when both waits do.
    /// </summary>
    public static async Task<int> FirstOf(Wait first, Wait second)
    {
        var keeper = first.OutlivesScene && second.OutlivesScene ? first.Owner ?? first.Keeper : null;
        await new Wait { Condition = () => first.HasEnded || second.HasEnded, Keeper = keeper };
        return first.HasEnded ? 0 : 1;
    }

    /// <summary>Ties the wait to an object: it is cut off when that is destroyed, and outlives the scene if that does.</summary>
    public Wait While(Node owner) => this with { Owner = owner };

    public Wait Unless(CancellationToken cancelled) => this with { Token = cancelled };

    public Wait GetAwaiter() => this;

    public void OnCompleted(Action continuation) => Scheduler.Add(this, continuation);

    public void GetResult()
    {
    }
}
