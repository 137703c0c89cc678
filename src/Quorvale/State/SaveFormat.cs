using System.Globalization;
using System.Text.Json;
using System.Text.Json.Nodes;
using System.Text.Json.Serialization;

namespace Quorvale.State;

/// <summary>The save file's encoding: one line of JSON, read on top of a fresh model.</summary>
internal static class SaveFormat
{
    private static readonly JsonSerializerOptions Options = new()
    {
        IncludeFields = true,
        PreferredObjectCreationHandling = JsonObjectCreationHandling.Populate,
        Converters = { new DecimalPointConverter() },
    };

    public static string Write(UserData data) => JsonSerializer.Serialize(data, Options);

    public static UserData Read(string text)
    {
        if (JsonNode.Parse(text, documentOptions: new() { AllowDuplicateProperties = false }) is not JsonObject document)
        {
            throw new JsonException("The save is not a JSON object.");
        }

        DropNulls(document);
        DropStrangers(document[nameof(UserData._rabbitStateDict)]);
        DropStrangers(document[nameof(UserData._rabbitLevelDict)]);
        DropStrangers(document[nameof(UserData._rabbitAddedCloneCountDict)]);

        var data = document.Deserialize<UserData>(Options)!;
        data._rabbitStateDict.Remove(RabbitType.None);
        KeepWithin(data._rabbitLevelDict, 1, LabUpgradeData.MaxLevel);
        KeepWithin(data._rabbitAddedCloneCountDict, 0, LabUpgradeData.MaxLevel / LabUpgradeData.LevelsPerClone);
        return data;
    }

    // Beyond what the lab sells, stats overflow or fall below 0, and the rabbit can never fight again.
    private static void KeepWithin(Dictionary<RabbitType, int> byRabbit, int least, int most)
    {
        foreach (var (rabbit, number) in byRabbit.ToList())
        {
            byRabbit[rabbit] = Math.Clamp(number, least, most);
        }
    }

    // A null counts as absent, so that the model keeps its default and no reader meets one.
    private static void DropNulls(JsonNode? node)
    {
        if (node is JsonArray array)
        {
            array.RemoveAll(item => item is null);
        }

        if (node is not JsonObject members)
        {
            return;
        }

        foreach (var (key, value) in members.ToList())
        {
            if (value is null)
            {
                members.Remove(key);
            }

            DropNulls(value);
        }
    }

    private static void DropStrangers(JsonNode? byRabbit)
    {
        if (byRabbit is not JsonObject entries)
        {
            return;
        }

        foreach (var key in entries.Select(entry => entry.Key).Except(Enum.GetNames<RabbitType>()).ToList())
        {
            entries.Remove(key);
        }
    }

    /// <summary>Writes a float in its shortest decimal form, with at least one decimal place and no exponent.</summary>
    private sealed class DecimalPointConverter : JsonConverter<float>
    {
        public override float Read(ref Utf8JsonReader reader, Type typeToConvert, JsonSerializerOptions options) =>
            reader.GetSingle() is var value && float.IsFinite(value) ? value : 0;

        public override void Write(Utf8JsonWriter writer, float value, JsonSerializerOptions options)
        {
            var text = value.ToString(CultureInfo.InvariantCulture);
            if (decimal.TryParse(text, NumberStyles.Float, CultureInfo.InvariantCulture, out var exact))
            {
                text = exact.ToString("0.0###########################", CultureInfo.InvariantCulture);
            }

            writer.WriteRawValue(text);
        }
    }
}
