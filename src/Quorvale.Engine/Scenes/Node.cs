namespace Quorvale.Engine;

/// <summary>A scene object: a place in the tree that carries components.</summary>
public sealed partial class Node
{
    private readonly List<Node> children = [];
    private readonly List<Component> components = [];
    private bool isActive = true;

    /// <summary>A root of the world or of the screen.</summary>
    internal Node(string name, bool isOnScreen, bool isPersistent)
    {
        Name = name;
        IsOnScreen = isOnScreen;
        IsPersistent = isPersistent;
        Size = Screen.Size;
        IsShown = true;
    }

    private Node(string name, Node parent)
    {
        Name = name;
        Attach(parent);
    }

    public string Name { get; set; }

    public string? Tag { get; set; }

    public Node? Parent { get; private set; }

    public IReadOnlyList<Node> Children => children;

    public IReadOnlyList<Component> Components => components;

    /// <summary>Its own switch. It shows only while its ancestors are active too.</summary>
    public bool Active
    {
        get => isActive;
        set
        {
            if (isActive != value)
            {
                isActive = value;
                Refresh();
            }
        }
    }

    /// <summary>Active, with all its ancestors.</summary>
    public bool IsShown { get; private set; }

    /// <summary>Part of the UI, which the camera does not move, rather than of the world.</summary>
    public bool IsOnScreen { get; private set; }

    public bool IsPersistent { get; private set; }

    /// <summary>True from the call of <see cref="Destroy()"/> on.</summary>
    public bool IsDoomed { get; private set; }

    public bool IsDestroyed { get; private set; }

    internal int SiblingIndex => Parent?.children.IndexOf(this) ?? 0;

    /// <summary>A new last child.</summary>
    public Node Child(string name, float x = 0, float y = 0, bool active = true)
    {
        var child = new Node(name, this) { LocalPosition = new Vector2(x, y), isActive = active };
        child.Refresh();
        return child;
    }

    public Node Child(string name, Vector2 at, bool active = true) => Child(name, at.X, at.Y, active);

    /// <summary>Adds a component. It is injected at once or, while its scene is being built, when that is done.</summary>
    public T Add<T>(T component)
        where T : Component
    {
        component.Node = this;
        components.Add(component);
        SceneLoader.Inject(component);
        component.Refresh();
        return component;
    }

    /// <summary>Its first component of a class or interface, or null.</summary>
    public T? Get<T>()
        where T : class
    {
        foreach (var component in components)
        {
            if (component is T found)
            {
                return found;
            }
        }

        return null;
    }

    /// <summary>This object and all below it, depth first.</summary>
    public IEnumerable<Node> Tree(bool includeHidden = false)
    {
        var nodes = new List<Node>();
        Collect(nodes, includeHidden);
        return nodes;
    }

    /// <summary>The first shown object of that name, this one or one below it, depth first.</summary>
    public Node? Find(string name)
    {
        if (!IsShown)
        {
            return null;
        }

        if (Name == name)
        {
            return this;
        }

        foreach (var child in children)
        {
            if (child.Find(name) is { } found)
            {
                return found;
            }
        }

        return null;
    }

    /// <summary>The first shown component of a class or interface, on this object or below it, depth first, that matches.</summary>
    public T? First<T>(Func<T, bool> match)
        where T : class
    {
        if (!IsShown)
        {
            return null;
        }

        foreach (var component in components)
        {
            if (component is T candidate && match(candidate))
            {
                return candidate;
            }
        }

        foreach (var child in children)
        {
            if (child.First(match) is { } found)
            {
                return found;
            }
        }

        return null;
    }

    /// <summary>Every component of a class or interface on this object and below it, depth first, as they are now.</summary>
    public IEnumerable<T> All<T>(bool includeHidden = false)
    {
        // Only what is asked for is gathered: the scenes hold thousands of objects, and a list of them all for each
        // question would be garbage by the next step.
        var found = new List<T>();
        Collect(found, includeHidden);
        return found;
    }

    /// <summary>Moves it to the end of another parent's children, staying where it is seen unless told otherwise.</summary>
    public void SetParent(Node parent, bool keepPlace = true)
    {
        var place = ScreenPosition;
        Parent?.children.Remove(this);
        Attach(parent);
        if (keepPlace)
        {
            ScreenPosition = place;
        }

        Refresh();
    }

    public void SetSiblingIndex(int index)
    {
        Parent!.children.Remove(this);
        Parent.children.Insert(index, this);
    }

    public void Show() => Active = true;

    public void Hide() => Active = false;

    /// <summary>Destroys it, with its children, at the end of the step.</summary>
    public void Destroy()
    {
        if (!IsDoomed)
        {
            IsDoomed = true;
            Lifecycle.QueueDestroy(this);
        }
    }

    public void Destroy(float afterSeconds) => Wait.Seconds(afterSeconds).While(this).OnCompleted(Destroy);

    public void DestroyChildren()
    {
        foreach (var child in children.ToArray())
        {
            child.Hide();
            child.Destroy();
        }
    }

    public override string ToString() => Parent is null ? Name : $"{Parent}/{Name}";

    internal void DestroyNow()
    {
        if (IsDestroyed)
        {
            return;
        }

        Hide();
        Dismantle();
        // Its Parent stays, so that a script that outlives it can still ask where it was.
        Parent?.children.Remove(this);
    }

    private void Dismantle()
    {
        IsDoomed = IsDestroyed = true;
        for (var i = 0; i < components.Count; i++)
        {
            components[i].Destroyed();
        }

        for (var i = 0; i < children.Count; i++)
        {
            children[i].Dismantle();
        }
    }

    private void Attach(Node parent)
    {
        Parent = parent;
        parent.children.Add(this);
        IsDoomed |= parent.IsDestroyed;
        IsDestroyed |= parent.IsDestroyed;
    }

    private void Refresh()
    {
        IsShown = isActive && !IsDestroyed && Parent is null or { IsShown: true };
        if (Parent is not null)
        {
            IsOnScreen = Parent.IsOnScreen;
            IsPersistent = Parent.IsPersistent;
        }

        for (var i = 0; i < components.Count; i++)
        {
            components[i].Refresh();
        }

        for (var i = 0; i < children.Count; i++)
        {
            children[i].Refresh();
        }
    }

    private void Collect<T>(List<T> found, bool includeHidden)
    {
        if (IsShown || includeHidden)
        {
            foreach (var component in components)
            {
                if (component is T match)
                {
                    found.Add(match);
                }
            }

            foreach (var child in children)
            {
                child.Collect(found, includeHidden);
            }
        }
    }

    private void Collect(List<Node> nodes, bool includeHidden)
    {
        if (IsShown || includeHidden)
        {
            nodes.Add(this);
            foreach (var child in children)
            {
                child.Collect(nodes, includeHidden);
            }
        }
    }
}
