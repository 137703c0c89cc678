namespace Quorvale.Engine;

/// <summary>The seeded random source: the same seed and inputs replay the same game.</summary>
public static class Rng
{
    private static Random rules = new(0);
    private static Random looks = new(0);

    /// <summary>A whole number from <paramref name="first"/> towards <paramref name="excluded"/>, which may be the lesser.</summary>
    public static int Range(int first, int excluded) =>
        first <= excluded ? rules.Next(first, excluded) : first - rules.Next(first - excluded);

    /// <summary>A real number between two bounds, both included.</summary>
    public static float Range(float from, float to) => float.Lerp(from, to, (float)rules.NextDouble());

    public static T Pick<T>(IReadOnlyList<T> items) => items[Range(0, items.Count)];

    /// <summary>For sparks, shakes and pitches: a stream of its own, so that touching up an effect changes no battle.</summary>
    public static float Cosmetic(float from, float to) => float.Lerp(from, to, (float)looks.NextDouble());

    internal static void Seed(int seed)
    {
        rules = new Random(seed);
        looks = new Random(~seed);
    }
}
