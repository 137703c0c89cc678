using Quorvale.Dialogue;
using Quorvale.Enemies;
using static Quorvale.Dialogue.Portrait;
using static Quorvale.Dialogue.RabbitEmotion;
using static Quorvale.Enemies.EnemyKind;

namespace Quorvale.Stages;

/// <summary>
/// The crew reach the Soul Vault and break through its barred wall. A manager of the vault flies up in a saucer like theirs,
/// takes them for staff from headquarters, and leaves them a box of sweets to speak well of him.
/// </summary>
public sealed class StageManager3_1 : StageScript
{
    private const float BarX = 700;
    private const float ManagerZoneX = 1560;

    /// <summary>Where the manager stops to talk: as far beyond the waiting saucer as it flies on to beam up what he drops.</summary>
    private const float ManagerX = ManagerZoneX + 75;

    private const float BribeDrop = 95;
    private const float BeamApproach = 108;
    private const float Nudge = 20;

    private static readonly LineKey Huh = LineKey.Of<StageManager2_3>(7);
    private static readonly LineKey HangOn = LineKey.Of<StageManager2_20>(7);
    private static readonly LineKey What = LineKey.Of<StageManager1_1>(40);
    private static readonly LineKey Um = LineKey.Of<StageManager1_2>(61);
    private static readonly LineKey Wondering = LineKey.Of<StageManager1_1>(48);
    private static readonly LineKey Ah = LineKey.Of<StageManager1_7>(0);
    private static readonly LineKey WhatIsThis = LineKey.Of<StageManager2_15>(16);

    private Sprite fakeBar = null!;
    private JailBar realBar = null!;
    private Node manager = null!;
    private Sprite bribe = null!;

    protected override void Lay(StageSet set)
    {
        set.Budget(105);
        set.Backdrop(SoulVault.OuterWall, length: 1900);
        set.Landmarks((Landmark.WatchPost, 180), (Landmark.BarredWall, BarX), (Landmark.CellBlock, 1180));
        set.Scenery((Scenery.WarningSign, 40), (Scenery.WarningLamp, 460), (Scenery.Crates, 960), (Scenery.Barrels, 1380));

        // The yard outside the wall, kept by the vault's machines.
        set.Enemies((VUZEWatcherSoldier, 220), (VUZEWatcherSoldier, 350), (VUZEWatcherSoldier, 480));

        // The wall is only a drawing until the crew mean to break it; then a real bar stands in its place.
        set.Zone(0, x: BarX - 120);
        fakeBar = set.Prop("Enemies/JailBar", BarX);
        realBar = set.JailBar(BarX);
        realBar.Node.Hide();

        // Inside, the warders of the first cells.
        set.Enemies((VUZEWatcherSoldier, 1000), (EnemyRabbitBombDark, 1300));

        set.Zone(1, x: ManagerZoneX);
        manager = set.ManagerSaucer(stopsAt: ManagerX);

        bribe = set.Prop("Stages/World3/Bribe", ManagerX, hidden: true);
    }

    public override Task ShowDialog(int dialogNumber) => dialogNumber switch
    {
        0 => BreakThroughTheWall(),
        1 => TakeTheBribe(),
        _ => Task.CompletedTask,
    };

    protected override async Task Open()
    {
        await Say(AxeRabbitL, Normal, 0, 1);
        await Say(DarkRabbitR, Sweat, 2, 3);
        await Say(PoisonRabbitR, Normal, 4, 5);
        await Say(AlienRabbitL, SmallAnger, 6);
        await Say(AxeRabbitL, Normal, 7);
        await Go();
    }

    private async Task BreakThroughTheWall()
    {
        LookAt(fakeBar.Node);
        await Say(AxeRabbitL, Normal, Stock.Bewildered, 9);
        await Say(DarkRabbitR, Sweat, 10, 11);
        await Say(PoisonRabbitL, SmallAnger, 12);
        await Say(AlienRabbitR, Normal, 13);
        await Say(AxeRabbitL, Normal, 14);
        await Say(PoisonRabbitR, Sweat, 15);
        EndTalk();
        fakeBar.Node.Hide();
        realBar.Node.Show();
    }

    private async Task TakeTheBribe()
    {
        using (HoldTheCrew())
        {
            await ManagerFliesIn(manager);
            await MistakenForHeadquarters();
            await DropTheBribe();
            await Say(MushRabbitR, Unhappy, 32, 33);
            await Say(AxeRabbitL, Sweat, 34);
            await Say(DarkRabbitL, Sweat, 35, 36);
            await Say(MushRabbitR, Unhappy, 37);
            EndTalk();
            await ManagerFliesOut(manager, distance: 540, watched: 3);
            LookAt(bribe.Node);
            await Say(AxeRabbitL, Sweat, 38);
            await Say(TearRabbitR, Normal, 39);
            await Say(PoisonRabbitL, Upset, 40);
            await Say(AlienRabbitR, Normal, 41);
            EndTalk();

            // The box is beamed aboard, and the saucer hangs still from then on.
            await BeamUp(bribe.Node, approach: BeamApproach, bobsAfter: false);
            await TalkItOver();
        }

        EndStage();
    }

    private async Task MistakenForHeadquarters()
    {
        LookAt(manager);
        await Say(AxeRabbitL, Normal, Huh, 17);
        await Say(AlienRabbitR, Normal, 18);
        await Say(DarkRabbitL, Sweat, HangOn);
        await Say(MushRabbitR, Unhappy, 20, 21);
        await Say(AxeRabbitL, Normal, What, Stock.Well);
        await Say(PoisonRabbitL, Normal, Um);
        await Say(MushRabbitR, Normal, Wondering);
        await Say(DarkRabbitL, Normal, 26);
        await Say(MushRabbitR, Normal, Ah, 28);
        await Say(DarkRabbitL, Normal, 29);
        await Say(MushRabbitR, Unhappy, 30, 31);
        EndTalk();
    }

    /// <summary>He edges up, lets a box fall onto the road, and backs off again.</summary>
    private async Task DropTheBribe()
    {
        _ = manager.MoveXBy(-Nudge, 1);
        await Wait.Seconds(1);
        bribe.Node.Position = manager.Position;
        bribe.Node.Show();
        _ = bribe.Node.MoveYBy(-BribeDrop, 0.5f).Eased(Ease.InCubic);
        await Wait.Seconds(1);
        _ = manager.MoveXBy(Nudge, 1);
        await Wait.Seconds(1.5);
        LookAt(manager, bribe.Node);
    }

    private async Task TalkItOver()
    {
        LookAtTheSaucer();
        await Say(AxeRabbitL, Normal, WhatIsThis);
        await Say(PoisonRabbitR, Normal, 43);
        await Say(PoisonRabbitR, Sweat, 44);
        await Say(AxeRabbitL, Sweat, 45);
        await Say(DarkRabbitR, Sweat, 46, 47);
        await Say(AlienRabbitL, Normal, Stock.What);
        await Say(AxeRabbitR, Upset, 49, 50);
        await Say(AlienRabbitL, SmallAnger, 51);
        await Say(DarkRabbitR, Sweat, 52, 53, 54);
        await Say(AxeRabbitL, Upset, 55);
        EndTalk();
    }
}
