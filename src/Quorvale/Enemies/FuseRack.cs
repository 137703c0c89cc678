namespace Quorvale.Enemies;

/// <summary>
/// Keeps the fuse timers of a scene off each other: bombs walk close together, so a timer that would cover a nearer one's
/// stands a row higher, and comes down again when there is room.
/// </summary>
internal sealed class FuseRack
{
    public const float Scale = 0.85f;

    // The drawn timer, clock included, at its scale.
    private const float Width = 36 * Scale;
    private const float RowHeight = 9 * Scale;
    private const float Speed = 60;

    private readonly List<Timer> timers = [];
    private double arrangedAt = -1;

    public static FuseRack Current => SceneLoader.Active.Scope.Find<FuseRack>() ?? SceneLoader.Active.Scope.Register(new FuseRack());

    /// <param name="lift">Where the timer stands over its bomb when nothing is in the way.</param>
    public void Add(Node timer, float lift) => timers.Add(new Timer(timer, lift));

    public void Remove(Node timer) => timers.RemoveAll(entry => entry.Node == timer);

    /// <summary>Moves every timer a step towards a free row. Does so once a frame, however many bombs ask.</summary>
    public void Arrange()
    {
        if (arrangedAt == Clock.Time)
        {
            return;
        }

        arrangedAt = Clock.Time;
        timers.Sort(static (a, b) => a.Node.X.CompareTo(b.Node.X));
        for (var i = 0; i < timers.Count; i++)
        {
            var timer = timers[i];
            var ground = timer.Node.Y - timer.Node.LocalY;
            var y = ground + timer.Lift;

            // Two passes, since a row found free of one neighbour may lift it into another.
            for (var pass = 0; pass < 2; pass++)
            {
                for (var j = 0; j < i; j++)
                {
                    var other = timers[j];
                    if (MathF.Abs(timer.Node.X - other.Node.X) < Width && MathF.Abs(y - other.Goal) < RowHeight)
                    {
                        y = other.Goal + RowHeight;
                    }
                }
            }

            timer.Goal = y;
            var step = Speed * Clock.Delta;
            timer.Node.LocalY += Math.Clamp(y - ground - timer.Node.LocalY, -step, step);
        }
    }

    private sealed class Timer(Node node, float lift)
    {
        public Node Node => node;

        public float Lift => lift;

        /// <summary>The world Y that it is heading for.</summary>
        public float Goal { get; set; }
    }
}
