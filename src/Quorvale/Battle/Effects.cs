using Quorvale.UI;

namespace Quorvale.Battle;

/// <summary>Short-lived pictures that play once at a world position, in front of the figures, and remove themselves.</summary>
public static class Effects
{
    /// <summary>About 60 wide; the position is on the ground.</summary>
    public static Node Dust(Node parent, Vector2 position, float scale = 1) => Play("Dust", parent, position, scale);

    /// <summary>About 35 across.</summary>
    public static Node Smoke(Node parent, Vector2 position, float scale = 1) => Play("Smoke", parent, position, scale);

    /// <summary>About 90 across.</summary>
    public static Node Explosion(Node parent, Vector2 position, float scale = 1) => Play("Explosion", parent, position, scale);

    public static Node HitSpark(Node parent, Vector2 position, float scale = 1) => Play("HitSpark", parent, position, scale);

    /// <summary>Marks a skill's hit.</summary>
    public static Node BigHitSpark(Node parent, Vector2 position, float scale = 1) => Play("BigHitSpark", parent, position, scale);

    public static Node CoinBurst(Node parent, Vector2 position, float scale = 1) => Play("CoinBurst", parent, position, scale);

    public static Node Sparkle(Node parent, Vector2 position, float scale = 1) => Play("Sparkle", parent, position, scale);

    /// <summary>Plays a drawing of Sprites/Effects for as long as its first state lasts.</summary>
    public static Node Play(string drawing, Node parent, Vector2 position, float scale = 1)
    {
        var effect = parent.Child(drawing).Scaled(scale);
        effect.Position = position;
        effect.Order = effect.IsOnScreen ? null : Layers.Effects;
        var sprite = effect.Add(new Sprite("Sprites/Effects/" + drawing));
        var seconds = sprite.Animator.Seconds;

        // The UI's pictures move on while game time stands still, so they must also end then.
        (effect.IsOnScreen ? Wait.UnscaledSeconds(seconds) : Wait.Seconds(seconds)).While(effect).OnCompleted(effect.Destroy);
        return effect;
    }
}
