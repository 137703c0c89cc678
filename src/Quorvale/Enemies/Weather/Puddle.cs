using Quorvale.Battle;
using Quorvale.UI;

namespace Quorvale.Enemies;

/// <summary>A pool across the road. The first thing to leave it takes it along, which frees everything in it.</summary>
public sealed class Puddle(PuddleKind kind) : Component
{
    /// <summary>The middle of the road, at the height of the clones' feet.</summary>
    internal const float GroundY = -52;

    private const float Width = 38;
    private const float StrongWidth = 54;

    /// <summary>Enough that a clone in the farthest lane is still in it at the top of a knock-back.</summary>
    private const float Height = 52;

    private readonly List<Node> colliding = [];
    private Trigger trigger = null!;

    private bool IsPoisonous => kind != PuddleKind.Goo;

    private float PoolWidth => kind == PuddleKind.PoisonGooStrong ? StrongWidth : Width;

    public static Puddle Create(Node parent, PuddleKind kind, float x)
    {
        var puddle = new Puddle(kind);
        return Draw(parent, kind, new Vector2(x, GroundY), new Vector2(puddle.PoolWidth / Width, 0.85f)).Node.Add(puddle);
    }

    protected override void Awake()
    {
        Node.Tag = Tags.Swamp;
        trigger = Node.Add(new Trigger(PoolWidth, Height) { Group = Hazard.ContactGroup });

        // Poison waits for a clone to reach the middle. At the edge, its first bite would throw the clone straight out again.
        Cover(IsPoisonous ? PoolWidth / 2 : PoolWidth);
    }

    protected override void OnTriggerEnter(Node other)
    {
        if (IsPoisonous && other.Tag != Tags.Rabbit)
        {
            return;
        }

        Cover(PoolWidth);
        colliding.Add(other);
        SpeedDebuff.StartDebuff(other);
        if (IsPoisonous)
        {
            PoisonDebuff.StartDebuff(other);
        }
    }

    protected override void OnTriggerExit(Node other) => Node.Destroy();

    protected override void OnDestroy()
    {
        if (SceneLoader.IsUnloading)
        {
            return;
        }

        foreach (var unit in colliding.Where(unit => !unit.IsDoomed))
        {
            SpeedDebuff.EndDebuff(unit);
            if (IsPoisonous)
            {
                PoisonDebuff.EndDebuff(unit);
            }
        }

        ShrinkAway();
    }

    private static Sprite Draw(Node parent, PuddleKind kind, Vector2 position, Vector2 scale)
    {
        var sprite = parent.AddSprite($"Sprites/Weather/{kind}");
        sprite.Animator.Play("Idle", from: Rng.Cosmetic(0, 1));
        sprite.Node.Ordered(Layers.Ground + 1).Position = position;
        sprite.Node.Scale = scale;
        return sprite;
    }

    /// <summary>Makes so much of the pool sticky, counted from its far edge.</summary>
    private void Cover(float width) =>
        (trigger.Size, trigger.Offset) = (new Vector2(width, Height), new Vector2(PoolWidth - width, Height) / 2);

    private void ShrinkAway()
    {
        var world = SceneLoader.Active.World;
        var stain = Draw(world, kind, Node.Position, Node.Scale);
        stain.Animator.Play("Wiped");
        stain.Node.Destroy(afterSeconds: stain.Animator.Seconds);
        Effects.Sparkle(world, Node.Position);
    }
}
