/*
 * Composes the title picture on the given world node in a single call: sky and planets, the
 * airship with its beam, the crew on the moon, and the logo. It keeps no reference to any of them,
 * so movement is left to the animations started here.
 */
using Quorvale.State;
using Quorvale.UI;

namespace Quorvale.Scenes;

/// <summary>The logo over the moon, where the crew has just been beamed down beside a lurking Cheese.</summary>
internal static class TitleBackdrop
{
    private const float CrewScale = 1.35f;

    public static void Build(Node world)
    {
        world.AddNightSky();
        world.AddTwinkles(count: 12, new Rect(new(-172, -20), new(172, 94)));
        world.AddSprite("Sprites/Space/ShootingStar", x: 90, y: 92);
        world.AddSprite("Sprites/Space/RingedPlanet", x: -148, y: 74, scale: 0.62f);
        world.AddSprite("Sprites/Space/Earth", x: 146, y: 46, scale: 0.6f);
        world.AddSprite("Sprites/Title/Horizon");
        world.AddSprite("Sprites/Title/Moon");
        world.AddSprite("Sprites/Title/Lurker", x: 112, y: -83, scale: 1.15f);

        var airship = world.Child("Airship", x: -130, y: -2).Scaled(0.85f);
        airship.AddSprite("Sprites/Saucer/Beam").Node.Scale = new Vector2(1, 0.88f);
        airship.AddAirship();
        airship.Bob(height: 4, seconds: 1.6f);

        // Shares the airship's x and its period of 1.6 seconds, so the rabbit rises and sinks in
        // time with the ship, by 9 units to the ship's 4.
        world.AddStandingRabbit(RabbitType.TearRabbit, x: -130, y: -80, CrewScale).Node.Bob(height: 9, seconds: 1.6f);
        world.AddStandingRabbit(RabbitType.PoisonRabbit, x: -88, y: -83, CrewScale);
        world.AddStandingRabbit(RabbitType.DarkRabbit, x: -48, y: -86, CrewScale);
        world.AddStandingRabbit(RabbitType.AxeRabbit, x: 22, y: -84, CrewScale).Animator.Play("Dig");

        var logo = world.AddSprite("Sprites/Title/Logo", y: 44).Node;
        // OutBack carries the logo slightly past full size before it settles at 1.
        logo.Scaled(0.6f).ScaleTo(1, seconds: 0.7f).Eased(Ease.OutBack);
    }
}
