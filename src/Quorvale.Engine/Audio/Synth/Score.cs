/*
 * Reads score lines in order, each building on what earlier lines declared. Players, phrases and
 * sections are stored by name, and staff lines fill the current section. A play line turns
 * sections into notes at once, using the tempo and swing then in force, and moves Seconds on so
 * that the next section follows.
 */
namespace Quorvale.Engine;

/// <summary>Reads the musical lines of a sound: players, phrases, sections and the order in which they are played.</summary>
internal sealed class Score
{
    private const string Chords = "chords";

    private readonly Dictionary<string, Performer> performers = [];
    private readonly Dictionary<string, Staff> phrases = [];
    private readonly Dictionary<string, Section> sections = [];
    private Section current = new([], Shift: 0);
    private float beatsPerBar = 4;
    /// <summary>
    /// The share of a beat taken by its first half; 0.5 is even.
    /// </summary>
    private float swing = 0.5f;

    public float BeatSeconds { get; private set; } = 1;

    /// <summary>The length of all that has been played so far.</summary>
    public double Seconds { get; private set; }

    public void Read(RecipeLine line, List<Note> notes)
    {
        switch (line.Head)
        {
            case "tempo":
                BeatSeconds = 60 / line.Value();
                // A setting left out keeps its earlier value.
                beatsPerBar = line.Number("beats", beatsPerBar);
                swing = line.Number("swing", swing);
                break;
            case "player":
                performers.Add(line.Words[0], new Performer(line));
                break;
            case "phrase":
                // Repeated lines for one phrase extend it, also in sections that already use it,
                // as they hold the same Staff.
                phrases.TryAdd(line.Words[0], new Staff());
                phrases[line.Words[0]].Append(line.Words.Skip(1));
                break;
            case "section":
                var model = line.Text("like");
                // The dictionary is copied, so replacing a staff here leaves the model as it was.
                // The shift is not inherited.
                current = new Section(model is null ? [] : new(sections[model].Staves), (int)line.Number("shift", 0));
                sections.Add(line.Words[0], current);
                break;
            case "play":
                foreach (var name in line.Words)
                {
                    Play(sections[name], notes);
                }

                break;
            // The words above win over player names, and a player must be declared before its
            // staff.
            case var name when name == Chords || performers.ContainsKey(name):
                current.Staves[name] = ReadStaff(line.Words);
                break;
            default:
                throw new FormatException($"Unknown word '{line.Head}'.");
        }
    }

    private Staff ReadStaff(List<string> words)
    {
        if (phrases.TryGetValue(words[0], out var phrase))
        {
            return phrase;
        }

        var staff = new Staff();
        staff.Append(words);
        return staff;
    }

    private void Play(Section section, List<Note> notes)
    {
        // The longest staff, chords included, sets the length; Over repeats the shorter ones to
        // fill it.
        var bars = section.Staves.Values.Max(staff => staff.Bars);
        foreach (var (name, staff) in section.Staves.Where(pair => pair.Key != Chords))
        {
            foreach (var (start, end, word) in staff.Over(bars))
            {
                var (from, to) = (SecondsAt(start), SecondsAt(end));
                // The chord is looked up only if the word needs it, so a section of hits or named
                // pitches can do without a chords staff.
                performers[name].Play(notes, word, Seconds + from, (float)(to - from), section.Shift, () => section.ChordAt(start));
            }
        }

        // Moved only after the loop, since all staves start together.
        Seconds += SecondsAt(bars);
    }

    // Swing moves the middle of each beat later.
    private double SecondsAt(double bar)
    {
        var beat = Math.Floor(bar * beatsPerBar);
        var share = (bar * beatsPerBar) - beat;
        // With a swing of 0.6, the middle of a beat falls at 0.6 of it, a quarter at 0.3 and three
        // quarters at 0.8.
        return BeatSeconds * (beat + (share < 0.5 ? 2 * share * swing : 1 - (2 * (1 - share) * (1 - swing))));
    }

    /// <summary>A stretch of the score: its staves, and how far it is transposed.</summary>
    private sealed record Section(Dictionary<string, Staff> Staves, int Shift)
    {
        public Chord ChordAt(double bar) => new(Staves[Chords].WordAt(bar), Shift);
    }
}
