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
    public void HitForemost(int count, double reach, double power)
    {
        foreach (var rabbit in rabbitTracker.GetNearestRabbits(count))
        {
            if (Vector2.Distance(rabbit.Position, Node.Position) < reach)
            {
                rabbit.Get<IDamageable>()?.GetDamage(power, ignoreInvincible: false);
            }
        }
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
            if (isDead || isStun || rabbitTracker.GetFrontmostRabbitTransform() is not { } frontmost)
            {
                continue;
            }

            // Only an enemy that someone has come near sorts the army; it swings at any living army all the same.
            if (frontmost.X > Node.X - stats.Reach)
            {
                HitForemost(stats.MaxAttackEnemyCount, stats.Reach, stats.Power);
            }

            SwingAgain();
        }
    }

    /// <summary>Starts the swing over, unless the last one is still under way.</summary>
    private void SwingAgain()
    {
        var animator = Figure.Sprite.Animator;
        if (animator.State != "Attack" || animator.Progress > 0.95f)
        {
            animator.Play("Attack", from: 0.1f);
        }
    }
}
