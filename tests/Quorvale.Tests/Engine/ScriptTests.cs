/*
 * Checks how scripts, async methods that await a Wait, behave when time is scaled, scenes change
 * or the things they wait on end. Each test starts scripts that write to Notes, drives the game by
 * hand with Game.Step or Game.Run, and compares what Take returns. Take also empties the notes, so
 * each comparison covers just what was written since the one before.
 */
namespace Quorvale.Tests.Engine;

public sealed class ScriptTests : EngineTest
{
    /// <summary>
    /// Sixty steps make one second, and a delay that falls between two steps ends on the later one:
    /// 0.04 s is 2.4 steps and takes 3, while 1.5 s at scale 3 lasts 0.5 s, thus 30 steps.
    /// </summary>
    [Theory]
    [InlineData(0.3, 1, 18)]
    [InlineData(0.04, 1, 3)]
    [InlineData(1.5, 3, 30)]
    [InlineData(1, 10, 6)]
    public void ADelayEndsOnTheFirstStepAtOrAfterItsTime(double seconds, float scale, int steps)
    {
        Clock.Scale = scale;
        NoteAfter(Wait.Seconds(seconds), "done");
        Game.Step(steps - 1);
        Assert.Equal("", Take());
        Game.Step();
        Assert.Equal("done", Take());
    }

    [Fact]
    public void SatisfiedWaitsLoseNoFrameButAConditionYieldsFirst()
    {
        async Task Run()
        {
            await Wait.Seconds(0);
            await Task.CompletedTask;
            Notes.Add("at-once");
            // Until gives up a step even though its condition already holds, whereas the two
            // awaits above go straight on within the call to Run.
            await Wait.Until(() => true);
            Notes.Add("until");
            Notes.Add($"first={await Wait.FirstOf(Wait.Seconds(9), Wait.NextFrame())}");
        }

        Run().Forget();
        Assert.Equal("at-once", Take());
        Game.Step();
        Assert.Equal("until", Take());
        Game.Step();
        Assert.Equal("first=1", Take());
    }

    [Fact]
    public void FrozenTimeHoldsOnlyWhatIsScaled()
    {
        var (held, free) = (World.Child("Held"), World.Child("Free"));
        Clock.Scale = 0;
        held.MoveX(10, 0.1f);
        free.MoveX(10, 0.1f).Unscaled();
        NoteAfter(Wait.Seconds(0.1), "scaled");
        NoteAfter(Wait.UnscaledSeconds(0.1), "unscaled");
        Game.Run(1);
        Assert.Equal((0, 10, "unscaled"), (held.X, free.X, Take()));
    }

    [Fact]
    public void AScriptOutlivesItsObjectButNotItsScene()
    {
        var body = World.Child("Body");
        var survivor = SceneLoader.Persistent.World.Child("Survivor");
        using var cancel = new CancellationTokenSource();
        NoteAfter(Wait.Seconds(0.5), "sequel");
        NoteAfter(Wait.Seconds(0.5).While(body), "tied");
        NoteAfter(Wait.Seconds(0.5).Unless(cancel.Token), "cancelled");
        // The scene changes after one second, so this two-second wait is dropped with it. The next
        // one is tied to a node of the persistent world and goes on.
        NoteAfter(Wait.Seconds(2), "scene");
        NoteAfter(Wait.Seconds(2).While(survivor), "survivor");
        World.Child("Mover").MoveX(1, 2).OnCompleted(() => Notes.Add("tween"));
        survivor.MoveX(5, 2);
        body.Destroy();
        cancel.Cancel();
        Game.Run(1);
        NextScene();
        Game.Run(2);
        Assert.Equal(("sequel survivor", 5), (Take(), survivor.X));
    }

    [Fact]
    public void FirstOfGoesOnWhenEitherWaitIsCutOffAndOutlivesTheSceneOnlyWithBoth()
    {
        var (body, keeper) = (World.Child("Body"), SceneLoader.Persistent.World.Child("Keeper"));
        using var cancel = new CancellationTokenSource();
        var never = Wait.Until(() => false);
        async Task Race(string name, Wait first, Wait second) => Notes.Add($"{name}={await Wait.FirstOf(first, second)}");

        // A wait that is cut off counts as finished and its index is the result: 0 when body goes,
        // 1 when the token is cancelled.
        Race("destroyed", never.While(body), Wait.Seconds(5)).Forget();
        Race("cancelled", never, never.Unless(cancel.Token)).Forget();
        Race("kept", Wait.Seconds(1).While(keeper), never.While(keeper)).Forget();
        // One wait tied to keeper is not enough: the other belongs to the scene, so this race ends
        // with the scene and writes nothing.
        Race("dropped", Wait.Seconds(1).While(keeper), never).Forget();
        Game.Step();
        body.Destroy();
        cancel.Cancel();
        Game.Step(2);
        Assert.Equal("cancelled=1 destroyed=0", Take());

        NextScene();
        Game.Run(1.5);
        Assert.Equal("kept=0", Take());
    }

    [Fact]
    public void AFaultEndsOnlyItsOwnScriptAndAllWaitersResumeInTheSameStep()
    {
        static async Task Tick() => await Wait.NextFrame();

        async Task Follow(Task tick, string note)
        {
            await tick;
            Notes.Add(note == "" ? throw new InvalidOperationException("bad cheese") : note);
        }

        var tick = Tick();
        Array.ForEach(["one", "", "two"], note => Follow(tick, note).Forget());
        Game.Step();
        // Sorting the notes leaves the order in which the waiters resume unchecked.
        Assert.Equal(["one", "two"], Notes.Order());
        Assert.Contains("bad cheese", Assert.Single(Game.Transcript.Errors));
    }
}
