using Quorvale.Battle;

namespace Quorvale.Stages;

/// <summary>
/// A change that a direction makes for a while. It is put back when the scope is disposed, or at the latest when the
/// stage's outcome is decided, since a script that is cut off then never reaches its own end.
/// </summary>
public sealed class Held : IDisposable
{
    private Action? undo;

    internal Held(Action undo) => this.undo = undo;

    public void Dispose()
    {
        var putBack = undo;
        undo = null;
        putBack?.Invoke();
    }
}

// Directions that hold something of the battle for a while, and always put it back.
public abstract partial class StageScript
{
    /// <summary>How far ahead of the saucer the view lies, unless a stage moves it.</summary>
    protected const float UsualViewAhead = CameraBehaviour.DefaultFollowOffset;

    private readonly List<Held> held = [];

    /// <summary>Until the scope ends, the loss of every clone does not fail the stage.</summary>
    protected Held AsAnEvent() => Hold(() => StageFailManager.isEventOn, on => StageFailManager.isEventOn = on, true);

    /// <inheritdoc cref="AsAnEvent()"/>
    protected async Task AsAnEvent(Func<Task> script)
    {
        using var scope = AsAnEvent();
        await script();
    }

    /// <summary>From here to the end of the stage, the loss of every clone does not fail it.</summary>
    protected void AsAnEventToTheEnd() => StageFailManager.isEventOn = true;

    /// <summary>Until the scope ends, nothing clears the stage: neither the last kill nor <see cref="EndStage"/>.</summary>
    protected Held HoldTheClear() => Hold(() => StageEndManager.isEventOn, on => StageEndManager.isEventOn = on, true);

    /// <summary>Until the scope ends, the view stays where it is while the saucer moves.</summary>
    protected Held FreeView() => Hold(() => Camera.shouldFollowTarget, on => Camera.shouldFollowTarget = on, false);

    /// <summary>From here to the end of the stage, the view stays where it is while the saucer sails off.</summary>
    protected void LeaveTheViewBehind() => Camera.shouldFollowTarget = false;

    /// <summary>Until the scope ends, the deck is locked and the clones wait where they are.</summary>
    /// <param name="wall">Where they wait, if not where they stand. A stage's first lock brings a wall of its own.</param>
    protected Held HoldTheCrew(float? wall = null)
    {
        var stop = wall is { } x ? Battle.AddWall("Wall", x) : null;
        Pause.RabbitPause();
        return Hold(() =>
        {
            Pause.RabbitResume();
            stop?.Destroy();
        });
    }

    private Held Hold<T>(Func<T> get, Action<T> set, T value)
    {
        var before = get();
        set(value);
        return Hold(() => set(before));
    }

    private Held Hold(Action undo)
    {
        Held? scope = null;
        scope = new Held(() =>
        {
            held.Remove(scope!);
            undo();
        });
        held.Add(scope);
        return scope;
    }

    /// <summary>The outcome is decided: whatever a direction still holds is put back.</summary>
    private void LetGo()
    {
        foreach (var scope in held.ToArray())
        {
            scope.Dispose();
        }
    }
}
