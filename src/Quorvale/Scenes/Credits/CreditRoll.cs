/*
 * Lays out the scenery of the credits from left to right and reports where it ends. Build adds the
 * sky, then Lay places the logo, cast, libraries and thanks one after another by moving a shared
 * cursor. Both credit scenes call Build before they place their exit or home, since those
 * positions depend on the returned X. The caller's isNamed test decides how many islands there
 * are, and so how long the roll is.
 */
using Quorvale.State;
using Quorvale.Text;
using Quorvale.UI;

namespace Quorvale.Scenes;

/// <summary>What both credits fly past: the logo, the cast on their islands, and thanks on signs that hang from balloons.</summary>
internal sealed class CreditRoll(Node world, Func<RabbitType, bool> isNamed)
{
    /// <summary>
    /// The width of the strip an island takes up. The role text below it is 8 narrower, so that
    /// neighbours' texts do not touch.
    /// </summary>
    private const float IslandSpacing = 108;
    private const float SignSpacing = 146;
    private const float CastScale = 1.6f;

    /// <summary>
    /// Key is looked up as text through AddText, while Names are shown as they stand through
    /// AddLabel.
    /// </summary>
    private static readonly (string Key, string Names)[] Libraries =
    [
        ("Credit.Runtime", ".NET"),
        ("Credit.Window", "SDL\nSDL3-CS"),
        ("Credit.Drawing", "Skia, SkiaSharp\nSvg.Skia"),
        ("Credit.Fonts", "M PLUS Rounded 1c\nJua"),
    ];

    /// <summary>
    /// The right edge of what has been laid so far, in world units. Next alone moves it on once Lay
    /// has set the start.
    /// </summary>
    private float cursor;

    /// <summary>Gives the camera's X for the first view that is clear of it all.</summary>
    /// <param name="isNamed">Whose place in the cast is shown, so that the credits give away no one not yet met.</param>
    public static float Build(Scene scene, Func<RabbitType, bool> isNamed)
    {
        AddSky(scene.World);
        return new CreditRoll(scene.World, isNamed).Lay();
    }

    /// <summary>Whether the player has had this place's rabbit in the crew or in a battle.</summary>
    public static bool IsMet(RabbitType place)
    {
        // The settings open from the title before any game is saved, and then Zad alone is known.
        if (!UserData.IsLoaded)
        {
            return place == RabbitType.AxeRabbit;
        }

        var save = UserDataManager.Instance;
        // Either record is enough: a rabbit counts if it was recruited or if it was played.
        bool HasMet(RabbitType type) => save.IsRecruitedRabbit(type) || save.IsPlayedRabbit(type);

        // CrewOrder.Places holds GooRabbit but not NewGooRabbit, so having met only the latter
        // must still fill that place.
        return HasMet(place) || (place == RabbitType.GooRabbit && HasMet(RabbitType.NewGooRabbit));
    }

    private static void AddSky(Node world)
    {
        var sky = world.Child("Sky");
        // The rates rise from 0 for the sky through 0.1 for the stars to 0.25 for the planets,
        // which gives the view its depth.
        sky.Add(new Parallax(rate: 0));
        sky.AddSprite("Sprites/Space/Night");
        sky.AddTwinkles(count: 12, Screen.View);

        var stars = world.AddSprite("Sprites/Space/Stars");
        stars.Tiled = true;
        stars.Node.Add(new Parallax(rate: 0.1f));

        var far = world.Child("Far");
        far.Add(new Parallax(rate: 0.25f));
        far.AddSprite("Sprites/Space/RingedPlanet", x: 170, y: 48, scale: 0.9f);
        far.AddSprite("Sprites/Space/MintGalaxy", x: 340, y: 40, scale: 0.55f);
        far.AddSprite("Sprites/Space/RosePlanet", x: 480, y: 52, scale: 0.7f);
        far.AddSprite("Sprites/Space/RoseGalaxy", x: 620, y: 36, scale: 0.6f);
        far.AddSprite("Sprites/Space/ShootingStar", x: 420, y: 90);
        // This saucer hangs in the world itself, outside the parallax layers. ContentTimer carries
        // it from 900 to -2861.
        world.AddSprite("Sprites/Saucer/CompanySaucer", x: 900, y: -84, scale: 0.6f).Node.Add(new ContentTimer());
    }

