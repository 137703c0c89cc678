namespace Quorvale.Engine;

/// <summary>Runs the components' start-ups and updates, and carries out destructions at the end of the step.</summary>
internal static class Lifecycle
{
    private static readonly List<Component> Components = [];
    private static readonly Queue<Component> Unstarted = [];
    private static readonly Queue<Node> Doomed = [];
    private static bool hasDestroyed;

    public static void Track(Component component) => Components.Add(component);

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
            Components.RemoveAll(static component => component.Node.IsDestroyed);
            hasDestroyed = false;
        }
    }

    public static void Reset()
    {
        Components.Clear();
        Unstarted.Clear();
        Doomed.Clear();
    }

    private static void ForEachRunning(bool late)
    {
        for (var i = 0; i < Components.Count; i++)
        {
            var component = Components[i];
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
