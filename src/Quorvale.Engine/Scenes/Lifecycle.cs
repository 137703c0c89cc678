using System.Reflection;

namespace Quorvale.Engine;

/// <summary>Runs the components' start-ups and updates, and carries out destructions at the end of the step.</summary>
/// <remarks>
/// Most components, such as every sprite and text of a crowd, do nothing in one of the two updates or in both: each update
/// goes only through those of its kind that have one of their own, in the order in which they came, as if it went through all.
/// </remarks>
internal static class Lifecycle
{
    private static readonly List<Component> Updated = [];
    private static readonly List<Component> LateUpdated = [];
    private static readonly Dictionary<Type, (bool Updates, bool LateUpdates)> Kinds = [];
    private static readonly Queue<Component> Unstarted = [];
    private static readonly Queue<Node> Doomed = [];
    private static bool hasDestroyed;

    public static void Track(Component component)
    {
        var (updates, lateUpdates) = KindOf(component.GetType());
        if (updates)
        {
            Updated.Add(component);
        }

        if (lateUpdates)
        {
            LateUpdated.Add(component);
        }
    }

    public static void QueueStart(Component component) => Unstarted.Enqueue(component);

    public static void QueueDestroy(Node node) => Doomed.Enqueue(node);

    public static void StartPending()
    {
        while (Unstarted.TryDequeue(out var component))
        {
            component.StartOnce();
        }
    }

    public static void Update() => ForEachRunning(late: false);

    public static void LateUpdate() => ForEachRunning(late: true);

    public static void DestroyDoomed()
    {
        while (Doomed.TryDequeue(out var node))
        {
            node.DestroyNow();
            hasDestroyed = true;
        }

        if (hasDestroyed)
        {
            Updated.RemoveAll(static component => component.Node.IsDestroyed);
            LateUpdated.RemoveAll(static component => component.Node.IsDestroyed);
            hasDestroyed = false;
        }
    }

    public static void Reset()
    {
        Updated.Clear();
        LateUpdated.Clear();
        Unstarted.Clear();
        Doomed.Clear();
    }

    /// <summary>Whether a kind of component has an update of its own, and a late update.</summary>
    private static (bool Updates, bool LateUpdates) KindOf(Type type)
    {
        if (!Kinds.TryGetValue(type, out var kind))
        {
            static bool Overrides(Type type, string name) =>
                type.GetMethod(name, BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic, Type.EmptyTypes)
                    is not { } method || method.DeclaringType != typeof(Component);

            Kinds[type] = kind = (Overrides(type, nameof(Component.Update)), Overrides(type, nameof(Component.LateUpdate)));
        }

        return kind;
    }

    private static void ForEachRunning(bool late)
    {
        var components = late ? LateUpdated : Updated;
        for (var i = 0; i < components.Count; i++)
        {
            var component = components[i];
            if (!component.IsRunning || !component.HasStarted)
            {
                continue;
            }

            try
            {
                if (late)
                {
                    component.LateUpdate();
                }
                else
                {
                    component.Update();
                }
            }
            catch (Exception exception)
            {
                Log.Error(exception);
            }
        }
    }
}
