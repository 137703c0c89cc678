namespace Quorvale.Engine;

/// <summary>One player of a score: an instrument, a register and a place in the mix.</summary>
internal sealed class Performer(RecipeLine line)
{
    private const float SoftHit = 0.5f;
    private const float Unevenness = 0.1f;

    private readonly List<Layer> instrument = Instruments.Named(line.Words[^1]);
    private readonly Placement placement = Placement.Read(line);
    private readonly int lowest = Chord.ReadPitch(line.Text("from") ?? "G3");
    private readonly int ownShift = (int)line.Number("shift", 0);
    private readonly float gate = line.Number("gate", 0.92f);
    private readonly float strumSeconds = line.Number("strum", 0);

    /// <summary>Adds the notes of one word of a staff: a hit, pitches, a degree of the chord, or the whole chord.</summary>
    public void Play(List<Note> notes, string word, double start, float seconds, int shift, Func<Chord> chord)
    {
        var touch = 1 + (Unevenness * new NoiseSource(notes.Count).Next());
        var place = placement with { Level = placement.Level * touch * (word == "o" ? SoftHit : 1) };
        if (word is "x" or "o")
        {
            foreach (var layer in instrument)
            {
                layer.Strike(notes, start, seconds: null, hertz: 0, place);
            }

            return;
        }

        int PitchOf(string tone) =>
            int.TryParse(tone, out var degree) ? chord().Degree(degree, lowest) : Chord.ReadPitch(tone) + shift;
        var pitches = word == "*" ? chord().Voicing(lowest) : word.Split('+').Select(PitchOf);
        foreach (var (index, pitch) in pitches.Order().Index())
        {
            var hertz = 440 * MathF.Pow(2, (pitch + ownShift - 69) / 12f);
            foreach (var layer in instrument)
            {
                layer.Strike(notes, start + (index * strumSeconds), seconds * gate, hertz, place);
            }
        }
    }
}
