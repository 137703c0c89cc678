namespace Quorvale.State;

/// <summary>Plays short sounds, each on a source of its own, through the mixer's effects group.</summary>
public sealed class Sfx : Component
{
    public void Play(string path) => PlayWithPitch(path, 1);

    public void PlayWithPitch(string path, float pitch) => new AudioSource(AudioClip.Load(path)) { Pitch = pitch }.Play();
}
