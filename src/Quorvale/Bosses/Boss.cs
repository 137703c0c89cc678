using Quorvale.Battle;
using Quorvale.Enemies;
using Quorvale.State;

namespace Quorvale.Bosses;

/// <summary>A boss machine. It can be hurt from the start, and fights once its stage has called <see cref="AttackRabbits"/>.</summary>
public abstract partial class Boss(BossStats stats, BossLook look) : Component
{
    private GameManager gameManager = null!;

    public BossStats Stats => stats;

    public BossFigure Figure { get; private set; } = null!;

    /// <summary>Hidden until the stage shows it.</summary>
    public BossHpBar HpBar { get; private set; } = null!;

    protected BattleScene Battle { get; private set; } = null!;

    protected Sfx Sfx { get; private set; } = null!;

    /// <summary>Paces the special attacks, which set it back to 0. It runs from the scene's start, and stops at death.</summary>
    protected float time { get; set; }

    /// <summary>Stands a boss on the road.</summary>
    public static T Stand<T>(BattleScene battle, float x)
        where T : Boss, new()
    {
        var node = battle.Scene.World.Child(typeof(T).Name, x, EnemyFactory.RoadY);
        var boss = node.Add(new T());
        boss.Embody(battle);
        return boss;
    }

    public void Construct(GameManager gameManager, Sfx sfx) => (this.gameManager, Sfx) = (gameManager, sfx);

    /// <summary>The attack loop, which goes on for as long as the boss does.</summary>
    public abstract Task AttackRabbits();

    protected override void Update() => time += Clock.Delta;

    /// <summary>A wait of the attack loop, which the killing hit cuts off.</summary>
    protected Wait WhileAlive(Wait wait) => wait.Unless(cancellationTokenSource.Token);

    /// <summary>Hits those of the foremost clones that are within reach.</summary>
    /// <returns>The rest before the next volley: a single frame, if there was no clone on the field.</returns>
    protected Wait Volley()
    {
        if (Battle.RabbitTracker.GetFrontmostRabbitTransform() is null)
        {
            return Wait.NextFrame();
        }

        foreach (var rabbit in Battle.RabbitTracker.GetNearestRabbits(stats.MaxAttackEnemyCount))
        {
            if (Vector2.Distance(rabbit.Position, Node.Position) < stats.Reach)
            {
                Figure.ShootAt(rabbit.Position);
                rabbit.Get<IDamageable>()?.GetDamage(isDead ? 0 : stats.Power, ignoreInvincible: false);
            }
        }

        return Wait.Seconds(stats.AttackSpeed);
    }

    private void Embody(BattleScene battle)
    {
        Battle = battle;
        Node.Tag = Tags.Enemy;
        Node.Depth = Node.Y - EnemyLook.PivotHeight;
        Node.Add(EnemyFactory.Blocker(look.Width, look.Top));
        Figure = new BossFigure(Node, look);
        HpBar = BossHpBar.Create(battle.Hud, stats.MaxHp);
    }
}
