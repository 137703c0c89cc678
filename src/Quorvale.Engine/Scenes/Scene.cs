namespace Quorvale.Engine;

/// <summary>A world seen through a camera, the UI over it, and the services that they share.</summary>
public sealed class Scene
{
    internal Scene(string name, Scope? parent, bool isPersistent = false)
    {
        Name = name;
        Scope = new Scope(parent);
        World = new Node("World", isOnScreen: false, isPersistent);
        Ui = new Node("UI", isOnScreen: true, isPersistent);
        Camera = World.Child("Main Camera");
    }

    public string Name { get; }

    public Scope Scope { get; }

    public Node World { get; }

    /// <summary>As large as the view, so that its children can be anchored to the screen's edges.</summary>
    public Node Ui { get; }

    /// <summary>Move it, shake it, or scale it to take in more or less of the world.</summary>
    public Node Camera { get; }

    public Color Background { get; set; } = Color.Black;

    internal bool IsBuilt { get; private set; }

    public Vector2 ToScreen(Vector2 world) => Camera.ToLocal(world);

    public Vector2 ToWorld(Vector2 screen) => Camera.ToWorld(screen);

    /// <summary>The first shown object of that name.</summary>
    public Node? Find(string name) => World.Find(name) ?? Ui.Find(name);

    /// <summary>A snapshot of the world's shown objects with a tag, in the order of the tree.</summary>
    public List<Node> Tagged(string tag)
    {
        var found = new List<Node>();
        CollectTagged(World, tag, found);
        return found;
    }

    /// <summary>The first shown component of a class or interface, in the order of the tree, that matches.</summary>
    public T? First<T>(Func<T, bool> match)
        where T : class => World.First(match) ?? Ui.First(match);

    /// <summary>The components of a class or interface, in the order of the tree.</summary>
    public IEnumerable<T> All<T>(bool includeHidden = false) => World.All<T>(includeHidden).Concat(Ui.All<T>(includeHidden));

    internal void InjectAll()
    {
        IsBuilt = true;
        var lacking = new List<Type>();
        foreach (var component in All<Component>(includeHidden: true).ToList())
        {
            if (!component.IsInjected && Scope.Inject(component) is { } service)
            {
                lacking.Add(service);
            }
        }

        if (lacking.Count > 0)
        {
            Log.Warning($"{lacking.Distinct().Count()} unresolved service types left {lacking.Count} objects uninjected.");
        }
    }

    internal void End()
    {
        World.Destroy();
        Ui.Destroy();
        Lifecycle.DestroyDoomed();
    }

    private static void CollectTagged(Node node, string tag, List<Node> found)
    {
        if (!node.IsShown)
        {
            return;
        }

        if (node.Tag == tag)
        {
            found.Add(node);
        }

        for (var i = 0; i < node.Children.Count; i++)
        {
            CollectTagged(node.Children[i], tag, found);
        }
    }
}
