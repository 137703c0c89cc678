namespace Quorvale.Engine;

/// <summary>Turns the mix down at once when it would clip, and lets it back up gently.</summary>
internal sealed class Limiter
{
    private const float Ceiling = 0.95f;
    private const float RecoverySeconds = 0.15f;
    private const float Recovery = 1 / (RecoverySeconds * Mixer.SampleRate);

    private float gain = 1;

    public void Apply(Span<float> samples)
    {
        for (var i = 0; i + 1 < samples.Length; i += Mixer.Channels)
        {
            var peak = MathF.Max(MathF.Abs(samples[i]), MathF.Abs(samples[i + 1]));
            gain += (1 - gain) * Recovery;
            if (peak * gain > Ceiling)
            {
                gain = Ceiling / peak;
            }

            samples[i] *= gain;
            samples[i + 1] *= gain;
        }
    }
}
