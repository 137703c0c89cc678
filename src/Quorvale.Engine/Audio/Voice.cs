namespace Quorvale.Engine;

/// <summary>The audible side of a source: one clip on its way to the device, at the device's own pace.</summary>
internal sealed class Voice
{
    // Volume moves no faster than this, so that stopping or fading a sound does not click.
    private const float GainPerFrame = 1 / (0.008f * Mixer.SampleRate);

    // A voice that no device has played out this long after its source ended is forgotten.
    private const double GraceSeconds = 0.5;

    private Recording? recording;
    private double frame;
    private double overdueSeconds;
    private float? gain;

    public AudioSource? Source { get; private set; }

    public AudioClip? Clip { get; private set; }

    /// <summary>How long ago the voice started, on the game's clock.</summary>
    public double Seconds { get; private set; }

    public bool IsReleased { get; private set; }

    /// <summary>Whether a newer sound may take this voice. Music and loops would be missed.</summary>
    public bool IsExpendable => IsReleased || Source is { Group: MixerGroup.Effects, Loop: false };

    public void Start(AudioSource source, AudioClip clip)
    {
        Free();
        Source = source;
        Clip = clip;
        frame = source.Time * Mixer.SampleRate;
        gain = frame > 0 ? 0 : null;
    }

    public void Release()
    {
        IsReleased = true;
        if (gain is null)
        {
            Free();
        }
    }

    public void Free()
    {
        Source = null;
        Clip = null;
        recording = null;
        IsReleased = false;
        Seconds = overdueSeconds = 0;
    }

    public void Age(double seconds)
    {
        if (Source is null)
        {
            return;
        }

        Seconds += seconds;
        if (IsReleased || !Source.IsPlaying)
        {
            overdueSeconds += seconds;
        }

        if (overdueSeconds > GraceSeconds)
        {
            Free();
        }
    }

    public void MixInto(Span<float> output, float groupGain)
    {
        if (Source is null || Clip is null)
        {
            return;
        }

        recording ??= Clip.Record();
        var pitch = Source.Pitch;
        var loops = Source.Loop;
        if (!recording.Reaches(frame + (pitch * output.Length / Mixer.Channels)))
        {
            return;
        }

        var target = IsReleased ? 0 : Source.Volume * groupGain;
        var level = gain ?? target;
        for (var i = 0; i + 1 < output.Length; i += Mixer.Channels)
        {
            level += Math.Clamp(target - level, -GainPerFrame, GainPerFrame);
            var whole = (long)frame;
            var sample = Vector2.Lerp(recording.At(whole, loops), recording.At(whole + 1, loops), (float)(frame - whole));
            output[i] += level * sample.X;
            output[i + 1] += level * sample.Y;
            frame += pitch;
        }

        gain = level;
        if ((IsReleased && level == 0) || (!loops && frame >= recording.Frames))
        {
            Free();
        }
    }
}
