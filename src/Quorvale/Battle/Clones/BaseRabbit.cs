using Quorvale.State;

namespace Quorvale.Battle;

/// <summary>A clone: it drops into a lane, walks right until it touches something, and strikes if that is an enemy.</summary>
public abstract partial class BaseRabbit(RabbitType rabbitType, float offsetY = 0) : Component
{
    /// <summary>The <see cref="Trigger.Group"/> of the clones, which pass through each other.</summary>
    public const int ContactGroup = 1;

    public const float Width = 14;

    private const float DropSeconds = 0.4f;
    private const float SecondsPerBlow = 0.5f;

    private readonly CollisionTracker collisionTracker = new();
    private RabbitTracker rabbitTracker = null!;
    private StageFailManager stageFailManager = null!;
    private GameManager gameManager = null!;
    private Sfx sfx = null!;
    private Tween? leap;
    private bool hasLanded;
    private bool isWalking;
    private Wait? nextBlow;

    public RabbitType RabbitType => rabbitType;

    /// <summary>Its lane: the local Y that it stands on, and that every jump ends on.</summary>
    public float randomY { get; private set; }

    public CloneFigure Figure { get; private set; } = null!;

    public GhostBuff GhostBuff { get; private set; } = null!;

    public InvincibleBuff InvincibleBuff { get; private set; } = null!;

    public BigBuff BigBuff { get; private set; } = null!;

    /// <summary>Neither walking nor in the air.</summary>
    public bool IsStandingStill => !isWalking && leap is not { IsCompleted: false };

    private int Speed => RabbitData.GetRabbitSpec(rabbitType).speed;

    private int Power => RabbitSpecAdjuster.GetAdjustedPower(rabbitType);

    /// <summary>One of the 28 lanes, as a local Y under the clone root.</summary>
    public static int RandomLane() => Rng.Range(-67, -95);

    public void Construct(RabbitTracker rabbitTracker, StageFailManager stageFailManager, GameManager gameManager, Sfx sfx) =>
        (this.rabbitTracker, this.stageFailManager, this.gameManager, this.sfx) = (rabbitTracker, stageFailManager, gameManager, sfx);

    /// <summary>The two hops in place with which a clone joins in its type's skill.</summary>
    public void SkillHop()
    {
        var height = Rng.Range(30, 70);
        var spot = new Vector2(Node.LocalX, randomY);
        Leap(Node.JumpLocal(spot, height, 0.35f), Node.JumpLocal(spot, height / 5, 0.15f));
        Figure.Sprite.Animator.SetTrigger("Skill");
    }

    protected override void Awake()
    {
        Node.Tag = Tags.Rabbit;
        Figure = new CloneFigure(Node, rabbitType);
        GhostBuff = Node.Add(new GhostBuff(Figure));
        InvincibleBuff = Node.Add(new InvincibleBuff(Figure));
        BigBuff = Node.Add(new BigBuff(Figure));
        Node.Add(new Trigger(Width, CloneFigure.Height) { Group = ContactGroup });
        nowHp = RabbitSpecAdjuster.GetAdjustedHp(rabbitType);
        Figure.Bar.SetMaxAndValue(nowHp, nowHp);
        SetLane(offsetY + RandomLane());
    }

    protected override void Start()
    {
        rabbitTracker.Add(rabbitType, Node);
        Arrive().Forget();
    }

    protected override void OnDisable() => rabbitTracker.Remove(rabbitType, Node);

    protected override void OnTriggerEnter(Node other)
    {
        if (other.Tag is Tags.Enemy or Tags.DialogCollider)
        {
            collisionTracker.OnContactEnter(other);
        }
    }

    protected override void OnTriggerExit(Node other) => collisionTracker.OnContactExit(other);

    protected override void Update()
    {
        Figure.CastShadow(Node.LocalY - randomY);
        Figure.RefreshBar(rabbitTracker.Count);
        if (Speed > 0)
        {
            Figure.FallIn(rabbitTracker.Count, isAtEase: collisionTracker.GetAny(Tags.DialogCollider) is not null);
        }

        if (!hasLanded || Clock.Delta == 0)
        {
            return;
        }

        // A clone that has had its death blow still lands a blow that falls due before its body goes.
        if (nextBlow is { IsCompleted: true })
        {
            Attack();
        }
        else if (nextBlow is null && !isDead && TouchedEnemy() is not null && Power >= 1)
        {
            nextBlow = Wait.Seconds(SecondsPerBlow - Clock.Delta); // They met at the end of the last step.
        }

        if (isDead)
        {
            return;
        }

        SetWalking(Speed > 0 && nextBlow is null && collisionTracker.GetAny() is null);
        if (isWalking)
        {
            MoveToTarget();
        }
    }

    /// <summary>Brings the clone to its lane, and completes when it may walk.</summary>
    protected virtual async Task SpawnRabbit()
    {
        Leap(Node.MoveLocalY(randomY, DropSeconds).Eased(Ease.InCubic), Node.Hop(height: 15, 0.25f));
        await Wait.Seconds(DropSeconds).While(Node);
    }

    protected void SetLane(float lane)
    {
        randomY = lane;
        Node.Depth = Node.Parent!.Y + lane - CloneFigure.Height / 2;
        Figure.StandIn(lane);
    }

    private async Task Arrive()
    {
        await SpawnRabbit();
        hasLanded = true;

        // The summon that spends the budget may be a goo clone, which never walks to its death.
        stageFailManager.CheckRabbitCount();
    }

    private void SetWalking(bool value)
    {
        if (isWalking != value)
        {
            Figure.Sprite.Animator.SetBool("isWalking", isWalking = value);
        }
    }

    private void MoveToTarget() => Node.LocalX += (int)SpeedDebuff.GetSpeed(Node, Speed) * Clock.Delta;

    private IDamageable? TouchedEnemy() => collisionTracker.GetAny(Tags.Enemy)?.Get<IDamageable>();

    private void Attack()
    {
        nextBlow = null;
        if (TouchedEnemy() is not { } enemy)
        {
            return;
        }

        nextBlow = Wait.Seconds(SecondsPerBlow);
        Figure.Sprite.Animator.Play("Attack", from: 0.2f);
        enemy.GetDamage(Power * (GhostBuff.isGhost ? GhostBuff.PowerUpAmount : BigBuff.isBig ? BigBuff.PowerUpAmount : 1), false);
        if (!gameManager.isBossBattleEnd)
        {
            sfx.PlayVaried(GeneratedSoundKeyList.RabbitAttack);
        }
    }

    /// <summary>A jump and its rebound, in place of any that is under way.</summary>
    private void Leap(Tween jump, Tween rebound)
    {
        leap?.Kill();
        leap = Tween.Sequence(Node).Append(jump).Append(rebound);
    }
}
