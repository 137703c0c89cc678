/*
 * Create assembles a road-blocking node with its own HP, and GetDamage wears that down to a single
 * break, which ends in the node's destruction.
 */
using Quorvale.Battle;
using Quorvale.State;
using Quorvale.UI;

namespace Quorvale.Enemies;

/// <summary>Bars across the road that fly up when the clones have broken them. They pay nothing and are no kill.</summary>
public sealed class JailBar : Component, IDamageable
{
    public const string Drawing = "Sprites/Enemies/JailBar";

    private const double MaxHp = 100;
    private const float Width = 14;
    private const float Top = 84;
    private const float FlightY = 150;
    private const float FlightSeconds = 0.25f;

    private Sfx sfx = null!;

    public double nowHp { get; private set; } = MaxHp;

    public static JailBar Create(Node parent, float x)
    {
        var node = parent.AddSprite(Drawing).Node;
        node.Position = new Vector2(x, EnemyFactory.RoadY);
        node.Tag = Tags.Enemy;
        // Reads the Y that Position has just set, so it has to come after it.
        node.Depth = node.Y;
        node.Add(EnemyFactory.Blocker(Width, Top));
        return node.Add(new JailBar());
    }

    public void Construct(Sfx sfx) => this.sfx = sfx;

    public void GetDamage(double amount, bool ignoreInvincible)
    {
        // The node outlives its break by the 0.25-second flight, and a hit in that time must not
        // start the break again.
        if (nowHp == 0)
        {
            return;
        }

        // Stopping at exactly 0 keeps the equality check above valid: 30 HP hit for 50 gives 0,
        // not -20.
        nowHp = amount == IDamageable.Lethal ? 0 : Math.Max(0, nowHp - amount);
        Node.Shake(0.1f, strength: 3, vibrato: 50);
        if (nowHp > 0)
        {
            return;
        }

        sfx.Play(GeneratedSoundKeyList.JailBarBreak);
        Node.MoveLocalY(FlightY, FlightSeconds).OnComplete(Node.Destroy);
    }
}
