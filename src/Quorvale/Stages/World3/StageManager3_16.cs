using Quorvale.Dialogue;
using Quorvale.Enemies;
using Quorvale.State;
using static Quorvale.Dialogue.Portrait;
using static Quorvale.Dialogue.RabbitEmotion;
using static Quorvale.Enemies.EnemyKind;

namespace Quorvale.Stages;

/// <summary>
/// With the brain washer gone the manager is himself again. He walks up to thank the crew, gives his name, Simon, and
/// offers the access that will switch off the vault's cells; they take him along, and he lies down the moment he is aboard.
/// </summary>
public sealed class StageManager3_16 : StageScript
{
    private const float WatchX = 520;
    private const float NetX = 1060;
    private const float SimonX = 1640;

    /// <summary>How far Simon walks in, and in how long.</summary>
    private const float WalkIn = 270;
    private const float WalkSeconds = 4;

    private static readonly LineKey ThankYou = LineKey.Of<StageManager3_10>(45);
    private static readonly LineKey Oh = LineKey.Of<StageManager2_12>(0);

    private static readonly Prompt RecruitButton3_16 =
        new(MushRabbitL, "RecruitButton3_16.Title", "Common.Yes", "Common.No") { NoFadesAway = true };

    /// <summary>Simon once aboard, on his side.</summary>
    private static readonly Speaker SimonLyingDown =
        Speakers.Of(MushRabbitR) with { Drawing = "Sprites/Stages/World3/SimonResting", Waist = 11 };

    private Sprite simon = null!;
    private VUZEWatcher watcher = null!;
    private GhostCatchNet net = null!;

    protected override void Lay(StageSet set)
    {
        set.Budget(60);
        set.Backdrop(SoulVault.Depths, length: 1900);
        set.Landmarks((Landmark.SoulTank, 120), (Landmark.WatchPost, WatchX + 140), (Landmark.CellBlock, 1300));
        set.Scenery((Scenery.Shackles, 40), (Scenery.SoulJar, 860), (Scenery.WarningLamp, 1500));

        set.Enemy(EnemyZombieVeryTiny, 300);
        set.Zone(1, x: WatchX);
        // It glides at the crew looking back the way it came.
        watcher = set.Watcher(WatchX + 200, patternNum: 6);
        set.Zone(2, x: NetX - 120);
        net = set.GhostCatchNet(NetX);
        set.Enemy(EnemyZombieTiny, 1280);

        // Simon's zone lies last: his joining ends the stage. He starts out of sight and walks into the talk.
        set.Zone(0, x: SimonX - 130);
        simon = set.Rabbit(RabbitType.MushRabbit, SimonX + WalkIn);
    }

    public override Task ShowDialog(int dialogNumber) => dialogNumber switch
    {
        0 => MeetSimon(),
        1 => WarnOfTheWatcher(watcher),
        2 => Just(() => RevealTheNet(net)),
        _ => Task.CompletedTask,
    };

    private async Task MeetSimon()
    {
        var deck = HoldTheCrew();
        await simon.Walk(-WalkIn, WalkSeconds);
        LookAt(simon.Node);
        await Say(AxeRabbitL, SmallAnger, 0);
        await Say(AlienRabbitL, BigAnger, 1);
        await Say(MushRabbitR, Normal, Stock.Silence, 3, 4);
        await Say(AlienRabbitL, Normal, 5);
        await Say(MushRabbitR, Normal, ThankYou, 7, 8);
        await Say(AlienRabbitL, Shy, Oh, 10);
        await Say(MushRabbitR, Unhappy, 11, 12, 13);
        await Say(MushRabbitR, Normal, 14, 15);
        await Say(AxeRabbitL, Normal, 16);
        await Say(DarkRabbitL, Sweat, Stock.Silence);
        await Say(MushRabbitR, Sad, 18, 19);
        await Say(GhostRabbitL, Normal, 20);
        await Say(AxeRabbitL, Normal, 21);
        EndTalk();
        await Recruit(RabbitType.MushRabbit, RecruitButton3_16, Welcome, beamUp: simon.Node, rise: 70, beamsFirst: true,
            stopsTime: true, deck: deck, locksDeck: true, freesDeck: DeckFreed.AtTheEnd);
    }

    /// <summary>Aboard, Simon says his thanks and lies down at once, and stays down.</summary>
    private async Task Welcome()
    {
        await Say(AxeRabbitL, Normal, 22);
        await Say(MushRabbitR, Normal, 23, 24);
        await Say(MushRabbitR, Normal, SimonLyingDown, 25);
        await Say(AxeRabbitL, Embarrassed, 26);
        await Say(AlienRabbitL, Embarrassed, 27);
        EndTalk();
    }
}
