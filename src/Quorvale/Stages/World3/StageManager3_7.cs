using Quorvale.Dialogue;
using Quorvale.Enemies;
using static Quorvale.Dialogue.Portrait;
using static Quorvale.Dialogue.RabbitEmotion;
using static Quorvale.Enemies.EnemyKind;

namespace Quorvale.Stages;

/// <summary>
/// A soul murmurs of a prison without end, and Zazu tells why she still thinks for herself. Past a watcher, a rabbit who
/// speaks only Money sells the crew a key to nobody knows what.
/// </summary>
public sealed class StageManager3_7 : StageScript
{
    private const int KeyPrice = 500;

    private const float SoulX = 640;
    private const float WatchX = 1000;
    private const float SaleX = 1520;

    private Sprite soul = null!;
    private VUZEWatcher watcher = null!;
    private Sprite salesRabbit = null!;
    private Sprite key = null!;

    protected override void Lay(StageSet set)
    {
        set.Budget(45);
        set.Backdrop(SoulVault.Halls, length: 1900);
        set.Landmarks((Landmark.SoulTank, 180), (Landmark.WatchPost, WatchX + 160), (Landmark.SoulTank, 1420));
        set.Scenery((Scenery.SoulJar, 40), (Scenery.Shackles, 460), (Scenery.WarningLamp, 880), (Scenery.SpyCamera, 1300));

        set.Enemy(VUZEWatcherSoldierSuperior, 300);
        set.Zone(0, x: SoulX - 110);
        soul = set.Prop("Portraits/Ghost3", SoulX);
        soul.FlipX = true;

        // A knot of VUZE's bombs under the watcher's beat, for the whole crew to fall on at once.
        set.Enemies((EnemyRabbitBombDark, 900), (EnemyRabbitBombDark, 925), (EnemyRabbitBombDark, 950));
        set.Zone(1, x: WatchX);
        // It comes at the crew, backs off a while, and comes again.
        watcher = set.Watcher(WatchX + 200, patternNum: 4);

        // The seller waits with his key at his feet, and the clones stop short of them while the saucer fetches it.
        set.Zone(2, x: SaleX - 110);
        key = set.Prop("Stages/World3/Key", SaleX);
        salesRabbit = set.Prop("Portraits/SalesRabbit", SaleX + 45);
        salesRabbit.FlipX = true;
    }

    public override Task ShowDialog(int dialogNumber) => dialogNumber switch
    {
        0 => MeetTheEndlessSoul(),
        1 => WarnOfTheWatcher(watcher),
        2 => MeetTheSeller(),
        _ => Task.CompletedTask,
    };

    private async Task MeetTheEndlessSoul()
    {
        using (HoldTheCrew())
        {
            LookAt(soul.Node);
            await Say(AlienRabbitL, Normal, 0);
            await Say(Ghost3R, Normal, 1, 2, 3, 4, 5, 6);
            await Say(GhostRabbitL, Normal, Stock.Silence);
            await Say(Ghost3R, Normal, 8);
            EndTalk();
            await DriftOff(soul.Node);
            await Say(AxeRabbitL, Normal, 9, 10, 11);
            await Say(GhostRabbitR, Normal, 12, 13, 14);
            await Say(AxeRabbitL, Normal, 15);
            await Say(GhostRabbitR, Normal, 16);
            await Say(AxeRabbitL, Sad, 17);
            EndTalk();
        }
    }

    private async Task MeetTheSeller()
    {
        LookAt(salesRabbit.Node, key.Node);
        await Say(AxeRabbitL, Normal, 18);
        await Say(SalesRabbitR, Normal, 19, 20, 21);
        await Say(AxeRabbitL, Normal, 22);
        await Say(SalesRabbitR, Normal, 23, 24);
        await Say(AxeRabbitL, Sweat, 25);
        if (await Choose(price: KeyPrice) == 2)
        {
            await Say(AxeRabbitL, Normal, 38);
            await Say(SalesRabbitR, SmallAnger, 39, 40);
        }
        else if (!Buy(KeyPrice, () => Save.has3_7key = true))
        {
            await Say(SalesRabbitR, Normal, 26);
            await Say(AxeRabbitL, Normal, 27, 28);
            await Say(SalesRabbitR, Normal, 29, 30);
            await Say(PoisonRabbitL, SmallCry, 31);
        }
        else
        {
            await TakeTheKey();
        }

        EndTalk();
        EndStage();
    }

    private async Task TakeTheKey()
    {
        EndTalk();
        using (HoldTheCrew(wall: SaleX - 60))
        {
            await BeamUp(key.Node, timing: BeamTiming.Lingering, bobsAfter: false);
            LookAt(salesRabbit.Node);
            await Say(AlienRabbitR, Normal, 32, 33);
            await Say(AxeRabbitL, Normal, 34);
            await Say(SalesRabbitR, SmallAnger, 35, 36);
            EndTalk();
        }
    }
}
