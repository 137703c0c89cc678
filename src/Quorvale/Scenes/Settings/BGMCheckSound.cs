using Quorvale.State;

namespace Quorvale.Scenes;

/// <summary>Switches the music back on when its volume slider is let go above zero.</summary>
public sealed class BGMCheckSound(Slider slider) : Component
{
    private Bgm bgm = null!;

    public void Construct(Bgm bgm) => this.bgm = bgm;

    protected override void Start() => slider.Released += OnPointerUp;

    private void OnPointerUp()
    {
        if (slider.Value > 0)
        {
            bgm.TurnOn();
        }
    }
}
