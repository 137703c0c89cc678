namespace Quorvale.Enemies;

/// <summary>
/// Lets the HP bars of a pack give way to each other. Of bars that would lie on or just over one another, only the
/// foremost shows; the others fade until the pack thins out, so that a pack reads as one row of bars over many faces
/// and not as a ladder of red over the one behind it. A poisoned or stunned enemy shows its icons all the same.
/// </summary>
internal sealed class PackBars : Component
{
    private const float FadeSeconds = 0.2f;

    /// <summary>
    /// Bars that stand less than twice this apart in height, clear of each other or not, read as one stack: an army's
    /// rows, and a boss's guards stunned in a heap before its face.
    /// </summary>
    private const float StackGap = 8;

    private readonly List<EnemyFigure> figures = [];
    private readonly List<Rect> kept = [];

    /// <summary>The scene's own, made when its first enemy needs it.</summary>
    public static PackBars Current =>
        SceneLoader.Active.Scope.Find<PackBars>() ?? SceneLoader.Active.Scope.Register(
            SceneLoader.Active.World.Child("Pack Bars").Add(new PackBars()));

    public void Add(EnemyFigure figure) => figures.Add(figure);

    protected override void LateUpdate()
    {
        for (var i = figures.Count - 1; i >= 0; i--)
        {
            if (figures[i].IsGone)
            {
                figures.RemoveAt(i);
            }
        }

        // Enemies come from the right, so the foremost is the leftmost, and a pack's front is the one being fought.
        figures.Sort(static (a, b) => a.BarPlace.X.CompareTo(b.BarPlace.X));
        kept.Clear();
        var step = Clock.Delta / FadeSeconds;
        foreach (var figure in figures)
        {
            if (!figure.HasBar)
            {
                continue;
            }

            var room = Rect.Around(figure.BarPlace, figure.BarSize + new Vector2(0, 2 * StackGap));
            var isCovered = false;
            foreach (var other in kept)
            {
                isCovered |= room.Overlaps(other);
            }

            if (!isCovered)
            {
                kept.Add(room);
            }

            figure.FadeBar(isCovered ? -step : step);
        }
    }
}
