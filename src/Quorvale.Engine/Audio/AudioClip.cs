namespace Quorvale.Engine;

/// <summary>A sound of the content folder. Its length is known at once; its samples are made when a device first asks.</summary>
public sealed class AudioClip
{
    private const string Extension = ".sound";

    // A track takes 11 MB a minute, so only the latest few stay rendered.
    private const float TrackSeconds = 20;
    private const int TracksKept = 3;

    private static readonly Dictionary<string, AudioClip> Loaded = [];
    private static readonly List<AudioClip> RecentTracks = [];

    private readonly Recipe recipe;
    private Recording? recording;

    private AudioClip(string path, Recipe recipe)
    {
        Path = path;
        this.recipe = recipe;
    }

    public static IEnumerable<string> AllPaths => Content.List("Sound", Extension);

    public string Path { get; }

    /// <summary>In seconds; of one turn, when the sound is written as a loop.</summary>
    public float Length => recipe.LoopSeconds ?? recipe.Seconds;

    /// <summary>The clip at a resource path. A missing one is logged as an error and gives null.</summary>
    public static AudioClip? Load(string path)
    {
        if (Loaded.TryGetValue(path, out var clip))
        {
            return clip;
        }

        if (Content.Read(path, Extension) is { } text)
        {
            return Loaded[path] = new AudioClip(path, RecipeReader.Read(path, text));
        }

        Log.Error($"audio clip is null! {path}");
        return null;
    }

    /// <summary>Renders the sound on the calling thread: interleaved left and right samples, one seamless turn of a loop.</summary>
    public short[] RenderSamples()
    {
        var whole = new Recording(recipe);
        whole.Render();
        return whole.OneTurn();
    }

    /// <summary>Renders the sound into a 16-bit stereo WAV file, making its folder if need be.</summary>
    public void WriteWav(string file) => WavFile.Write(file, RenderSamples());

    /// <summary>The clip's samples, which go on filling in the background. Only the device's thread asks for them.</summary>
    internal Recording Record()
    {
        if (Length > TrackSeconds)
        {
            KeepAsRecentTrack();
        }

        if (recording is null)
        {
            recording = new Recording(recipe);
            new Thread(recording.Render) { IsBackground = true, Name = Path }.Start();
        }

        return recording;
    }

    private void KeepAsRecentTrack()
    {
        RecentTracks.Remove(this);
        RecentTracks.Add(this);
        if (RecentTracks.Count <= TracksKept)
        {
            return;
        }

        RecentTracks[0].recording = null;
        RecentTracks.RemoveAt(0);
    }
}
