namespace Quorvale.State;

/// <summary>Plays sound effects that nobody needs to stop. Any number sound at once, and they ring on across a scene load.</summary>
public sealed class Sfx : Component
{
    private readonly List<AudioSource> sources = [];

    public void Play(string path) => PlayWithPitch(path, 1);

    /// <summary>A little off pitch each time, for a sound that comes by the dozen.</summary>
    public void PlayVaried(string path) => PlayWithPitch(path, Rng.Cosmetic(0.9f, 1.1f));

    public void PlayWithPitch(string path, float pitch)
    {
        // No resource has an empty name: a sound that was never made is only noted, where a lost one is a fault.
        if (path.Length == 0)
        {
            Log.Warning($"audio clip is null! {path}");
            return;
        }

        if (AudioClip.Load(path) is not { } clip)
        {
            return;
        }

        var source = IdleSource();
        source.Clip = clip;
        source.Pitch = pitch;
        source.Play();
    }

    private AudioSource IdleSource()
    {
        var source = sources.Find(static source => !source.IsPlaying);
        if (source is null)
        {
            sources.Add(source = new AudioSource());
        }

        return source;
    }
}
