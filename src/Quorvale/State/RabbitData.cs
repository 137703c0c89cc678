using System.Text.Json;

namespace Quorvale.State;

/// <summary>Loads the rabbits' stat assets.</summary>
public static class RabbitData
{
    private static readonly JsonSerializerOptions EveryStatRequired = new() { RespectRequiredConstructorParameters = true };
    private static readonly Dictionary<RabbitType, RabbitSpec> Loaded = [];

    /// <summary>Every type but <see cref="RabbitType.None"/> has an asset.</summary>
    public static RabbitSpec GetRabbitSpec(RabbitType type)
    {
        if (!Loaded.TryGetValue(type, out var spec))
        {
            Loaded[type] = spec = GetRabbitSpec(type.ToString()) ?? throw new InvalidOperationException($"{type} has no stats");
        }

        return spec;
    }

    /// <summary>By name, with or without spaces; null when there is no such asset.</summary>
    public static RabbitSpec? GetRabbitSpec(string name) =>
        Content.Read($"GameData/{name.Replace(" ", "")}Spec", ".json") is { } json
            ? JsonSerializer.Deserialize<RabbitSpec>(json, EveryStatRequired)
            : null;
}
