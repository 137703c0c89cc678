using Quorvale.Battle;

namespace Quorvale.Enemies;

/// <summary>Puts enemies on the road. Positions are the world's.</summary>
public static class EnemyFactory
{
    /// <summary>The <see cref="Trigger.Group"/> of enemies, which take no notice of each other.</summary>
    public const int ContactGroup = 2;

    /// <summary>Midway between the nearest and the farthest lane.</summary>
    public const float RoadY = (NearestLane + FarthestLane) / 2;

    /// <summary>How far from <see cref="RoadY"/> an enemy may stand and still reach every lane.</summary>
    public const float MostStagger = 5;

    private const float NearestLane = -59;
    private const float FarthestLane = -27;

    /// <summary>A clone notices a contact up to a step late, and floats are inexact.</summary>
    private const float ReachMargin = 1.5f;

    /// <summary>An enemy of a kind, on the ground in its world's livery. The bomb rabbits come with their fuses.</summary>
    /// <param name="asleep">It blocks the way, but neither fights nor can be hurt until its <c>Enabled</c> is set.</param>
    /// <param name="stagger">How much farther from the viewer than the middle of the road; see <see cref="MostStagger"/>.</param>
    public static BaseEnemy Stand(Node parent, EnemyKind kind, float x, bool asleep = false, float stagger = 0)
    {
        var look = EnemyLook.Of(kind).In(Liveries.Of(parent));
        var enemy = Stand(parent, new BaseEnemy(EnemyStats.Of(kind), look), x, asleep, stagger);
        enemy.Node.Name = kind.ToString();
        if (kind is EnemyKind.EnemyRabbitBombDark or EnemyKind.EnemyRabbitBombPoison)
        {
            enemy.Node.Add(new RabbitBomb(enemy));
        }

        return enemy;
    }

    /// <summary>An enemy with numbers, a look or a class of its own, standing on the ground.</summary>
    public static T Stand<T>(Node parent, T enemy, float x, bool asleep = false, float stagger = 0)
        where T : BaseEnemy
    {
        stagger = Math.Clamp(stagger, -MostStagger, MostStagger);
        var node = parent.Child(typeof(T).Name, active: false);
        node.Position = new Vector2(x, RoadY + stagger);
        node.Tag = Tags.Enemy;
        node.Depth = node.Y - EnemyLook.PivotHeight;
        enemy.Enabled = !asleep;
        node.Add(enemy).Embody();
        node.Add(Blocker(WidthWithinReach(enemy, stagger), enemy.Look.Top, stagger));
        node.Show();
        return enemy;
    }

    /// <summary>An enemy of a kind that waits, hidden, high above a spot until it is told to fall.</summary>
    public static EnemyFall Aloft(Node parent, EnemyKind kind, float x, float stagger = 0) =>
        Lift(Stand(parent, kind, x, stagger: stagger));

    /// <summary>Hides a newly placed enemy high above its spot.</summary>
    /// <param name="isTimeBomb">Its landing lights an <see cref="EnemyBomb"/>'s fuse.</param>
    public static EnemyFall Lift(BaseEnemy enemy, bool isTimeBomb = false)
    {
        enemy.Node.Hide();
        enemy.Node.LocalY += EnemyFall.Height;
        return enemy.Node.Add(new EnemyFall(enemy, isTimeBomb ? enemy.Node.Add(new EnemyBomb(enemy)) : null));
    }

    /// <summary>A box across every lane, and as tall as the figure, for what falls on it.</summary>
    internal static Trigger Blocker(float width, float top, float stagger = 0)
    {
        var bottom = NearestLane - RoadY - stagger;
        top = MathF.Max(top, FarthestLane - RoadY - stagger);
        return new Trigger(width, top - bottom) { Offset = new Vector2(0, (top + bottom) / 2), Group = ContactGroup };
    }

    /// <summary>Its body's width, or less if a clone in an outer lane would stop out of reach of it.</summary>
    private static float WidthWithinReach(BaseEnemy enemy, float stagger)
    {
        var across = FarthestLane - RoadY + MathF.Abs(stagger);
        var along = (float)Math.Sqrt(enemy.Stats.Reach * enemy.Stats.Reach - across * across);
        return MathF.Min(enemy.Look.Width, 2 * (along - ReachMargin) - BaseRabbit.Width);
    }
}
