/*
 * Builds the intro's scenery once and then moves it as a single piece. Everything but the night
 * sky hangs on one picture node, at a height that is the negative of its depth, so raising the
 * picture by a depth brings that depth into view. The cutscene calls DescendTo for the journey and
 * reaches the moon and the miner through the two properties.
 */
using Quorvale.UI;

namespace Quorvale.Scenes;

/// <summary>The intro's tall picture: space, the moon, its far side and the mine. Depths count from the first view.</summary>
public sealed class IntroSet
{
    public const float MoonDepth = 915;
    public const float MinerDepth = MoonDepth + 1120;

    private const float SurfaceDepth = 1195;
    private const float StratumHeight = 270;

    private static readonly string[] Strata = ["FarSide", "Warren", "Shafts", "Seam"];

    private readonly Node picture;

    public IntroSet(Node world)
    {
        // Hangs on the world and not on the picture, so the sky stays still while the rest goes
        // by.
        world.AddNightSky();
        picture = world.Child("Bg");
        AddSpace();
        // Lies 26 below its depth, so after a descent to 915 the moon rests at y = -26.
        Moon = picture.AddSprite("Sprites/Intro/Moon", y: -MoonDepth - 26);
        foreach (var (index, stratum) in Strata.Index())
        {
            // Strata follow one another every 270 down from 1195: the second lies at 1465 and the
            // fourth at 2005, close to the miner's depth of 2035.
            picture.AddSprite($"Sprites/Intro/{stratum}", y: -SurfaceDepth - index * StratumHeight);
        }

        Miner = picture.Child("Miner", x: 8, y: -MinerDepth - 56).Add(new IntroMiner());
    }

    public Sprite Moon { get; }

    public IntroMiner Miner { get; }

    public void DescendTo(float depth, float seconds) => picture.MoveLocalY(depth, seconds).Eased(Ease.InOutSine);

    private void AddSpace()
    {
        // Stars are strewn one screen height at a time, which spreads them evenly down to the
        // surface.
        for (float depth = 0; depth < SurfaceDepth; depth += Screen.Height)
        {
            picture.AddTwinkles(count: 9, Rect.Around(new Vector2(0, -depth), Screen.Size));
        }

        AddGalaxy("Rose", x: 0, depth: -22, scale: 1.75f, tilt: 12);
        AddGalaxy("Mint", x: -136, depth: -62, scale: 0.4f, tilt: -25);
        AddGalaxy("Mint", x: 138, depth: 30, scale: 0.5f, tilt: 40);
        AddGalaxy("Mint", x: -70, depth: 330, scale: 1.2f, tilt: -20);
        AddGalaxy("Rose", x: 120, depth: 560, scale: 0.7f, tilt: 30);
        picture.AddSprite("Sprites/Space/ShootingStar", x: 150, y: 80);
        picture.AddSprite("Sprites/Space/RingedPlanet", x: 92, y: -185, scale: 1.5f);
        picture.AddSprite("Sprites/Space/RosePlanet", x: -120, y: -140, scale: 0.6f);
        picture.AddSprite("Sprites/Space/RosePlanet", x: 70, y: -430, scale: 1.4f);
        picture.AddSprite("Sprites/Space/RingedPlanet", x: -100, y: -590, scale: 0.9f);
        picture.AddSprite("Sprites/Space/Earth", x: 60, y: -725, scale: 1.5f);
        AddMoonlet(x: -110, depth: 800, scale: 0.7f);
        AddMoonlet(x: -118, depth: 925, scale: 1.2f);
        AddMoonlet(x: -88, depth: 985, scale: 0.6f);
        AddMoonlet(x: 104, depth: 905, scale: 0.7f);
        AddMoonlet(x: 128, depth: 968, scale: 1);
    }

    /// <summary>
    /// Squashes the height to 0.55 of the width, so a scale of 1 gives 1 by 0.55. A negative depth
    /// puts a galaxy above the middle of the first view.
    /// </summary>
    private void AddGalaxy(string color, float x, float depth, float scale, float tilt)
    {
        const float Flatness = 0.55f;
        var galaxy = picture.AddSprite($"Sprites/Space/{color}Galaxy", x, -depth);
        galaxy.Node.Scale = new Vector2(scale, scale * Flatness);
        galaxy.Node.Rotation = tilt;
        galaxy.Node.Add(new BackgroundStar(galaxy));
    }

    private void AddMoonlet(float x, float depth, float scale) =>
        picture.AddSprite("Sprites/Space/Moonlet", x, -depth, scale).Node.Bob(height: 3, seconds: 1).After(Rng.Cosmetic(0, 1));
}
