namespace Quorvale.State;

/// <summary>An object's own sound. Playing it again restarts it, and it falls silent when the object or its scene goes.</summary>
public sealed class AudioSourcePlayer(string path) : Component
{
    private readonly AudioSource source = new(AudioClip.Load(path));

    public void Play() => source.Play();

    protected override void OnDestroy() => source.Stop();
}
