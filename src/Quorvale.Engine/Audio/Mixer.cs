namespace Quorvale.Engine;

/// <summary>The kinds of sound, each with a volume of its own.</summary>
public enum MixerGroup
{
    Effects,
    Music,
}

/// <summary>Sums the playing sources for the audio device, and keeps their time on the game's clock.</summary>
public static class Mixer
{
    public const int SampleRate = 48000;
    public const int Channels = 2;

    /// <summary>A group at or below this level is silent.</summary>
    public const float SilentDecibels = -80;

    /// <summary>A level from a damaged file must not overflow the mix.</summary>
    private const float LoudestDecibels = 20;

    private const double StepSeconds = 1.0 / 60;
    private const int VoiceCount = 48;

    // More copies of one sound than this add only loudness, which would push everything else under the limiter.
    private const int MostVoicesOfOneClip = 4;

    private static readonly List<AudioSource> Sources = [];

    // The voices are shared with the device's thread.
    private static readonly Lock Gate = new();
    private static readonly Voice[] Voices = [.. Enumerable.Range(0, VoiceCount).Select(_ => new Voice())];
    private static Limiter limiter = new();

    /// <summary>Raised on the game's thread when a source starts a clip from its beginning. Listeners last until a reset.</summary>
    public static event Action<AudioSource>? Started;

    public static float MusicDecibels { get; set; }

    public static float EffectsDecibels { get; set; }

    /// <summary>Advances every source by one step of the game. Sound takes no notice of the time scale.</summary>
    public static void Step()
    {
        for (var i = Sources.Count - 1; i >= 0; i--)
        {
            if (!Sources[i].Advance(StepSeconds))
            {
                Sources.RemoveAt(i);
            }
        }

        lock (Gate)
        {
            foreach (var voice in Voices)
            {
                voice.Age(StepSeconds);
            }
        }
    }

    /// <summary>Fills a buffer of interleaved left and right samples. Called from the audio device's thread.</summary>
    public static void Render(Span<float> output)
    {
        output.Clear();
        var music = GainOf(MathF.Min(MusicDecibels, LoudestDecibels));
        var effects = GainOf(MathF.Min(EffectsDecibels, LoudestDecibels));
        lock (Gate)
        {
            foreach (var voice in Voices)
            {
                voice.MixInto(output, voice.Source?.Group == MixerGroup.Music ? music : effects);
            }

            limiter.Apply(output);
        }
    }

    /// <summary>Silences everything and puts both groups back to 0 dB, as at the start of a run.</summary>
    public static void Reset()
    {
        foreach (var source in Sources)
        {
            source.Stop();
        }

        Sources.Clear();
        MusicDecibels = EffectsDecibels = 0;
        Started = null;
        lock (Gate)
        {
            foreach (var voice in Voices)
            {
                voice.Free();
            }

            limiter = new Limiter();
        }
    }

    internal static float GainOf(float decibels) => decibels > SilentDecibels ? MathF.Pow(10, decibels / 20) : 0;

    /// <summary>Gives a source a voice that sounds its clip from where the source stands.</summary>
    internal static void Start(AudioSource source, AudioClip clip)
    {
        if (!Sources.Contains(source))
        {
            Sources.Add(source);
        }

        lock (Gate)
        {
            ThinOut(clip);
            SpareVoice()?.Start(source, clip);
        }

        if (source.Time == 0)
        {
            Started?.Invoke(source);
        }
    }

    internal static void Silence(AudioSource source)
    {
        lock (Gate)
        {
            foreach (var voice in Voices)
            {
                if (voice.Source == source)
                {
                    voice.Release();
                }
            }
        }
    }

    private static void ThinOut(AudioClip clip)
    {
        var copies = 0;
        Voice? oldest = null;
        foreach (var voice in Voices)
        {
            if (voice.Clip != clip || !voice.IsExpendable || voice.IsReleased)
            {
                continue;
            }

            copies++;
            if (oldest is null || voice.Seconds > oldest.Seconds)
            {
                oldest = voice;
            }
        }

        if (copies >= MostVoicesOfOneClip)
        {
            oldest?.Release();
        }
    }

    private static Voice? SpareVoice()
    {
        Voice? oldest = null;
        foreach (var voice in Voices)
        {
            if (voice.Source is null)
            {
                return voice;
            }

            if (voice.IsExpendable && (oldest is null || voice.Seconds > oldest.Seconds))
            {
                oldest = voice;
            }
        }

        return oldest;
    }
}
