using Quorvale.Bosses;
using Quorvale.Dialogue;
using Quorvale.Enemies;
using Quorvale.Stages;
using Quorvale.State;
using static Quorvale.Dialogue.Portrait;
using static Quorvale.Dialogue.RabbitEmotion;

namespace Quorvale.Tests.Stages.Kit;

/// <summary>
/// A rehearsal of the Soul Vault's beats, one to a zone. It opens in a cage and ends with a recruit or in the cage again.
/// It says the lines of the key sale, whose answer has a price.
/// </summary>
internal sealed class VaultRehearsalStage : StageScript
{
    public const int KeyPrice = 500;
    public const float Approach = 108;

    private const float WatcherX = 260;
    private const float NetX = 520;
    private const float SoulZoneX = 300;
    private const float PickUpZoneX = 560;
    private const float ManagerZoneX = 760;
    private const float SaleZoneX = 960;
    private const float BossZoneX = 1060;
    private const float LastZoneX = 1220;

    private static readonly Prompt Welcome = new(GhostRabbitL, "RecruitButton3_5.Title", Quorvale.Stages.Answers.Sure,
        Quorvale.Stages.Answers.NoWay);

    /// <summary>The script that last ran to its end.</summary>
    public string Played { get; private set; } = "";

    /// <summary>The last zone springs the jail trap instead of offering a recruit.</summary>
    public bool EndsInTheTrap { get; init; }

    public Sprite Cage { get; private set; } = null!;

    public Sprite Lever { get; private set; } = null!;

    public VUZEWatcher Watcher { get; private set; } = null!;

    public Sprite Soul { get; private set; } = null!;

    public GhostCatchNet Net { get; private set; } = null!;

    public Node Bribe { get; private set; } = null!;

    public Node Manager { get; private set; } = null!;

    public VUZEBrainWasher Boss { get; private set; } = null!;

    public Sprite Zazu { get; private set; } = null!;

    /// <summary>How fast time ran as the recruit's prompt opened.</summary>
    public float TimeWhileAsked { get; private set; } = -1;

    /// <summary>The row that was picked at the sale, and whether the key was paid for.</summary>
    public (int Row, bool Bought) Sale { get; private set; }

    protected override Type Table => typeof(StageManager3_7);

    protected override void Lay(StageSet set)
    {
        set.Budget(200);
        set.Backdrop(SoulVault.Cells, length: 1800);
        Cage = set.JailCage();
        Lever = set.Prop("Stages/World3/Lever", set.SaucerX + 40);
        Watcher = set.Watcher(WatcherX, patternNum: 9);
        set.Zone(x: 0, WatchOut);
        Soul = set.Prop("Stages/World3/VaultSoul", SoulZoneX + 100);
        Soul.FlipX = true;
        set.Zone(SoulZoneX, MeetTheSoul);
        Net = set.GhostCatchNet(NetX);
        set.Zone(NetX - 120, () => Just(() => RevealTheNet(Net)));
        Bribe = set.Prop("Stages/World3/Bribe", PickUpZoneX + 70).Node;
        set.Zone(PickUpZoneX, PickUp);
        Manager = set.ManagerSaucer(stopsAt: ManagerZoneX + 150);
        set.Zone(ManagerZoneX, MeetTheManager);
        set.Zone(SaleZoneX, OfferTheKey);
        set.Zone(BossZoneX, WakeTheWasher);
        Zazu = set.Rabbit(RabbitType.GhostRabbit, LastZoneX + 120, facingLeft: true);
        set.Zone(LastZoneX, EndsInTheTrap ? WalkIntoTheTrap : Recruit);
        Boss = set.Boss<VUZEBrainWasher>(LastZoneX + 300, () => Just(EndStage));
    }

    protected override async Task Open()
    {
        using (HoldTheCrew())
        {
            OpenJailed(Cage);
            await Say(AxeRabbitL, Sad, Stock.Silence);
            EndTalk();
            Played = "jailed";
            await PullTheLever(Lever, Cage, after: 1);
            Played = "escaped";
        }

        await Banner(Banners.Go);
    }

    private async Task WatchOut()
    {
        await WarnOfTheWatcher(Watcher, after: 1);

        // Its patrol is the watcher's own; the rehearsal sends it away before it finds anybody.
        Watcher.Node.Destroy();
        Played = "watched";
    }

    private async Task MeetTheSoul()
    {
        using (HoldTheCrew(wall: SoulZoneX + 30))
        {
            LookAt(Soul.Node);
            await Say(Ghost3R, Normal, 1, 2);
            EndTalk();
            await DriftOff(Soul.Node);
            Played = "drifted";
            await Say(AxeRabbitL, Normal, 9, 11);
            EndTalk();
        }
    }

    private async Task PickUp()
    {
        using (HoldTheCrew(wall: PickUpZoneX + 30))
        {
            await BeamUp(Bribe, timing: BeamTiming.Lingering, approach: Approach, bobsAfter: false);
        }

        Played = "picked up";
    }

    private async Task MeetTheManager()
    {
        using (HoldTheCrew(wall: ManagerZoneX + 30))
        {
            await ManagerFliesIn(Manager);
            Played = "arrived";
            LookAt(Manager);
            await Say(MushRabbitR, Normal, 22);
            EndTalk();
            await ManagerFliesOut(Manager, distance: 540, watched: 3);
        }

        Played = "left";
    }

    private async Task OfferTheKey()
    {
        await Say(SalesRabbitR, Normal, 21, 24);
        EndTalk();
        var row = await Choose(price: KeyPrice);
        Sale = (row, row == 1 && Buy(KeyPrice, () => Save.has3_7key = true));
        Played = "sold";
    }

    private async Task WakeTheWasher()
    {
        await WakeTheBoss(Boss, stirs: 1.5, sparks: 0, attacks: 0.5);
        Played = "woken";
    }

    private async Task Recruit()
    {
        Pause.RabbitPause();
        LookAt(Zazu.Node);
        await Say(GhostRabbitR, Normal, 12, 14);
        EndTalk();
        await Recruit(RabbitType.GhostRabbit, Welcome, JoinUs, beamUp: Zazu.Node, rise: 75, stopsTime: true,
            decorate: _ => TimeWhileAsked = Clock.Scale, freesDeck: DeckFreed.AtTheEnd);
    }

    private async Task JoinUs()
    {
        await Say(AxeRabbitR, Normal, 17);
        EndTalk();
    }

    private async Task WalkIntoTheTrap()
    {
        await SpringTheTrapToTheEnd(Cage, after: 1.5, first: async () =>
        {
            await Say(SalesRabbitR, Normal, 35);
            EndTalk();
        });
        Played = "trapped";
        await Say(AxeRabbitL, Sad, 31);
        EndTalk();
        EndStage();
    }

    /// <summary>Names the table whose lines and priced answers the rehearsal borrows, until that stage is written.</summary>
    private static class StageManager3_7;
}
