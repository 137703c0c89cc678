namespace Quorvale.Engine;

/// <summary>Advances everything by one fixed step. The host decides when.</summary>
public static class GameLoop
{
    public static bool HasQuit { get; private set; }

    /// <summary>Ends whatever ran before and starts an empty game on the calling thread.</summary>
    public static void Start(int seed)
    {
        ScriptContext.Enter();
        SceneLoader.Reset();
        Lifecycle.Reset();
        Scheduler.Reset();
        Tweener.Reset();
        ScriptContext.Reset();
        Clock.Reset();
        Input.Reset();
        Screen.Reset();
        Mixer.Reset();
        Rng.Seed(seed);
        HasQuit = false;
    }

    public static void Step()
    {
        ScriptContext.Enter();
        Clock.Advance();
        Input.Step();
        Lifecycle.StartPending();
        Lifecycle.Update();
        Tweener.Step();
        Scheduler.Step();
        Contacts.Step();
        ScriptContext.Drain();
        Lifecycle.StartPending();
        Lifecycle.DestroyDoomed();
        SceneLoader.LoadRequested();
        ScriptContext.Drain();
        Lifecycle.LateUpdate();
        Mixer.Step();
    }

    public static void Quit() => HasQuit = true;
}
