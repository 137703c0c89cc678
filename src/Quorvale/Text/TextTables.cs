namespace Quorvale.Text;

/// <summary>One line of a text file: a key and its text in each language.</summary>
public sealed record TextRow(string Key, string English, string Japanese, string Korean);

/// <summary>Reads the files of content/Text, which are embedded in this assembly.</summary>
public static class TextTables
{
    private const string Header = "key\ten\tja\tko";

    public static IEnumerable<TextRow> ReadRows() => typeof(TextTables).Assembly.GetManifestResourceNames()
        .Where(name => name.EndsWith(".tsv", StringComparison.Ordinal))
        .Order(StringComparer.Ordinal)
        .SelectMany(ReadFile);

    /// <summary>A fresh table of one column. A repeated key is an error.</summary>
    internal static LanguageData Build(Func<TextRow, string> column) => new(ReadRows().ToDictionary(row => row.Key, column));

    private static IEnumerable<TextRow> ReadFile(string name)
    {
        using var reader = new StreamReader(typeof(TextTables).Assembly.GetManifestResourceStream(name)!);
        if (reader.ReadLine() != Header)
        {
            throw new InvalidDataException($"{name} does not start with the header line");
        }

        while (reader.ReadLine() is { } line)
        {
            if (line.Length == 0)
            {
                continue;
            }

            yield return line.Replace("\\n", "\n").Split('\t') is [var key, var english, var japanese, var korean]
                ? new TextRow(key, english, japanese, korean)
                : throw new InvalidDataException($"{name} has a row without four columns: {line}");
        }
    }
}
