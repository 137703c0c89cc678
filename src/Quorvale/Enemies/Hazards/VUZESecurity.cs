using Quorvale.Battle;
using Quorvale.State;
using Quorvale.UI;

namespace Quorvale.Enemies;

/// <summary>
/// VUZE's factory security: a row of claws hanging over the road and a scanning beam. Set off, the beam sweeps before the
/// clone line, and two seconds later every claw swoops on a clone drawn at random, lifts it and kills it. While any big
/// rabbit clone is big, the claws only dip and rise again, and nobody is harmed.
/// </summary>
public sealed class VUZESecurity(SecurityMake make, Node clawParent, VUZESecurityBeam beam) : Component
{
    public const string ClawDrawing = "Sprites/Enemies/Hazards/SecurityClaw";

    /// <summary>How high over the road the claws hang at rest, out of reach of any clone.</summary>
    public const float ClawRestY = 58;

    private const float ClawSpacing = 17;
    private const float TriggerWidth = 16;
    private const float TriggerHeight = 44;
    private const double GrabDelay = 2;
    private const float SwoopSeconds = 0.25f;
    private const double HoldSeconds = 0.35;
    private const double CarrySeconds = 0.75;

    /// <summary>How far ahead of its clone a claw comes down.</summary>
    public const float ClawLead = 4;

    /// <summary>From a clone's middle to where the claw's grip closes on it: around its head.</summary>
    private const float GripHeight = 9;

    /// <summary>How far short of the grip a harmless dip stops.</summary>
    private const float DipShortfall = 20;

    private RabbitTracker rabbitTracker = null!;
    private bool collided;

    public SecurityMake Make => make;

    /// <summary>The parent of the claws: every object shown under it is a claw.</summary>
    public Node ClawParent => clawParent;

    /// <summary>The beam; the warehouse make's is gone two seconds after it is set off.</summary>
    public VUZESecurityBeam Beam => beam;

    /// <summary>Whether a clone has set off the warehouse make, which then never reacts again.</summary>
    public bool IsSpent => collided;

    /// <summary>
    /// A security machine whose claws hang over the road at <paramref name="x"/>, hidden. The warehouse make is set off by
    /// the first clone that then reaches it; the extractor's by each showing.
    /// </summary>
    public static VUZESecurity Place(Node parent, float x, SecurityMake make, int claws = 6)
    {
        var node = parent.Child(make.Name, x, 0, active: false);
        var clawParent = node.Child("Claws", 0, ClawRestY).Ordered(Layers.Actors + 1);
        for (var i = 0; i < claws; i++)
        {
            var claw = clawParent.Child("Claw", (i - (claws - 1) / 2f) * ClawSpacing);
            claw.Add(new Sprite(ClawDrawing)).Animator.Play("Idle", from: Rng.Cosmetic(0, 1));
        }

        var beam = VUZESecurityBeam.Create(node, 0, make.Beam);
        if (make.SetOffOnce)
        {
            node.Add(new Trigger(TriggerWidth, TriggerHeight)
            {
                Offset = new Vector2(0, EnemyFactory.RoadY),
                Group = EnemyFactory.ContactGroup,
            });
        }

        return node.Add(new VUZESecurity(make, clawParent, beam));
    }

    /// <summary>
    /// Every object shown under <paramref name="parent"/>, child by child, each child before what lies below it.
    /// </summary>
    public static List<Node> GetChildrenComponents(Node parent) =>
        [.. parent.Children.SelectMany(child => child.Tree())];

    public void Construct(BattleScene battle) => rabbitTracker = battle.RabbitTracker;

    public void Show() => Node.Show();

    public void Hide() => Node.Hide();

