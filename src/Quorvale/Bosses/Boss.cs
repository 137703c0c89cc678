using Quorvale.Battle;
using Quorvale.Enemies;
using Quorvale.State;

namespace Quorvale.Bosses;

/// <summary>
/// A boss machine: its numbers, its look and its table of special attacks. It can be hurt from the start, and fights once
/// its stage has called <see cref="AttackRabbits"/>.
/// </summary>
public abstract partial class Boss(BossStats stats, BossLook look) : Component
{
    private GameManager gameManager = null!;

    // Paces the special attacks of the goo and pollution machines and the brain washer, which set it back to 0. It runs
    // from the scene's start, stands still while the game is paused, and stops at death.
    private float time;

    public BossStats Stats => stats;

    public BossLook Look => look;

    public BossFigure Figure { get; private set; } = null!;

    /// <summary>Hidden until the stage shows it.</summary>
    public BossHpBar HpBar { get; private set; } = null!;

    protected BattleScene Battle { get; private set; } = null!;

    protected Sfx Sfx { get; private set; } = null!;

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

    protected override void Update() => time += Clock.Delta;

    private void Embody(BattleScene battle)
    {
        Battle = battle;
        Node.Tag = Tags.Enemy;
        Node.Depth = Node.Y - EnemyLook.PivotHeight;
        Node.Add(EnemyFactory.Blocker(look.Width, look.Top));
        Figure = new BossFigure(Node, look);
        HpBar = BossHpBar.Create(battle.Hud, stats.MaxHp);
        Assemble();
    }

    /// <summary>Adds what it has besides its drawing, once it stands in the battle.</summary>
    protected virtual void Assemble()
    {
    }
}
