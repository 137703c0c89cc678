namespace Quorvale.State;

/// <summary>Plays a sound each time its object is shown.</summary>
public sealed class SfxPlayer(string path) : Component
{
    private Sfx? sfx;

    public void Construct(Sfx sfx)
    {
        this.sfx = sfx;

        // An object that is shown as its scene is built was enabled before it had the service.
        if (IsRunning)
        {
            sfx.Play(path);
        }
    }

    protected override void OnEnable() => sfx?.Play(path);
}
