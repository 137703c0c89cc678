using Quorvale.Battle;
using Quorvale.State;

namespace Quorvale.Enemies;

/// <summary>
/// A soul net held up over the road, with a stray ghost that flits through it. A skill tried while the ghost is in the
/// net catches it for a purse of coins, whether or not the skill can be used; the first thing to fly in opens a short
/// window, after which the saucer calls the ghost lost. A late catch still pays.
/// </summary>
public sealed class GhostCatchNet : Component
{
    public const string Name = "Ghost Catch Net";
    public const string StrayGhostName = "Stray Ghost";
    public const string Drawing = "Sprites/Enemies/GhostCatchNet";
    public const string GhostDrawing = "Sprites/Enemies/StrayGhost";
    public const int Reward = 1000;
    public const double WindowSeconds = 5;

    /// <summary>Where the hoop hangs: over the road, clear of the clones' heads.</summary>
    public const float HoopY = 22;

    /// <summary>Where the net's pole stands, by the roadside behind every lane.</summary>
    public const float FootY = -14;

    /// <summary>How far to each side of the hoop the ghost flits.</summary>
    public const float Roam = 62;

    public const string CaughtBanner = "GhostCatchNetWarning_0";
    public const string MissedBanner = "GhostCatchNetWarning_1";

    private const float HoopWidth = 30;
    private const float HoopHeight = 30;
    private const float GhostSize = 10;
    private const float RoamSeconds = 2.4f;
    private const double BannerSeconds = 1.5;
    private const float CoinLift = 4;

    private readonly Node strayGhost;
    private readonly Node coinTarget;
    private Node? netCollision;
    private bool isTimerOn;
    private bool isTimerStarted;
    private BattleScene battle = null!;
    private Sfx sfx = null!;
    private Sprite net = null!;
    private Sprite ghost = null!;
    private float lastGhostX;

    private GhostCatchNet(Node strayGhost, Node coinTarget) => (this.strayGhost, this.coinTarget) = (strayGhost, coinTarget);

    /// <summary>Whether the catch has been made.</summary>
    public bool IsCaught { get; private set; }

    /// <summary>The ghost that flits through the net: shown with the net, hidden by the catch.</summary>
    public Node StrayGhost => strayGhost;

    /// <summary>A hidden net whose hoop hangs over the road at <paramref name="x"/>. Showing it lets the ghost out.</summary>
    public static GhostCatchNet Create(Node parent, float x)
    {
        var node = parent.Child(Name, x, HoopY, active: false);
        node.Depth = FootY;
        node.Add(new Sprite(Drawing));
        node.Add(new Trigger(HoopWidth, HoopHeight));
        var coinTarget = node.Child("Coin Target", y: CoinLift);

        var strayGhost = node.Child(StrayGhostName, x: -Roam);
        strayGhost.Add(new Sprite(GhostDrawing));
        strayGhost.Add(new Trigger(GhostSize, GhostSize));
        return node.Add(new GhostCatchNet(strayGhost, coinTarget));
    }

    public void Construct(BattleScene battle, Sfx sfx) => (this.battle, this.sfx) = (battle, sfx);

    /// <summary>The catch that every skill attempt makes first: it takes the stray ghost if it is in the net.</summary>
    public void CatchTest()
    {
        if (!Node.IsShown)
        {
            return;
        }

        Log.Info("유령채 시작!");
        if (netCollision is not { Name: StrayGhostName } caught || !caught.IsShown)
        {
            return;
        }

        Log.Info("유령 잡혔어요!");

        // Hiding the ghost takes it out of the net at once, so a second attempt in the same moment catches nothing.
        netCollision = null;
        isTimerOn = false;
        IsCaught = true;
        net.Animator.SetTrigger("Flash");
        sfx.Play(GeneratedSoundKeyList.GhostCatch);
        Effects.Sparkle(Node.Parent!, Node.Position, scale: 1.4f);
        strayGhost.Hide();
        Effects.CoinBurst(Node.Parent!, coinTarget.Position);
        battle.CoinManager.AddCoin(Reward);
        Celebrate().Forget();
    }

    protected override void Awake()
    {
        net = Node.Get<Sprite>()!;
        ghost = strayGhost.Get<Sprite>()!;
    }

    protected override void Start()
    {
        strayGhost.Show();
        lastGhostX = strayGhost.LocalX;
        strayGhost.MoveLocalX(Roam, RoamSeconds).Eased(Ease.InOutSine).Loop(Tween.Forever, LoopType.Yoyo);
        battle.Deck.SkillAttempted += CatchTest;
    }

    protected override void Update()
    {
        // The ghost looks where it flies.
        if (strayGhost.LocalX != lastGhostX)
        {
            ghost.FlipX = strayGhost.LocalX < lastGhostX;
            lastGhostX = strayGhost.LocalX;
        }
    }

    protected override void OnDestroy() => battle.Deck.SkillAttempted -= CatchTest;

    protected override void OnTriggerEnter(Node other)
    {
        if (other.Tag is Tags.Rabbit or Tags.Enemy || IsZone(other))
        {
            return;
        }

        netCollision = other;
        if (!isTimerStarted)
        {
            isTimerStarted = true;
            TimerOn().Forget();
        }
    }

    protected override void OnTriggerExit(Node other)
    {
        if (!IsZone(other))
        {
            netCollision = null;
        }
    }

    /// <summary>Zones and walls stand still across the whole view: they neither open the window nor leave the net.</summary>
    private static bool IsZone(Node other) => other.Tag == Tags.DialogCollider || other.Get<EnemyFallCollider>() is not null;

    private async Task TimerOn()
    {
        isTimerOn = true;
        await Wait.Seconds(WindowSeconds).While(Node);
        if (!isTimerOn)
        {
            return;
        }

        isTimerOn = false;
        await battle.Banner.Show(MissedBanner, BannerSeconds);
        net.Animator.Play("Exit");
    }

    private async Task Celebrate()
    {
        await battle.Banner.Show(CaughtBanner, BannerSeconds);
        net.Animator.Play("Exit");
    }
}
