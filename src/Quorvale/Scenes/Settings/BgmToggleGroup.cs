using Quorvale.State;

namespace Quorvale.Scenes;

/// <summary>The music switch of the settings: of its two buttons, it shows the one that changes the present state.</summary>
public sealed class BgmToggleGroup(Button mute, Button unmute) : Component
{
    private Bgm bgm = null!;

    public void Construct(Bgm bgm) => this.bgm = bgm;

    protected override void Start()
    {
        mute.Clicked += bgm.TurnOff;
        unmute.Clicked += bgm.TurnOn;
    }

    // The volume slider can switch the music on too, so the buttons follow the state and not their own clicks.
    protected override void LateUpdate()
    {
        mute.Node.Active = bgm.IsBgmEnabled;
        unmute.Node.Active = !bgm.IsBgmEnabled;
    }
}