    /// <summary>
    /// With all 11 places shown, the strips after the logo take 110 + 11 × 108 + 200 + 4 × 146 =
    /// 2082 and then one screen for the thanks. The result is 2082 plus two screen widths.
    /// </summary>
    private float Lay()
    {
        // Starting half a screen left of zero centres the logo on X 0, where CreditFlight first
        // points the camera.
        cursor = -Screen.Width / 2;
        Next("Logo", Screen.Width, y: -20).AddSprite("Sprites/Title/Logo");
        AddHeading("Credit.Cast", width: 110);
        // Index comes after Where, so the heights go on alternating even when places in between
        // are left out.
        foreach (var (index, type) in CrewOrder.Places.Where(isNamed).Index())
        {
            AddCastMember(Next($"{type}", IslandSpacing, y: index % 2 == 0 ? -20 : -28), type);
        }

        AddHeading("Credit.Libraries", width: 200);
        foreach (var (index, (key, names)) in Libraries.Index())
        {
            var sign = Next("Sign", SignSpacing, y: index % 2 == 0 ? -32 : -44).AddSprite("Sprites/Credits/Sign").Node;
            sign.AddText(key, size: 8, y: 11, width: 108, height: 13, color: Palette.Violet);
            sign.AddLabel(names, size: 10, y: -10, width: 108, height: 30, color: Palette.Ink);
            // A random period for each sign keeps them from swinging in step.
            sign.Bob(height: 3, seconds: Rng.Cosmetic(1.6f, 2.2f));
        }

        AddHeading("Credit.Thanks", width: Screen.Width);
        // The cursor is the right edge of the thanks. A camera half a screen beyond it has that
        // edge at the left border of its view.
        return cursor + Screen.Width / 2;
    }

    /// <summary>
    /// Moves the cursor by the full width but places the node at the middle of the strip. From a
    /// cursor of 200, a width of 108 gives a node at 254 and a cursor of 308.
    /// </summary>
    private Node Next(string name, float width, float y)
    {
        cursor += width;
        return world.Child(name, cursor - width / 2, y);
    }

    private void AddHeading(string key, float width)
    {
        var heading = Next("Heading", width, y: -14);
        heading.AddText(key, size: 16, width: width - 24, height: 48, color: Palette.Cheese, style: FontStyle.Outline);
        heading.AddSprite("Sprites/Credits/Flourish", y: -20);
    }

    private static void AddCastMember(Node place, RabbitType type)
    {
        var island = place.Child("Island");
        island.AddSprite("Sprites/Credits/Island");
        island.Bob(height: 3, seconds: Rng.Cosmetic(1.4f, 2));
        // Zad stands 12 to the left to leave room for the easel that SpecialCreditRabbitOrnel
        // adds. The rabbit belongs to the island and bobs with it, while the name and role belong
        // to the place and keep still.
        var rabbit = island.AddStandingRabbit(type, x: type == RabbitType.AxeRabbit ? -12 : 0, y: -1, CastScale);
        place.AddText($"{type}.Name", size: 11, y: -37, color: Palette.Cheese, style: FontStyle.Outline);
        place.AddText($"Credit.Role.{type}", size: 8, y: -56, width: IslandSpacing - 8, height: 24,
            style: FontStyle.Shadow, align: Align.Top);
        switch (type)
        {
            case RabbitType.AxeRabbit:
                rabbit.Node.Add(new SpecialCreditRabbitOrnel(rabbit));
                break;
            case RabbitType.MushRabbit:
                rabbit.Node.Add(new SpecialCreditRabbit());
                break;
            case RabbitType.PoisonRabbit:
                Weep(rabbit).Forget();
                break;
        }
    }

    /// <summary>
    /// Has no end of its own, so it is started with Forget and never awaited. The wait comes first
    /// in the loop, so the first tear falls after 0.8 seconds.
    /// </summary>
    private static async Task Weep(Sprite vez)
    {
        vez.Show("face", "cry");
        while (true)
        {
            await Wait.Seconds(0.8);
            vez.Node.Parent!.AddSprite("Sprites/Dialogue/Tear", x: Rng.Cosmetic(-14, 14), y: 14, scale: 0.6f).Node.Add(new TearRain());
        }
    }
}
