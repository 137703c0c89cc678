namespace Quorvale.Engine;

/// <summary>A behaviour or a picture on a scene object. It gets its services through a method named <c>Construct</c>.</summary>
public abstract class Component
{
    private bool isAwake;

    public Node Node { get; internal set; } = null!;

    public bool Enabled
    {
        get;
        set
        {
            field = value;
            Refresh();
        }
    } = true;

    /// <summary>Enabled, on an object that is shown.</summary>
    public bool IsRunning { get; private set; }

    internal bool HasStarted { get; private set; }

    internal bool IsInjected { get; set; }

    /// <summary>Once, inside the call that adds it to a shown object or first shows its object.</summary>
    protected virtual void Awake()
    {
    }

    protected virtual void OnEnable()
    {
    }

    /// <summary>Once, on its first enabled frame, after injection.</summary>
    protected virtual void Start()
    {
    }

    protected internal virtual void Update()
    {
    }

    /// <summary>After everything has moved, just before the frame is drawn.</summary>
    protected internal virtual void LateUpdate()
    {
    }

    protected virtual void OnDisable()
    {
    }

    /// <summary>Also when its scene ends.</summary>
    protected virtual void OnDestroy()
    {
    }

    /// <summary>The object's <see cref="Trigger"/> began to touch another. Disabled components hear it too.</summary>
    protected internal virtual void OnTriggerEnter(Node other)
    {
    }

    protected internal virtual void OnTriggerExit(Node other)
    {
    }

    internal void Refresh()
    {
        if (Node is null)
        {
            return;
        }

        if (Node.IsShown && !isAwake)
        {
            isAwake = true;
            Lifecycle.Track(this);
            Script.Guard(this, static component => component.Awake());
        }

        var shouldRun = Enabled && Node.IsShown;
        if (shouldRun == IsRunning)
        {
            return;
        }

        IsRunning = shouldRun;
        if (!shouldRun)
        {
            Script.Guard(this, static component => component.OnDisable());
            return;
        }

        if (!HasStarted)
        {
            Lifecycle.QueueStart(this);
        }

        Script.Guard(this, static component => component.OnEnable());
    }

    internal void StartOnce()
    {
        if (IsRunning && !HasStarted)
        {
            HasStarted = true;
            Script.Guard(this, static component => component.Start());
        }
    }

    internal void Destroyed()
    {
        if (isAwake)
        {
            Script.Guard(this, static component => component.OnDestroy());
        }
    }
}
