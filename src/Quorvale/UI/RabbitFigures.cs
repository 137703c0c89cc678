using Quorvale.State;

namespace Quorvale.UI;

/// <summary>The rabbits' drawings, and how a screen stands one up.</summary>
public static class RabbitFigures
{
    /// <summary>How far a rabbit's feet are below its pivot.</summary>
    private const float RabbitLegs = 12;

    public static string Drawing(this RabbitType rabbit) => $"Sprites/Rabbits/{rabbit}";

    /// <summary>A rabbit that idles out of step with its neighbours, and keeps a fine outline when enlarged.</summary>
    public static Sprite AddFigure(this Node parent, RabbitType rabbit, float x, float y, float scale)
    {
        var figure = parent.AddSprite(rabbit.Drawing(), x, y, scale);
        figure.OutlineScale = MathF.Min(1, 1 / MathF.Sqrt(scale));
        figure.Animator.Play("Idle", from: Rng.Cosmetic(0, 1));
        return figure;
    }

    /// <summary>An enlarged rabbit whose feet are at the given point.</summary>
    public static Sprite AddStandingRabbit(this Node parent, RabbitType type, float x, float y, float scale) =>
        parent.AddFigure(type, x, y + RabbitLegs * scale, scale);
}
