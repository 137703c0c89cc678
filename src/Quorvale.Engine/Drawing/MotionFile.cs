/*
 * Turns the text of a motion file into Motion records whose tracks point at parts by their index
 * in the drawing's list. Load takes the lines in order: a heading opens a motion, and a track line
 * joins the latest one, expanded by ReadTracks into a track for each part that its target matches.
 * Spread gives the keys times on the 0 to 1 scale that Motion.Apply plays them on.
 */
using System.Globalization;

namespace Quorvale.Engine;

/// <summary>Reads a .motion file (see docs/art.md) and binds its tracks to the parts of one drawing.</summary>
internal static class MotionFile
{
    public static Motion[] Load(string path, bool isRequired, List<Part> parts)
    {
        var text = Content.Read(path, ".motion") ?? (isRequired ? throw new FormatException($"there is no motion \"{path}\"") : "");
        var motions = new List<Motion>();
        foreach (var line in text.Split('\n'))
        {
            var words = line.Split('#')[0].Split((char[]?)null, StringSplitOptions.RemoveEmptyEntries);
            // An indented line is not taken as a heading, so a part may itself be named state or
            // always.
            if (words is ["state" or "always", _, _, ..] && !char.IsWhiteSpace(line[0]))
            {
                motions.Add(ReadHeading(words));
            }
            else if (words.Length >= 3 && motions.Count > 0 && Enum.TryParse(words[1], ignoreCase: true, out Channel channel))
            {
                motions[^1].Tracks.AddRange(ReadTracks(words[0], channel, words[2..], parts));
            }
            else if (words.Length > 0)
            {
                throw new FormatException($"\"{line.Trim()}\" is neither a state nor a track");
            }
        }

        return [.. motions];
    }

    private static Motion ReadHeading(string[] words)
    {
        var isAlways = words[0] == "always";
        // The search starts past the name and the seconds, so a motion named speed is not mistaken
        // for the option.
        string? Option(string name) => Array.IndexOf(words, name, 3) is >= 0 and var at ? words[at + 1] : null;
        return new Motion(
            words[1], Number(words[2]), isAlways, isAlways || words.Contains("loop"), words.Contains("hold"),
            Option("while"), Option("speed"));
    }

    private static IEnumerable<Track> ReadTracks(string target, Channel channel, string[] words, List<Part> parts)
    {
        var isLinear = words[^1] == "linear";
        string[][] keys = [.. words[..(isLinear ? ^1 : ^0)].Select(word => word.Split(':'))];
        var times = Spread(keys, isStepped: channel == Channel.Show);
        for (var i = 0; i < parts.Count; i++)
        {
            var part = parts[i];
            if (part.Name != target && $"{part.Name}.{part.Variant}" != target)
            {
                continue;
            }

            // For a target without a variant, one key sets all the variants: "shut" gives 1 to the
            // part whose variant is shut and 0 to its siblings. An unknown key falls back to how
            // the part starts.
            float Shows(string key) =>
                key == "off" ? 0
                : key == "on" ? (part.Variant is null || part.Name != target || part.StartsShown ? 1 : 0)
                : parts.Exists(other => other.Name == part.Name && other.Variant == key) ? (part.Variant == key ? 1 : 0)
                : part.StartsShown ? 1 : 0;

            yield return new Track(
                i, channel, times, [.. keys.Select(key => channel == Channel.Show ? Shows(key[^1]) : Number(key[^1]))], isLinear);
        }
    }

    /// <summary>Gives the keys that name no time an even share of the gap that they stand in.</summary>
    private static float[] Spread(string[][] keys, bool isStepped)
    {
        // A value is reached at its key, but a variant is shown from its key on: the last one needs time too.
        var times = keys.Select(key => key.Length == 2 ? Number(key[0]) : float.NaN).ToList();
        if (isStepped)
        {
            times.Add(1);
        }

        times[0] = float.IsNaN(times[0]) ? 0 : times[0];
        times[^1] = float.IsNaN(times[^1]) ? 1 : times[^1];
        for (var i = 1; i < times.Count; i++)
        {
            if (float.IsNaN(times[i]))
            {
                // A time is found, as the last one is set above. Four untimed keys get 0, 1/3,
                // then 1/3 + (2/3)/2 = 2/3, and 1.
                var next = times.FindIndex(i, time => !float.IsNaN(time));
                times[i] = times[i - 1] + (times[next] - times[i - 1]) / (next - i + 1);
            }
        }

        // Leaves out the added end: two untimed show keys fall at 0 and 0.5, not 0 and 1.
        return [.. times.Take(keys.Length)];
    }

    private static float Number(string text) => float.Parse(text, CultureInfo.InvariantCulture);
}
