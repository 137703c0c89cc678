namespace Quorvale.Engine;

/// <summary>The shapes that an oscillator can make.</summary>
internal enum Wave
{
    Sine,
    Triangle,
    Square,
    Saw,
    Noise,
}

/// <summary>One oscillator with its envelope, modulation and filters: a line of a recipe or of an instrument.</summary>
internal sealed class Layer(Wave wave, RecipeLine line)
{
    public Wave Wave { get; } = wave;

    public Envelope Envelope { get; } = Envelope.Read(line);

    public Placement Placement { get; } = Placement.Read(line);

    /// <summary>Seconds after its note, or after the start of the sound, at which the layer comes in.</summary>
    public float Delay { get; } = line.Number("at", 0);

    /// <summary>Seconds for which the layer is held, whatever the length of its note.</summary>
    public float? Held { get; } = line.OptionalNumber("for");

    public Curve? Hertz { get; } = line.Curve("hz");

    public Curve? Ratio { get; } = line.Curve("ratio");

    /// <summary>The share of a square wave's cycle that is high.</summary>
    public float Width { get; } = line.Number("width", 0.5f);

    /// <summary>How far, in radians, a second sine bends the phase.</summary>
    public Curve? Modulation { get; } = line.Curve("fm");

    public float ModulationRatio { get; } = line.Number("fmratio", 1);

    /// <summary>In semitones.</summary>
    public Curve? Vibrato { get; } = line.Curve("vibrato");

    public float Tremolo { get; } = line.Number("tremolo", 0);

    /// <summary>Of the vibrato and the tremolo, in cycles a second.</summary>
    public Curve? Rate { get; } = line.Curve("rate");

    public Curve? LowPass { get; } = line.Curve("lowpass");

    public Curve? BandPass { get; } = line.Curve("bandpass");

    public Curve? HighPass { get; } = line.Curve("highpass");

    public float Resonance { get; } = line.Number("q", 0.7f);

    public float Drive { get; } = line.Number("drive", 0);

    private int Repeats { get; } = (int)line.Number("repeat", 1);

    private float Every { get; } = line.Number("every", 0);

    private float RiseSemitones { get; } = line.Number("rise", 0);

    private float Fade { get; } = line.Number("fade", 1);

    private float Scatter { get; } = line.Number("scatter", 0);

    /// <summary>The layer that a line describes, or null when the line does not start with a wave's name.</summary>
    public static Layer? Read(RecipeLine line) =>
        Enum.TryParse<Wave>(line.Head, ignoreCase: true, out var wave) ? new Layer(wave, line) : null;

    /// <summary>Adds the notes that sound this layer once. With no length it rings until it has decayed.</summary>
    public void Strike(List<Note> notes, double start, float? seconds, float hertz, Placement placement)
    {
        var held = Held ?? seconds ?? (Envelope.Attack + Envelope.Decay);
        for (var i = 0; i < Repeats; i++)
        {
            var chance = new NoiseSource(notes.Count);
            var delay = Delay + (Every * MathF.Max(0, i + (i > 0 ? Scatter * chance.Next() : 0)));
            var detune = MathF.Pow(2, (i * RiseSemitones / 12) + (Scatter * chance.Next()));
            var place = new Placement(MathF.Pow(Fade, i), Scatter * chance.Next(), 0, 0).Within(Placement).Within(placement);
            notes.Add(new Note(this, start + delay, held, hertz, detune, place));
        }
    }
}
