using Quorvale.State;

namespace Quorvale.Dialogue;

/// <summary>The blips that a speaker's typing makes.</summary>
internal sealed class TalkVoice
{
    private const float PitchSpread = 0.1f;
    private const float SighSpread = 0.2f;

    private readonly AudioSource source = new();

    /// <summary>The ghost rabbit sighs once a page, where everyone else chatters.</summary>
    private bool sighs;

    public void Choose(string? path)
    {
        source.Clip = path is null ? null : AudioClip.Load(path);
        sighs = path == GeneratedSoundKeyList.GhostRabbit;
    }

    public void Blip(int characterIndex)
    {
        if (sighs ? characterIndex == 0 : characterIndex % 2 == 0)
        {
            var spread = sighs ? SighSpread : PitchSpread;
            source.Pitch = Rng.Cosmetic(1 - spread, 1 + spread);
            source.Play();
        }
    }
}
