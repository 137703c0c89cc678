using Quorvale.State;

namespace Quorvale.Battle;

/// <summary>The live clones of a stage, by type. The frontmost has the greatest world X; a tie goes to the first registered.</summary>
public sealed class RabbitTracker
{
    private readonly Dictionary<RabbitType, Entry> entries = [];

    /// <summary>Of all types together.</summary>
    public int Count { get; private set; }

    private IEnumerable<Node> All => entries.Values.SelectMany(entry => entry.Rabbits);

    public static RabbitType GetRabbitTypeByName(string rabbitName) => Enum.Parse<RabbitType>(rabbitName.Replace(" ", ""));

    public void Add(RabbitType type, Node rabbit)
    {
        var entry = EntryOf(type);
        entry.Rabbits.Add(rabbit);
        Count++;
        entry.OnRabbitChanged?.Invoke(this);
    }

    public void Remove(RabbitType type, Node rabbit)
    {
        if (!entries.TryGetValue(type, out var entry))
        {
            return;
        }

        Count -= entry.Rabbits.Remove(rabbit) ? 1 : 0;
        entry.OnRabbitChanged?.Invoke(this);
    }

    /// <summary>Listens for every arrival and departure of a type; registering twice counts once.</summary>
    public void RegisterOnRabbitChanged(RabbitType type, Action<RabbitTracker> callback)
    {
        DeregisterOnRabbitChanged(type, callback);
        EntryOf(type).OnRabbitChanged += callback;
    }

    public void DeregisterOnRabbitChanged(RabbitType type, Action<RabbitTracker> callback)
    {
        if (entries.TryGetValue(type, out var entry))
        {
            entry.OnRabbitChanged -= callback;
        }
    }

    public int GetCount(RabbitType type) => GetTypeRabbits(type).Count;

    /// <summary>The live list, not a snapshot.</summary>
    public IReadOnlyList<Node> GetTypeRabbits(RabbitType type) =>
        entries.TryGetValue(type, out var entry) ? entry.Rabbits : Array.Empty<Node>();

    public Node? GetFrontmostRabbitTransform() => Frontmost().Rabbit;

    public Node? GetFrontmostTypeRabbitTransform(RabbitType type) => entries.GetValueOrDefault(type)?.Frontmost();

    /// <summary>Null while a goo clone leads; it does not look further back.</summary>
    public Node? GetFrontmostRabbitTransformExceptGooRabbit() => Frontmost() is (var rabbit, not RabbitType.GooRabbit) ? rabbit : null;

    /// <summary>The clones nearest to the enemies, frontmost first.</summary>
    public List<Node> GetNearestRabbits(int rabbitNum) => [.. All.OrderByDescending(rabbit => rabbit.X).Take(rabbitNum)];

    public List<Node> GetRandomRabbits(int rabbitNum) => [.. All.OrderBy(_ => Rng.Range(0f, 1f)).Take(rabbitNum)];

    private Entry EntryOf(RabbitType type) => entries.TryGetValue(type, out var entry) ? entry : entries[type] = new Entry();

    private (Node? Rabbit, RabbitType Type) Frontmost()
    {
        (Node? Rabbit, RabbitType Type) front = default;
        foreach (var (type, entry) in entries)
        {
            if (entry.Frontmost() is { } rabbit && (front.Rabbit is null || rabbit.X > front.Rabbit.X))
            {
                front = (rabbit, type);
            }
        }

        return front;
    }

    /// <summary>The clones of one type, and who listens for them.</summary>
    private sealed class Entry
    {
        public List<Node> Rabbits { get; } = [];

        public Action<RabbitTracker>? OnRabbitChanged { get; set; }

        public Node? Frontmost()
        {
            Node? front = null;
            var frontX = float.NegativeInfinity;
            foreach (var rabbit in Rabbits)
            {
                if (rabbit.X is var x && x > frontX)
                {
                    (front, frontX) = (rabbit, x);
                }
            }

            return front;
        }
    }
}
