using Quorvale.Battle;
using Quorvale.Bosses;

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

// Directions that hold something of the battle for a while, and always put it back. Holds count, as the deck's locks do:
// what two scopes hold stays held until both have ended, in whichever order they end.
public abstract partial class StageScript
{
    /// <summary>How far ahead of the saucer the view lies, unless a stage moves it.</summary>
    protected const float UsualViewAhead = CameraBehaviour.DefaultFollowOffset;

    private readonly List<Held> held = [];
    private Counted? asAnEvent;
    private Counted? clearHeld;

    private Counted AnEvent => asAnEvent ??= new Counted(on => StageFailManager.isEventOn = on);

    private Counted ClearHeld => clearHeld ??= new Counted(on => StageEndManager.isEventOn = on);

    /// <summary>Until the scope ends, the loss of every clone does not fail the stage.</summary>
    protected Held AsAnEvent() => Hold(AnEvent);

    /// <inheritdoc cref="AsAnEvent()"/>
    protected async Task AsAnEvent(Func<Task> script)
    {
        using var scope = AsAnEvent();
        await script();
    }

    /// <summary>From here to the end of the stage, the loss of every clone does not fail it.</summary>
    protected void AsAnEventToTheEnd() => AnEvent.ForGood();

    /// <summary>Until the scope ends, nothing clears the stage: neither the last kill nor <see cref="EndStage"/>.</summary>
    protected Held HoldTheClear() => Hold(ClearHeld);

    /// <summary>Until the scope ends, the view stays where it is while the saucer moves, even as a shake comes and goes.</summary>
    protected Held FreeView()
    {
        var camera = Camera;
        camera.HoldTheViewStill();
        return Hold(camera.LetGoOfTheView);
    }

    /// <summary>From here to the end of the stage, the view stays where it is while the saucer sails off.</summary>
    protected void LeaveTheViewBehind() => Camera.shouldFollowTarget = false;

    /// <summary>Until the scope ends, the deck is locked and the clones wait where they are.</summary>
    /// <param name="wall">Where they wait, if not where they stand. A stage's first lock brings a wall of its own.</param>
    protected Held HoldTheCrew(float? wall = null)
    {
        var stop = wall is { } x ? Battle.AddWall("Wall", x) : null;
        var pause = Pause;
        pause.RabbitPause();
        return Hold(() =>
        {
            pause.RabbitResume();
            stop?.Destroy();
        });
    }

    /// <summary>From here to the end of the stage, the deck is locked and the clones wait where they are.</summary>
    protected void HoldTheCrewToTheEnd() => Pause.RabbitPause();

    /// <summary>
    /// From here on no lock of the deck brings a wall: the clones walk on under each. It takes down the wall that a stage's
    /// first lock would bring, which no lock has yet.
    /// </summary>
    protected void NoWallForTheCrew() => Pause.DropRabbitBlocker();

    /// <summary>
    /// The lock that a boss's death put on the deck, which the stage takes over to let go of in its own time, or at the
    /// latest with its outcome.
    /// </summary>
    protected Held HeldByTheWreck(Boss boss) => Hold(boss.LetGoOfTheCrew);

    private Held Hold(Counted counted)
    {
        counted.Take();
        return Hold(counted.LetGo);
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

    /// <summary>A switch that is on while any hold of it lasts, or for good once a stage says so.</summary>
    private sealed class Counted(Action<bool> set)
    {
        private int holds;
        private bool forGood;

        public void Take()
        {
            if (holds++ == 0)
            {
                set(true);
            }
        }

        public void LetGo()
        {
            if (--holds == 0 && !forGood)
            {
                set(false);
            }
        }

        public void ForGood()
        {
            forGood = true;
            set(true);
        }
    }
}
