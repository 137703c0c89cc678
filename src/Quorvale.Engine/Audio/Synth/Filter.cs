/*
 * Splits a signal into low, band and high parts that add up to the input again. Tune must come
 * before Next; it leaves the two states alone, so it can be called again mid-signal.
 */
namespace Quorvale.Engine;

/// <summary>A two-pole state-variable filter, which stays stable while its cutoff sweeps.</summary>
internal struct Filter
{
    private float damping;
    private float tangent;
    private float scale;
    private float bandState;
    private float lowState;

    public void Tune(float hertz, float resonance)
    {
        damping = 1 / resonance;
        // The upper clamp keeps the tangent short of its pole at half the sample rate.
        tangent = MathF.Tan(MathF.PI * Math.Clamp(hertz / Mixer.SampleRate, 0.0002f, 0.45f));
        scale = 1 / (1 + (tangent * (tangent + damping)));
    }

    public (float Low, float Band, float High) Next(float input)
    {
        var band = scale * (bandState + (tangent * (input - lowState)));
        var low = lowState + (tangent * band);
        bandState = (2 * band) - bandState;
        lowState = (2 * low) - lowState;
        return (low, damping * band, input - (damping * band) - low);
    }
}
