using Quorvale.Enemies;
using static Quorvale.Dialogue.Portrait;
using static Quorvale.Dialogue.RabbitEmotion;
using static Quorvale.Enemies.EnemyKind;

namespace Quorvale.Stages;

/// <summary>
/// A lost ghost who cannot count her siblings hands the crew a soul net to catch them with. Past a watcher the cage falls
/// on the saucer again, and the manager comes to say that the VUZE Code leaves him no choice.
/// </summary>
public sealed class StageManager3_8 : StageScript
{
    // Along the road the ghost comes first, then the watcher, then the trap.
    private const float GhostZoneX = 520;
    private const float WatcherZoneX = 1000;
    private const float TrapZoneX = 1560;

    private const float GhostX = GhostZoneX + 115;
    private const float NetX = GhostX - 24;

    private Sprite lostGhost = null!;
    private Sprite soulNet = null!;
    private VUZEWatcher watcher = null!;
    private Sprite cage = null!;
    private Node manager = null!;

    protected override void Lay(StageSet set)
    {
        set.Budget(40);
        set.Backdrop(SoulVault.Cells, length: 2000);
        set.Landmarks((Landmark.CellBlock, 140), (Landmark.WatchPost, 760), (Landmark.CellBlock, 1180), (Landmark.BarredWall, 1700));
        set.Scenery((Scenery.SoulJar, 40), (Scenery.Shackles, 420), (Scenery.WarningLamp, 900), (Scenery.Shackles, 1400));

        set.Enemy(VUZEWatcherSoldierBaton, 760);

        set.Zone(2, x: GhostZoneX);
        lostGhost = set.Prop("Portraits/LostGhost", GhostX);
        lostGhost.FlipX = true;
        soulNet = set.Prop("Stages/World3/SoulNet", NetX, hidden: true);

        set.Zone(0, x: WatcherZoneX);
        // It comes at the crew, backs off a while, and comes again.
        watcher = set.Watcher(WatcherZoneX + 230, patternNum: 4);

        set.Zone(1, x: TrapZoneX);
        cage = set.JailCage();
        manager = set.ManagerSaucer(stopsAt: TrapZoneX + 140);
    }

    public override Task ShowDialog(int dialogNumber) => dialogNumber switch
    {
        2 => TakeTheNet(),
        0 => WarnOfTheWatcher(watcher, after: 1),
        1 => LockedUpAgain(),
        _ => Task.CompletedTask,
    };

    private async Task TakeTheNet()
    {
        LookAt(lostGhost.Node);
        await Say(LostGhostR, Unhappy, 0);
        await Say(LostGhostR, Normal, 1);
        await Say(AxeRabbitL, Normal, 2, 3);
        await Say(LostGhostR, Sad, 4);
        await Say(AxeRabbitL, Normal, 5);
        await Say(LostGhostR, BigAnger, 6);
        await Say(AxeRabbitL, Sweat, 7);
        HandOverTheNet();
        await Say(LostGhostR, Shy, 8, 9);
        await Say(AxeRabbitL, Embarrassed, 10);
        await Say(GhostRabbitL, Normal, 11);
        await Say(LostGhostR, Embarrassed, 12);
        await Say(AxeRabbitL, Embarrassed, 13);
        await Say(LostGhostR, Shy, 14);
        await Say(AxeRabbitL, Sad, 15);
        await Say(GhostRabbitL, Shy, 16);
        EndTalk();

        using (HoldTheCrew())
        {
            await BeamUp(soulNet.Node, timing: BeamTiming.Lingering, bobsAfter: false);
        }
    }

    /// <summary>She lowers the net from her shoulder and stands it on the road for the crew.</summary>
    private void HandOverTheNet()
    {
        lostGhost.SetPartVisible("net", false);
        soulNet.Node.Show();
    }

    private async Task LockedUpAgain()
    {
        await SpringTheTrapToTheEnd(cage, after: 1);
        LookAtTheSaucer();
        await Say(PoisonRabbitL, BigAnger, LineKey.Of<StageManager1_14>(7));
        EndTalk();

        await ManagerFliesIn(manager, Ease.InOutSine);
        LookAt(manager);
        await Say(MushRabbitR, Unhappy, 18, 19);
        await Say(AxeRabbitL, SmallAnger, 20);
        await Say(MushRabbitR, Normal, 21, 22);
        await Say(MushRabbitR, Unhappy, 23);
        await Say(AlienRabbitL, SmallAnger, 24);
        await Say(MushRabbitR, Unhappy, 25, 26);
        await Say(AxeRabbitL, Sweat, 27, 28);
        await Say(DarkRabbitL, Sweat, 29, 30);
        await Say(MushRabbitR, Sad, 31, 32);
        EndTalk();
        await ManagerFliesOut(manager, distance: StageSet.ManagerApproach, watched: 5);

        LookAtTheSaucer();
        await Say(AxeRabbitL, Sad, 33);
        await Say(AlienRabbitR, SmallAnger, 34);
        await Say(GhostRabbitL, Normal, 35, 36);
        await Say(AxeRabbitR, Embarrassed, 37);
        await Say(AxeRabbitR, Sad, 38);
        EndTalk();
        EndStage();
    }
}
