namespace Quorvale.Engine;

/// <summary>Knows the scenes by name, and swaps one for the next at the end of a step.</summary>
public static class SceneLoader
{
    private static readonly Dictionary<string, Action<Scene>> Builders = [];
    private static string? requested;

    /// <summary>Raised when a scene is built and injected, before its start-ups. Listeners last until the game starts anew.</summary>
    public static event Action<Scene>? Loaded;

    /// <summary>What survives scene loads. Its scope is the parent of every scene's.</summary>
    public static Scene Persistent { get; private set; } = new("Persistent", null, isPersistent: true);

    public static Scene Active { get; private set; } = new("", null);

    /// <summary>True from the moment that the active scene begins to be taken down, so that a farewell can tell.</summary>
    public static bool IsUnloading { get; private set; }

    public static void Register(string name, Action<Scene> build) => Builders[name] = build;

    public static bool Exists(string name) => Builders.ContainsKey(name);

    /// <summary>Of several requests in one step, the last holds.</summary>
    public static void Load(string name)
    {
        if (Exists(name))
        {
            requested = name;
        }
        else
        {
            Log.Error($"There is no scene named \"{name}\".");
        }
    }

    internal static void Inject(Component component)
    {
        var scene = component.Node.IsPersistent ? Persistent : Active;
        if (scene.IsBuilt)
        {
            scene.Scope.Inject(component);
        }
    }

    internal static void LoadRequested()
    {
        if (requested is not { } name)
        {
            return;
        }

        requested = null;
        EndActive();
        Clock.Scale = 1;
        Active = new Scene(name, Persistent.Scope);
        Script.Guard(Active, Builders[name]);
        Script.Guard(Active, static scene => scene.InjectAll());
        Script.Guard(Active, static scene => Loaded?.Invoke(scene));
        Lifecycle.StartPending();
        Input.SceneLoaded();
    }

    internal static void Reset()
    {
        EndActive();
        Persistent.End();
        Builders.Clear();
        Loaded = null;
        requested = null;
        Persistent = new Scene("Persistent", null, isPersistent: true);
        Persistent.InjectAll();
        Active = new Scene("", Persistent.Scope);
        Active.InjectAll();
    }

    private static void EndActive()
    {
        IsUnloading = true;
        Active.End();
        Tweener.EndScene();
        ScriptContext.Drain();
        Scheduler.EndScene();
        IsUnloading = false;
    }
}