    /// <summary>One claw grab, two seconds from now.</summary>
    public async Task TakeRabbitStart()
    {
        await Wait.Seconds(GrabDelay).While(Node);
        var isSaved = rabbitTracker.GetTypeRabbits(RabbitType.BigRabbit).Any(big => big.Get<BaseRabbit>()?.BigBuff.isBig == true);
        var rabbits = rabbitTracker.GetRandomRabbits(make.Asks);
        var claws = GetChildrenComponents(clawParent);
        foreach (var (rabbit, claw) in rabbits.Zip(claws))
        {
            (isSaved ? TryTakeRabbit(rabbit, claw) : TakeRabbit(rabbit, claw)).Forget();
        }
    }

    /// <summary>A claw takes one clone, lifts it and kills it.</summary>
    public async Task TakeRabbit(Node targetRabbit, Node targetClaw)
    {
        var rest = SwoopOver(targetRabbit, targetClaw, targetRabbit.Y + GripHeight);
        await Wait.Seconds(HoldSeconds).While(targetClaw);
        _ = targetClaw.MoveLocalY(rest, SwoopSeconds).Eased(Ease.OutQuart);
        if (IsGone(targetRabbit))
        {
            Grip(targetClaw, false);
            return;
        }

        // It hangs in the claw's grip on the way up, and is carried wherever it struggles to.
        var hangs = targetClaw.Parent!.ToWorld(new Vector2(0, rest)).Y - GripHeight;
        var lift = targetRabbit.MoveY(hangs, SwoopSeconds).Eased(Ease.OutQuart);
        await Carry(targetRabbit, targetClaw, CarrySeconds);
        lift.Kill();
        if (IsGone(targetRabbit))
        {
            Grip(targetClaw, false);
            return;
        }

        if (make.KillsSilently)
        {
            targetRabbit.Get<IDamageableSilent>()?.GetDamageSilent(IDamageable.Lethal);
        }
        else
        {
            targetRabbit.Get<IDamageable>()?.GetDamage(IDamageable.Lethal, false);
        }

        Grip(targetClaw, false);
    }

    /// <summary>A claw dips over one clone and rises empty: what a big rabbit's presence leaves of a grab.</summary>
    public async Task TryTakeRabbit(Node targetRabbit, Node targetClaw)
    {
        var rest = SwoopOver(targetRabbit, targetClaw, targetRabbit.Y + GripHeight + DipShortfall, grips: false);
        await Wait.Seconds(SwoopSeconds).While(targetClaw);
        await targetClaw.MoveLocalY(rest, SwoopSeconds).Eased(Ease.OutQuart);
    }

    protected override void OnEnable()
    {
        if (!make.SetOffOnce)
        {
            TakeRabbitStart().Forget();
            beam.Node.Show();
        }
    }

    protected override void OnTriggerEnter(Node other)
    {
        if (collided || !make.SetOffOnce || other.Tag != Tags.Rabbit)
        {
            return;
        }

        collided = true;
        beam.Beam().Forget();
        TakeRabbitStart().Forget();
    }

    private static bool IsGone(Node rabbit) => rabbit.IsDoomed || rabbit.IsDestroyed || rabbit.Get<BaseRabbit>()?.isDead == true;

    private static void Grip(Node claw, bool isGripping) => claw.Get<Sprite>()?.Animator.SetBool("isGripping", isGripping);

    /// <summary>Brings the claw over the clone and down to <paramref name="worldY"/>, and says where it rests.</summary>
    private static float SwoopOver(Node rabbit, Node claw, float worldY, bool grips = true)
    {
        var rest = claw.LocalY;
        claw.X = rabbit.X + ClawLead;
        _ = claw.MoveLocalY(claw.Parent!.ToLocal(new Vector2(0, worldY)).Y, SwoopSeconds).Eased(Ease.InQuart);
        if (grips)
        {
            Grip(claw, true);
        }
        else
        {
            claw.Get<Sprite>()?.Animator.SetTrigger("Snap");
        }

        return rest;
    }

    private static async Task Carry(Node rabbit, Node claw, double seconds)
    {
        var end = Clock.Time + seconds;
        while (Clock.Time < end && !IsGone(rabbit))
        {
            claw.X = rabbit.X + ClawLead;
            await Wait.NextFrame().While(claw);
        }
    }
}
