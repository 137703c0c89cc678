using Quorvale.Battle;
using Quorvale.State;
using Quorvale.UI;

namespace Quorvale.Scenes;

/// <summary>Flies the airship past the credits with the camera in tow, and offers to pause or leave.</summary>
public sealed class CreditFlight : Component
{
    /// <summary>How far ahead of the airship the camera looks.</summary>
    public const float Lead = 110;

    public const float Altitude = 48;
    public const float ControlsY = 86;

    private readonly Node camera;
    private readonly float speed;
    private readonly Sprite pauseIcon;
    private readonly Tween bob;
    private readonly Sprite hull;
    private readonly Sprite rider;
    private bool isPause;

    /// <param name="speed">Units a step, before the multiplier.</param>
    private CreditFlight(Scene scene, Node airship, float speed)
    {
        (camera, this.speed) = (scene.Camera, speed);
        (hull, rider) = airship.AddAirship();
        bob = airship.Bob(height: 4, seconds: 1.3f);
        pauseIcon = scene.Ui.AddButton("Pause", null, 162, ControlsY, 20, 17, PauseCredit, Palette.Violet).Node
            .AddSprite("Sprites/Menu/Playback");
        scene.Ui.AddButton("To Title", "Setting.GoToTitle", -134, ControlsY, 76, 17, ToTitleScene, Palette.Violet, textSize: 7.5f);
    }

    public int Multiplier { get; set; } = 1;

    public static CreditFlight Build(Scene scene, float speed)
    {
        var airship = scene.World.Child("Commander Rabbit", -Lead, Altitude).Ordered(Layers.Saucer);
        airship.Tag = Tags.CommanderRabbit;
        airship.Add(new Trigger(width: 1, height: 20));
        return airship.Add(new CreditFlight(scene, airship, speed));
    }

    public static void ToTitleScene() => SceneLoader.Load(SceneNames.Title);

    /// <summary>Ends the flight for good, and holds the airship still.</summary>
    public void Stop()
    {
        Enabled = hull.Animator.Enabled = false;
        bob.Kill();
    }

    public void Disembark() => rider.Node.Hide();

    protected override void Update()
    {
        Node.LocalX += isPause ? 0 : speed * Multiplier;
        camera.LocalX = Node.LocalX + Lead;
    }

    private void PauseCredit()
    {
        isPause = !isPause;
        pauseIcon.Show("sign", isPause ? "play" : "pause");
    }
}
