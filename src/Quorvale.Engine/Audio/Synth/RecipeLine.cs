using System.Globalization;

namespace Quorvale.Engine;

/// <summary>A line of a sound's text: a head word, further words, and name=value settings.</summary>
internal sealed class RecipeLine
{
    private readonly Dictionary<string, string> unread = [];

    private RecipeLine(string[] words)
    {
        Head = words[0];
        foreach (var word in words.Skip(1))
        {
            if (word.Split('=') is [var name, var value])
            {
                unread[name] = value;
            }
            else
            {
                Words.Add(word);
            }
        }
    }

    public string Head { get; }

    public List<string> Words { get; } = [];

    /// <summary>Hands each line of a text to a reader. A mistake, or a setting that nothing read, is thrown with its place.</summary>
    public static void ReadEach(string path, string text, Action<RecipeLine> read)
    {
        foreach (var (index, source) in text.Split('\n').Index())
        {
            var words = source.Split("//")[0].Trim().Split(' ', StringSplitOptions.RemoveEmptyEntries);
            if (words.Length == 0)
            {
                continue;
            }

            try
            {
                var line = new RecipeLine(words);
                read(line);
                if (line.unread.Count > 0)
                {
                    throw new FormatException($"Unknown setting '{line.unread.Keys.First()}'.");
                }
            }
            catch (Exception mistake) when (mistake is FormatException or KeyNotFoundException or ArgumentException)
            {
                throw new FormatException($"{path}, line {index + 1}: {mistake.Message}", mistake);
            }
        }
    }

    public static float ToNumber(string text) => float.Parse(text, CultureInfo.InvariantCulture);

    /// <summary>The number that follows the head word.</summary>
    public float Value() => ToNumber(Words[0]);

    public string? Text(string name) => unread.Remove(name, out var value) ? value : null;

    public float? OptionalNumber(string name) => Text(name) is { } text ? ToNumber(text) : null;

    public float Number(string name, float otherwise) => OptionalNumber(name) ?? otherwise;

    public Curve? Curve(string name) => Text(name) is { } text ? Engine.Curve.Read(text) : null;
}
