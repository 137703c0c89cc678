namespace Quorvale.Battle;

/// <summary>Keeps a scene's damage numbers off each other. Where it is full, the old give way and the surplus goes unshown.</summary>
internal sealed class DamageBoard
{
    /// <summary>How long a number keeps its place against a newcomer of its own rank: about as long as it takes to read.</summary>
    private const float TenureSeconds = 0.3f;

    /// <summary>The places around a hit, nearest first, in widths and heights of the text.</summary>
    private static readonly Vector2[] Places =
        [new(0, 0), new(0, 1), new(-1, 0.5f), new(1, 0.5f), new(0, 2), new(-1, 1.5f), new(1, 1.5f)];

    /// <summary>Hits this close in X were shown for one target.</summary>
    private const float SameTarget = 1;

    private readonly List<DamageText> shown = [];

    public static DamageBoard Current =>
        SceneLoader.Active.Scope.Find<DamageBoard>() ?? SceneLoader.Active.Scope.Register(new DamageBoard());

    public void Add(DamageText text) => shown.Add(text);

    public void Remove(DamageText text) => shown.Remove(text);

    /// <summary>
    /// Clears the plain number that a hit at this spot has just shown with this text, and gives its place. Null if there is none.
    /// </summary>
    public Vector2? TakeOver(Vector2 at, string text)
    {
        for (var i = shown.Count - 1; i >= 0; i--)
        {
            // A boss is struck at a random height, so only the column tells its number from its neighbours'.
            if (shown[i] is { Age: 0 } plain && plain.Style == DamageStyle.Dealt && plain.Text == text &&
                MathF.Abs(plain.At.X - at.X) < SameTarget)
            {
                plain.Dismiss();
                return plain.Place;
            }
        }

        return null;
    }

    /// <summary>Whether a text of this style already says what one at this spot would, for the pack that stands there.</summary>
    public bool IsSaidForPack(Vector2 at, string said, DamageStyle style)
    {
        if (style.Pack == Vector2.Zero)
        {
            return false;
        }

        foreach (var text in shown)
        {
            if (text.Style == style && text.Text == said && Vector2.Abs(text.At - at) is { } apart &&
                apart.X < style.Pack.X && apart.Y < style.Pack.Y)
            {
                return true;
            }
        }

        return false;
    }

    /// <summary>
    /// The nearest free place for a text, or else the one that has been taken longest, cleared. Null if none is due.
    /// </summary>
    /// <param name="ceiling">The highest that any text may stand.</param>
    public Vector2? MakeRoom(Vector2 at, Vector2 size, DamageStyle style, float ceiling)
    {
        // Near the ceiling the whole set of places moves down, so that they stay as far apart as anywhere else.
        var places = Places.AsSpan(0, style.Places);
        var highest = 0f;
        foreach (var offset in places)
        {
            highest = MathF.Max(highest, offset.Y);
        }

        at.Y = MathF.Min(at.Y, ceiling - highest * size.Y);
        Vector2? best = null;
        var bestAge = TenureSeconds;
        foreach (var offset in places)
        {
            var place = at + offset * size;
            if (YoungestAt(place, size, style.Rank) is var age && age > bestAge)
            {
                (best, bestAge) = (place, age);
            }
        }

        if (best is not null)
        {
            MakeWayOverTarget(at, style);
        }

        for (var i = shown.Count - 1; i >= 0 && best is { } place; i--)
        {
            if (shown[i].Overlaps(place, size))
            {
                shown[i].Dismiss();
            }
        }

        return best;
    }

    /// <summary>Dismisses the oldest text of a style over the target at this spot, when it has as many as may stand there.</summary>
    private void MakeWayOverTarget(Vector2 at, DamageStyle style)
    {
        var (count, oldest) = (0, -1);
        for (var i = 0; i < shown.Count; i++)
        {
            if (shown[i].Style == style && MathF.Abs(shown[i].At.X - at.X) < SameTarget)
            {
                count++;
                oldest = oldest < 0 || shown[i].Age > shown[oldest].Age ? i : oldest;
            }
        }

        if (count >= style.PerTarget)
        {
            shown[oldest].Dismiss();
        }
    }

    /// <summary>The age of the newest text in a place. One of a lower rank counts as old, and an empty place as older still.</summary>
    private float YoungestAt(Vector2 place, Vector2 size, int rank)
    {
        var youngest = float.PositiveInfinity;
        foreach (var text in shown)
        {
            if (text.Overlaps(place, size))
            {
                youngest = MathF.Min(youngest, text.Style.Rank < rank ? float.MaxValue : text.Age);
            }
        }

        return youngest;
    }
}
