using Quorvale.Battle;

namespace Quorvale.Enemies;

/// <summary>
/// A copy of Zad that VUZE grew in its clone lab, and the only enemy that walks. It sleeps, and cannot be hurt, until a
/// stage wakes it; then it marches left, stops at the first clone it touches, fights while that clone stays close and walks
/// on once the way is free. With no clone left it goes for the saucer. Besides its own blows, the base's beat hits the
/// foremost clone within reach too, so that it strikes by two rhythms at once.
/// </summary>
public sealed class AxeRabbitClone() : BaseEnemy(
    new EnemyStats(
        MaxHp: 15000, Reach: 70, Power: 50, AttackSpeed: 2.5, MaxAttackEnemyCount: 1,
        FallAffectCount: 6, FallReach: 200, CoinReward: 10),
    new EnemyLook("Sprites/Enemies/AxeRabbitClone", Width: 12, Top: 22, Remains: "Sprites/Enemies/Remains/Crumbs"))
{
    /// <summary>Units a second, unless something slows it.</summary>
    public const double WalkingSpeed = 40;

    /// <summary>A clone nearer than this, centre to centre, keeps its fight going.</summary>
    public const float CloseToAClone = 15;

    /// <summary>With no clone left, it fights the saucer while it stands this near under it, and walks up to that.</summary>
    public const float CloseToTheSaucer = 30;

    // The army fights where its front row meets the crew, and the rest stand drawn behind and across the road from there,
    // so that it reads as a crowd and not as a column: as deep as the road and, once it has closed up, as long as this.
    private const float ArmyDepth = 26;
    private const float LongestArmy = 80;
    private const float RoomPerCopy = 1.7f;
    private const float ShuffleSpeed = 30;

    private const float HopSeconds = 0.35f;
    private const float ReboundSeconds = 0.15f;

    /// <summary>A crowd of clones hits it all the time; it flinches at most this often.</summary>
    private const double FlinchSeconds = 1.2;

    private readonly CollisionTracker collisionTracker = new();
    private readonly float placeInArmy = Rng.Cosmetic(0, 1);
    private Saucer saucer = null!;
    private IDamageable saucerHealth = null!;
    private Wait? nextBlow;
    private Tween? hop;
    private bool isMarching;
    private bool isAwake;
    private bool isWalking;
    private double flinchedHp;
    private double nextFlinch;

    public void Construct(BattleScene battle) => (saucer, saucerHealth) = (battle.Saucer, battle.SaucerHealth);

    /// <summary>
    /// Two hops on the spot, the second a fifth of the first, each of its own height; it lands where it stood. Its eyes
    /// light red at its first.
    /// </summary>
    public void Hop()
    {
        OpenItsEyes();
        hop?.Complete();
        var height = Rng.Range(50, 70);

        // The figure leaves the ground, not its body on the road, so no clone walks on under it meanwhile.
        var figure = Figure.Sprite.Node;
        var spot = figure.LocalPosition;
        Figure.SetGrounded(false);
        Figure.Sprite.Animator.SetTrigger("Hop");
        hop = Tween.Sequence(Node)
            .Append(figure.JumpLocal(spot, height, HopSeconds))
            .Append(figure.JumpLocal(spot, height / 5, ReboundSeconds))
            .OnComplete(() => Figure.SetGrounded(true));
    }

    /// <summary>Its eyes light as it wakes, if the trap has not lit them already.</summary>
    protected override void Init()
    {
        OpenItsEyes();
        flinchedHp = nowHp;
        isMarching = true;
    }

    protected override void Awake()
    {
        // Drawn as Zad is, facing right; it comes at the crew from the right.
        Figure.Sprite.FlipX = true;
        Figure.Sprite.Show("eyes", "asleep");
        Figure.Sprite.Animator.Play("Sleep", from: Rng.Cosmetic(0, 1));
        Figure.StandBack(Rng.Cosmetic(-ArmyDepth / 2, ArmyDepth / 2), ArmyDepth);
    }

    protected override void OnTriggerEnter(Node other)
    {
        if (other.Tag is Tags.Rabbit or Tags.CommanderRabbit)
        {
            collisionTracker.OnContactEnter(other);
        }
    }

    protected override void OnTriggerExit(Node other) => collisionTracker.OnContactExit(other);

    protected override void Update()
    {
        if (!isMarching || isDead || Clock.Delta == 0)
        {
            return;
        }

        Flinch();
        FallIn();

        // The foremost clone is looked up once a step, and again only after a blow that may have killed it.
        Node? front;
        if (nextBlow is { IsCompleted: true })
        {
            Strike();
            front = rabbitTracker.GetFrontmostRabbitTransform();
        }
        else
        {
            front = rabbitTracker.GetFrontmostRabbitTransform();
            if (nextBlow is null && IsTouching(front) && IsCloseEnough(front))
            {
                nextBlow = Wait.Seconds(Stats.AttackSpeed);
            }
        }

        // Stunned, it may be in the air, thrown up: it walks on once it is down, and a knock-back lands it on the road.
        SetWalking(nextBlow is null && !isStun && !IsTouching(front) && hop is not { IsCompleted: false });
        if (isWalking)
        {
            Node.LocalX -= (int)SpeedDebuff.GetSpeed(Node, WalkingSpeed) * Clock.Delta;
            originalLocalPosition = originalLocalPosition with { X = Node.LocalX };
        }
    }

    /// <summary>
    /// A clone that walked on under it while it was thrown up stands beyond it: it holds its ground there as if that clone
    /// touched it, rather than march off behind the crew for good.
    /// </summary>
    private bool IsTouching(Node? front) => front is not null
        ? front.X >= Node.X || collisionTracker.GetAny() is not null
        : collisionTracker.GetAny() is not null || MathF.Abs(saucer.Node.X - Node.X) < CloseToTheSaucer;

    /// <summary>Asked before each wait for a blow, so the blow after a wait comes even if its target has stepped away.</summary>
    private bool IsCloseEnough(Node? front)
    {
        if (Stats.Power <= 0)
        {
            return false;
        }

        return front is not null
            ? Vector2.Distance(front.Position, Node.Position) < CloseToAClone
            : MathF.Abs(saucer.Node.X - Node.X) < CloseToTheSaucer;
    }

    private void Strike()
    {
        nextBlow = null;
        if (isStun)
        {
            return;
        }

        var targets = rabbitTracker.GetNearestRabbits(Stats.MaxAttackEnemyCount);
        if (targets.Count == 0)
        {
            Hop();
            saucerHealth.GetDamage(Stats.Power, ignoreInvincible: false);
        }

        foreach (var rabbit in targets)
        {
            if (Vector2.Distance(rabbit.Position, Node.Position) < Stats.Reach)
            {
                rabbit.Get<IDamageable>()?.GetDamage(Stats.Power, ignoreInvincible: false);
                Hop();
            }
        }

        Figure.Sprite.Animator.Play("Attack");
        var front = rabbitTracker.GetFrontmostRabbitTransform();
        if (IsTouching(front) && IsCloseEnough(front))
        {
            nextBlow = Wait.Seconds(Stats.AttackSpeed);
        }
    }

    /// <summary>Shuffles a step towards its place behind the front row, which stands the longer the more copies are left.</summary>
    private void FallIn()
    {
        var goal = placeInArmy * MathF.Min(LongestArmy, RoomPerCopy * (Node.Parent!.Children.Count - 1));
        var place = Figure.Place;
        if (place.X != goal)
        {
            var step = ShuffleSpeed * Clock.Delta;
            Figure.Place = place with { X = place.X + Math.Clamp(goal - place.X, -step, step) };
        }
    }

    private void OpenItsEyes()
    {
        if (isAwake)
        {
            return;
        }

        isAwake = true;
        Figure.Sprite.Show("eyes", "lit");
        Figure.Sprite.Animator.Play("Idle");
    }

    private void Flinch()
    {
        if (nowHp < flinchedHp && Clock.Time >= nextFlinch)
        {
            Figure.Sprite.Animator.SetTrigger("Hurt");
            nextFlinch = Clock.Time + FlinchSeconds;
        }

        flinchedHp = nowHp;
    }

    private void SetWalking(bool value)
    {
        if (isWalking != value)
        {
            Figure.Sprite.Animator.SetBool("isWalking", isWalking = value);
        }
    }
}
