namespace Quorvale.Engine;

/// <summary>One layer sounding once.</summary>
/// <param name="Held">Seconds until the release begins.</param>
/// <param name="Hertz">The pitch played, unless the layer has its own.</param>
/// <param name="Detune">A factor on either pitch.</param>
internal readonly record struct Note(Layer Layer, double Start, float Held, float Hertz, float Detune, Placement Placement)
{
    public double End => Start + Layer.Envelope.Duration(Held);
}

/// <summary>A note's place in the mix: its level, its side (-1 is left), and the shares sent to the room and the echo.</summary>
internal readonly record struct Placement(float Level, float Pan, float Room, float Echo)
{
    public static Placement Read(RecipeLine line) =>
        new(line.Number("level", 1), line.Number("pan", 0), line.Number("room", 0), line.Number("echo", 0));

    public Placement Within(Placement outer) =>
        new(Level * outer.Level, Math.Clamp(Pan + outer.Pan, -1, 1), Room + outer.Room, Echo + outer.Echo);
}

/// <summary>All that the synthesiser needs to render a sound. docs/sound.md describes the text that it is read from.</summary>
internal sealed class Recipe
{
    /// <summary>In the order in which they start.</summary>
    public Note[] Notes { get; set; } = [];

    public float Gain { get; set; } = 1;

    /// <summary>How long the room takes to die away.</summary>
    public float RoomSeconds { get; set; }

    public float EchoSeconds { get; set; }

    public float EchoFeedback { get; set; }

    /// <summary>The length of one turn, when the sound is written to repeat.</summary>
    public float? LoopSeconds { get; set; }

    /// <summary>Until the last note and its reflections have died away.</summary>
    public float Seconds { get; set; }
}
