namespace Quorvale.Engine;

/// <summary>A chord symbol such as "F#m7" or "C/E". Pitches are MIDI numbers: 60 is middle C, written "C4".</summary>
internal sealed class Chord
{
    private const string Letters = "C D EF G A B";

    private static readonly Dictionary<string, int[]> Qualities = new()
    {
        [""] = [0, 4, 7],
        ["m"] = [0, 3, 7],
        ["6"] = [0, 4, 7, 9],
        ["m6"] = [0, 3, 7, 9],
        ["7"] = [0, 4, 7, 10],
        ["m7"] = [0, 3, 7, 10],
        ["maj7"] = [0, 4, 7, 11],
        ["m7b5"] = [0, 3, 6, 10],
        ["dim7"] = [0, 3, 6, 9],
        ["aug"] = [0, 4, 8],
        ["sus4"] = [0, 5, 7],
        ["7sus4"] = [0, 5, 7, 10],
    };

    private readonly int root;
    private readonly int bass;
    private readonly int[] intervals;

    public Chord(string symbol, int shift)
    {
        var halves = symbol.Split('/');
        root = ReadLetter(halves[0], out var quality) + shift;
        bass = halves.Length > 1 ? ReadLetter(halves[1], out _) + shift : root;
        intervals = Qualities[quality];
    }

    public static int ReadPitch(string name) => ReadLetter(name, out var octave) + (12 * ((int)RecipeLine.ToNumber(octave) + 1));

    /// <summary>All of the chord's tones within the octave above a pitch, so that one chord moves smoothly to the next.</summary>
    public IEnumerable<int> Voicing(int lowest) => intervals.Select(interval => Above(root + interval, lowest));

    /// <summary>1 is the bass note, 3, 5 and 7 are the chord's tones, and 8, 10 and 12 are the triad an octave up.</summary>
    public int Degree(int degree, int lowest)
    {
        var octaves = 12 * ((degree - 1) / 7);
        var rootPitch = Above(root, lowest);
        return octaves + ((degree - 1) % 7) switch
        {
            0 => degree == 1 ? Above(bass, lowest) : rootPitch,
            1 => rootPitch + 2,
            2 => rootPitch + intervals[1],
            4 => rootPitch + intervals[2],
            6 => rootPitch + (intervals.Length > 3 ? intervals[3] : 12),
            _ => throw new FormatException($"A chord has no degree {degree}."),
        };
    }

    private static int Above(int pitch, int lowest) => lowest + ((((pitch - lowest) % 12) + 12) % 12);

    private static int ReadLetter(string text, out string rest)
    {
        var semitone = Letters.IndexOf(text[0]);
        if (semitone < 0)
        {
            throw new FormatException($"'{text}' does not start with a note.");
        }

        var accidental = text.Length < 2 ? 0 : text[1] switch { '#' => 1, 'b' => -1, _ => 0 };
        rest = text[(accidental == 0 ? 1 : 2)..];
        return semitone + accidental;
    }
}
