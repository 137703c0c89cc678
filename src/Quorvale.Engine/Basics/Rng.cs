namespace Quorvale.Engine;

/// <summary>The seeded random source: the same seed and inputs replay the same game.</summary>
public static class Rng
{
    private static Random rules = new(0);
    private static Random looks = new(0);
    private static readonly Dictionary<string, Queue<int>> Rigged = [];

    /// <summary>A whole number from <paramref name="first"/> towards <paramref name="excluded"/>, which may be the lesser.</summary>
    public static int Range(int first, int excluded) =>
        first <= excluded ? rules.Next(first, excluded) : first - rules.Next(first - excluded);

    /// <summary>A real number between two bounds, both included.</summary>
    public static float Range(float from, float to) => float.Lerp(from, to, (float)rules.NextDouble());

    /// <summary>
    /// A draw that has a name, so that a rehearsal can decide it with <see cref="Rig"/>. It takes its number from the
    /// stream all the same, and every other draw comes out as it would have.
    /// </summary>
    public static int Range(int first, int excluded, string draw)
    {
        var drawn = Range(first, excluded);
        if (!Rigged.TryGetValue(draw, out var outcomes) || !outcomes.TryDequeue(out var rigged))
        {
            return drawn;
        }

        var (low, high) = first <= excluded ? (first, excluded - 1) : (excluded + 1, first);
        return rigged >= low && rigged <= high
            ? rigged
            : throw new ArgumentOutOfRangeException(nameof(draw), rigged, $"The draw {draw} runs from {low} to {high}.");
    }

    /// <summary>Decides the next draws of that name, in turn; after them it is drawn at random again.</summary>
    public static void Rig(string draw, IEnumerable<int> outcomes)
    {
        if (!Rigged.TryGetValue(draw, out var queue))
        {
            Rigged[draw] = queue = new Queue<int>();
        }

        foreach (var outcome in outcomes)
        {
            queue.Enqueue(outcome);
        }
    }

    public static T Pick<T>(IReadOnlyList<T> items) => items[Range(0, items.Count)];

    /// <summary>For sparks, shakes and pitches: a stream of its own, so that touching up an effect changes no battle.</summary>
    public static float Cosmetic(float from, float to) => float.Lerp(from, to, (float)looks.NextDouble());

    internal static void Seed(int seed)
    {
        rules = new Random(seed);
        looks = new Random(~seed);
        Rigged.Clear();
    }
}
