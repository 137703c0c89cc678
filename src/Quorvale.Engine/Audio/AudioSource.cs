namespace Quorvale.Engine;

/// <summary>Plays one clip at a time. Whether it is playing is decided on the game's clock, with or without a device.</summary>
public sealed class AudioSource(AudioClip? clip = null)
{
    private const float LowestPitch = 0.05f;

    private bool isPaused;

    /// <summary>Giving the source another clip stops it.</summary>
    public AudioClip? Clip
    {
        get;
        set
        {
            if (field != value)
            {
                Stop();
            }

            field = value;
        }
    } = clip;

    public MixerGroup Group { get; init; }

    public float Volume { get; set => field = Math.Clamp(value, 0, 1); } = 1;

    /// <summary>The speed of playback: 2 is an octave higher and half as long.</summary>
    public float Pitch { get; set => field = MathF.Max(value, LowestPitch); } = 1;

    public bool Loop { get; set; }

    public bool IsPlaying { get; private set; }

    /// <summary>Seconds of the clip played so far, counting every turn of a loop.</summary>
    public double Time { get; private set; }

    /// <summary>Starts the clip from its beginning, or goes on from a pause. Without a clip it does nothing.</summary>
    public void Play()
    {
        if (!isPaused)
        {
            Stop();
        }

        if (Clip is null)
        {
            return;
        }

        isPaused = false;
        IsPlaying = true;
        Mixer.Start(this, Clip);
    }

    public void Pause()
    {
        if (!IsPlaying)
        {
            return;
        }

        IsPlaying = false;
        isPaused = true;
        Mixer.Silence(this);
    }

    public void Stop()
    {
        IsPlaying = isPaused = false;
        Time = 0;
        Mixer.Silence(this);
    }

    /// <summary>Moves on by a step and says whether the source is still playing.</summary>
    internal bool Advance(double seconds)
    {
        if (!IsPlaying)
        {
            return false;
        }

        Time += seconds * Pitch;
        IsPlaying = Loop || Time < Clip?.Length;
        return IsPlaying;
    }
}
