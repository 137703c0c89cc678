namespace Quorvale.Engine;

/// <summary>How a note's loudness rises, decays to its sustain level and dies when it is let go. Times are in seconds.</summary>
internal readonly record struct Envelope(float Attack, float Decay, float Sustain, float Release)
{
    public static Envelope Read(RecipeLine line)
    {
        var decay = line.Number("decay", 0);
        var sustain = line.Number("sustain", decay > 0 ? 0 : 1);
        return new Envelope(line.Number("attack", 0.002f), decay, sustain, line.Number("release", 0.03f));
    }

    public float Duration(float held) => Sustain > 0 ? held + Release : MathF.Min(held + Release, Attack + Decay);

    public float At(float time, float held) =>
        time <= held ? WhileHeld(time) : WhileHeld(time) * Fall((time - held) / Release);

    private float WhileHeld(float time) =>
        time < Attack ? time / Attack : Sustain + ((1 - Sustain) * (Decay > 0 ? Fall((time - Attack) / Decay) : 0));

    // Close to an exponential decay, but it reaches silence exactly.
    private static float Fall(float share) => share < 1 ? MathF.Exp(-3.5f * share) * (1 - share) : 0;
}
