using Quorvale.Battle;

namespace Quorvale.Enemies;

/// <summary>Stands its ground and hits the foremost clones on a rhythm. While disabled it is asleep, and cannot be hurt.</summary>
public partial class BaseEnemy(EnemyStats stats, EnemyLook look) : Component
{
    private const float BounceHeight = 150;
    private const float BounceSeconds = 0.3f;
    private const float BounceStunSeconds = 2.5f;

    private StageEndManager stageEndManager = null!;
    private CoinManager coinManager = null!;
    private HitSparks sparks = null!;
    private bool isStarted;
    private bool bounced;

    public EnemyStats Stats => stats;

    public EnemyLook Look => look;

    public EnemyFigure Figure { get; private set; } = null!;

    public bool isStun { get; private set; }

    /// <summary>Where a knock-back lands it.</summary>
    public Vector2 originalLocalPosition { get; set; }

    protected RabbitTracker rabbitTracker { get; private set; } = null!;

    public void Construct(StageEndManager stageEndManager, CoinManager coinManager, RabbitTracker rabbitTracker, HitSparks sparks) =>
        (this.stageEndManager, this.coinManager, this.rabbitTracker, this.sparks) =
            (stageEndManager, coinManager, rabbitTracker, sparks);

    /// <summary>Stuns do not stack: the first to run out ends them all.</summary>
    public async Task GetStun(float timeSeconds)
    {
        isStun = true;
        Figure.ShowStun(timeSeconds);
        await Wait.Seconds(timeSeconds).While(Node);
        Figure.HideStun();
        isStun = false;
    }

    /// <summary>Throws it into the air and stuns it.</summary>
    public async Task Bounce()
    {
        if (bounced)
        {
            return;
        }

        GetStun(BounceStunSeconds).Forget();
        bounced = true;
        Figure.SetGrounded(false);
        await Node.JumpLocal(originalLocalPosition, BounceHeight, BounceSeconds).Eased(Ease.InCubic);
        Figure.SetGrounded(true);
        bounced = false;
    }

    /// <summary>Hurts those of the foremost clones that are within reach; one that is not is not replaced by another.</summary>
    /// <returns>Whether anyone was hit.</returns>
    public bool HitForemost(int count, double reach, double power)
    {
        var hasHit = false;
        foreach (var rabbit in rabbitTracker.GetNearestRabbits(count))
        {
            if (Vector2.Distance(rabbit.Position, Node.Position) < reach)
            {
                rabbit.Get<IDamageable>()?.GetDamage(power, ignoreInvincible: false);
                hasHit = true;
            }
        }

        return hasHit;
    }

    /// <summary>Runs once, when it wakes. An actor starts its own business here.</summary>
    protected virtual void Init()
    {
    }

    protected override void Start() => SetEnemy();

    protected override void OnDisable() => Node.KillTweens();

    /// <summary>Builds its body at once, so that a stage can dress an enemy that is still hidden.</summary>
    internal void Embody()
    {
        Figure = new EnemyFigure(Node, look);
        originalLocalPosition = Node.LocalPosition;
    }

    private void SetEnemy()
    {
        if (isStarted)
        {
            return;
        }

        isStarted = true;
        Figure.ShowHp(nowHp, maxHp);
        if (stats.AddsKill)
        {
            stageEndManager.AddKillCount();
        }

        Init();
        AttackLoop().Forget();
    }

    private async Task AttackLoop()
    {
        while (true)
        {
            await Wait.Seconds(stats.AttackSpeed).While(Node);
            if (!isDead && !isStun && IsAnyoneNear() && HitForemost(stats.MaxAttackEnemyCount, stats.Reach, stats.Power))
            {
                Figure.Sprite.Animator.Play("Attack", from: 0.1f);
            }
        }
    }

    /// <summary>Spares the enemies far down the road from sorting the whole army on every beat.</summary>
    private bool IsAnyoneNear() => rabbitTracker.GetFrontmostRabbitTransform()?.X > Node.X - stats.Reach;
}
