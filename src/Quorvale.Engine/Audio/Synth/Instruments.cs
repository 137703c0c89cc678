/*
 * Reads the band text once, on first use, into lists of layers by instrument name; callers share
 * those lists, so they must not change them.
 */
namespace Quorvale.Engine;

/// <summary>The band that every score draws on: each instrument is a few layers sounding together.</summary>
internal static class Instruments
{
    private const string Path = "Sound/Instruments";

    private static readonly Lazy<Dictionary<string, List<Layer>>> ByName = new(ReadAll);

    public static List<Layer> Named(string name) => ByName.Value[name];

    private static Dictionary<string, List<Layer>> ReadAll()
    {
        var instruments = new Dictionary<string, List<Layer>>();
        List<Layer> current = [];
        RecipeLine.ReadEach(Path, Content.Read(Path, ".band") ?? "", line =>
        {
            if (line.Head == "instrument")
            {
                // The list goes in empty and later layer lines fill it; a repeated name throws,
                // and ReadEach adds the place.
                instruments.Add(line.Words[0], current = []);
            }
            else
            {
                current.Add(Layer.Read(line) ?? throw new FormatException($"Unknown wave '{line.Head}'."));
            }
        });
        return instruments;
    }
}
