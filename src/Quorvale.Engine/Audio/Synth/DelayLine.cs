namespace Quorvale.Engine;

/// <summary>Gives back what was put in a fixed time ago, with its treble a little worn.</summary>
/// <param name="brightness">1 keeps all of the treble.</param>
internal sealed class DelayLine(float seconds, float brightness)
{
    private readonly float[] samples = new float[Math.Max(1, (int)(seconds * Mixer.SampleRate))];
    private int cursor;
    private float smoothed;

    public float Seconds => seconds;

    public float Output => samples[cursor];

    public void Push(float sample)
    {
        // The offset keeps a dying tail out of the denormal range, where arithmetic is many times slower.
        smoothed += (brightness * (sample - smoothed)) + 1e-18f;
        samples[cursor] = smoothed;
        if (++cursor == samples.Length)
        {
            cursor = 0;
        }
    }
}
