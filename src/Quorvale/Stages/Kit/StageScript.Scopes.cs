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

// Directions that hold something of the battle for a while, and always put it back. The stage's event flags count: what two
// scopes hold stays held until both have ended, in whichever order they end. The view and the deck do not: each is a flag
// of the battle's own, which a hold sets as it is taken and sets back as it is let go, whatever another still holds.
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

    /// <summary>
    /// The view stops following the saucer, and follows it again when the scope ends. A shake that ends meanwhile has it
    /// follow again at once, as every shake does.
    /// </summary>
    protected Held FreeView()
    {
        var camera = Camera;
        camera.shouldFollowTarget = false;
        return Hold(() => camera.shouldFollowTarget = true);
    }

    /// <summary>From here to the end of the stage, the view stays where it is while the saucer sails off.</summary>
    protected void LeaveTheViewBehind() => Camera.shouldFollowTarget = false;

    /// <summary>
    /// The rabbit pause: the deck is locked and, during the stage's first, the clones wait at its wall. The scope's end lets
    /// go of it, however many holds took it.
    /// </summary>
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
    /// Takes the rabbit pause once more where the story does so with the crew already held: it changes nothing then, and
    /// locks the deck again if something has freed it meanwhile.
    /// </summary>
    protected void HoldTheCrewAgain() => Pause.RabbitPause();

    /// <summary>
    /// Lets go of the rabbit pause, whether or not anything took it: the deck is free, and the wall that a stage's first
    /// lock would bring is gone for good.
    /// </summary>
    protected void LetGoOfTheCrew() => Pause.RabbitResume();

    /// <summary>
    /// The rabbit pause that a boss's death took, which the stage lets go of in its own time, or at the latest with its
    /// outcome.
    /// </summary>
    protected Held HeldByTheWreck() => Hold(Pause.RabbitResume);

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
