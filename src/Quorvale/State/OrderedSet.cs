namespace Quorvale.State;

/// <summary>A fixed list of distinct values that knows each one's position.</summary>
public sealed class OrderedSet<T>(T[] values) where T : notnull
{
    private readonly Dictionary<T, int> index = values.Index().ToDictionary(entry => entry.Item, entry => entry.Index);

    public IReadOnlyList<T> Values => values;

    public int IndexOf(T value) => index[value];

    public int Compare(T a, T b) => IndexOf(a).CompareTo(IndexOf(b));

    /// <summary>Positive when <paramref name="b"/> comes later.</summary>
    public int Distance(T a, T b) => IndexOf(b) - IndexOf(a);

    public bool Contains(T value) => index.ContainsKey(value);
}
