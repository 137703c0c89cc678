using Quorvale.UI;

namespace Quorvale.Scenes;

/// <summary>The sky and the airship that the screens between stages are dressed with.</summary>
public static class SkyDecor
{
    public static void AddNightSky(this Node parent)
    {
        parent.AddSprite("Sprites/Space/Night");
        parent.AddSprite("Sprites/Space/Stars");
    }

    /// <summary>Scatters twinkling stars over a rectangle.</summary>
    public static void AddTwinkles(this Node parent, int count, Rect area)
    {
        for (var i = 0; i < count; i++)
        {
            var x = float.Lerp(area.Min.X, area.Max.X, (i + Rng.Cosmetic(0, 1)) / count);
            var star = parent.AddSprite("Sprites/Space/Twinkle", x, Rng.Cosmetic(area.Min.Y, area.Max.Y), Rng.Cosmetic(0.6f, 1.1f));
            star.Node.Add(new BackgroundStar(star));
        }
    }

    /// <summary>The airship with Zad at the helm.</summary>
    public static (Sprite Hull, Sprite Rider) AddAirship(this Node parent)
    {
        var rider = parent.AddSprite("Sprites/Saucer/AxeRabbitRider");
        return (parent.AddSprite("Sprites/Saucer/Saucer"), rider);
    }
}
