/*
 * Keeps the settings in memory, reading the file once at construction and rewriting it whole
 * through SafeFile at each Set. Get looks only in memory, so a later change to the file by other
 * hands goes unseen.
 */
using System.Text.Json;

namespace Quorvale.State;

/// <summary>Named integers in a JSON file. A missing or unreadable file is an empty store.</summary>
internal sealed class SettingsStore(string path)
{
    private readonly Dictionary<string, int> values = Read(path);

    public int Get(string key, int fallback) => values.GetValueOrDefault(key, fallback);

    public void Set(string key, int value)
    {
        // Memory changes first, because the file is serialized from it.
        values[key] = value;
        try
        {
            SafeFile.Write(path, JsonSerializer.Serialize(values));
        }
        catch (FileNotWrittenException failure)
        {
            // The setting holds for this run.
            Log.Error(failure.Message);
        }
    }

    private static Dictionary<string, int> Read(string path)
    {
        try
        {
            // A file holding the JSON literal null deserializes to null, which also becomes an
            // empty store.
            return File.Exists(path) ? JsonSerializer.Deserialize<Dictionary<string, int>>(File.ReadAllText(path)) ?? [] : [];
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException or JsonException)
        {
            Log.Warning($"Could not read {path}: {exception.Message}");
            return [];
        }
    }
}
