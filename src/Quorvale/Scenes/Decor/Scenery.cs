using Quorvale.State;
using Quorvale.UI;

namespace Quorvale.Scenes;

/// <summary>The sky and the figures that the screens between stages are dressed with.</summary>
public static class Scenery
{
    /// <summary>How far a rabbit's feet are below its pivot.</summary>
    private const float RabbitLegs = 12;

    public static void AddNightSky(this Node parent)
    {
        parent.AddSprite("Sprites/Space/Night");
        parent.AddSprite("Sprites/Space/Stars");
    }

    /// <summary>Scatters twinkling stars over a rectangle.</summary>
    public static void AddTwinkles(this Node parent, int count, Rect area)
    {
        for (int i = 0; i < count; i++)
        {
            float x = float.Lerp(area.Min.X, area.Max.X, (i + Rng.Cosmetic(0, 1)) / count);
            var star = parent.AddSprite("Sprites/Space/Twinkle", x, Rng.Cosmetic(area.Min.Y, area.Max.Y), Rng.Cosmetic(0.6f, 1.1f));
            star.Node.Add(new BackgroundStar(star));
        }
    }

    /// <summary>An enlarged rabbit whose feet are at the given point.</summary>
    public static Sprite AddStandingRabbit(this Node parent, RabbitType type, float x, float y, float scale) =>
        parent.AddFigure(type, x, y + RabbitLegs * scale, scale);

    /// <summary>The airship with Zad at the helm.</summary>
    public static (Sprite Hull, Sprite Rider) AddAirship(this Node parent)
    {
        var rider = parent.AddSprite("Sprites/Saucer/AxeRabbitRider");
        return (parent.AddSprite("Sprites/Saucer/Saucer"), rider);
    }

    /// <summary>Floats an object up and down without end.</summary>
    public static Tween Bob(this Node node, float height, float seconds) =>
        node.MoveYBy(height, seconds).Eased(Ease.InOutSine).Loop(Tween.Forever, LoopType.Yoyo);

    /// <summary>A black sheet over the whole screen, for a scene to fade in from or out to.</summary>
    public static Node AddCover(this Node parent)
    {
        var cover = parent.Child("Cover").Sized(Screen.Width, Screen.Height);
        cover.Add(new Panel(Color.Black));
        return cover;
    }
}
