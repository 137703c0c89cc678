using Quorvale.Battle;
using Quorvale.UI;

namespace Quorvale.Stages;

/// <summary>
/// Drops a Cheese on the button that it is added to, half a second of real time after the card appears: the moon's own
/// opinion of that answer.
/// </summary>
public sealed class ButtonMoonFall1_3 : Component
{
    public const float LandingDelaySeconds = 0.5f;

    private const float FallSeconds = 0.4f;
    private const float FromY = 190;
    private const float RestY = 1;

    protected override void Start() => Fall().Forget();

    private async Task Fall()
    {
        var moon = Node.AddSprite("Sprites/Enemies/MoonSmall", x: 30, y: FromY, scale: 1.2f);
        moon.SetPartVisible("shadow", false);
        moon.Node.Hide();
        await Wait.UnscaledSeconds(LandingDelaySeconds).While(Node);
        moon.Node.Show();
        _ = moon.Node.MoveLocalY(RestY, FallSeconds).Eased(Ease.InCubic).Unscaled();
        await Wait.Seconds(FallSeconds).While(Node);

        Effects.Dust(Node, moon.Node.Position - new Vector2(0, 14));
        _ = Node.RotateTo(-7, 0.1f).Unscaled();
        _ = Node.Parent!.Shake(seconds: 1, strength: 4).Unscaled();
        _ = SceneLoader.Active.Camera.Shake(seconds: 1, strength: 4).Unscaled();
    }
}
