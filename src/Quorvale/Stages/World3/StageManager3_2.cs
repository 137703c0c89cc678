using Quorvale.Dialogue;
using static Quorvale.Dialogue.Portrait;
using static Quorvale.Dialogue.RabbitEmotion;
using static Quorvale.Enemies.EnemyKind;

namespace Quorvale.Stages;

/// <summary>
/// Among the cells the manager comes back: he has found out who the crew are. A cage drops over the saucer, and he leaves
/// them locked up with the other souls, for his manual says nothing of what to do with them.
/// </summary>
public sealed class StageManager3_2 : StageScript
{
    private const float TrapZoneX = 1320;

    /// <summary>
    /// He stops over the road just ahead of the saucer, where the crew can see him and he them: near enough that he and the
    /// cage both stand between the speakers' seats.
    /// </summary>
    private const float ManagerX = TrapZoneX + 20;

    private static readonly LineKey SoItSeems = LineKey.Of<StageManager1_13>(18);

    private Node manager = null!;
    private Sprite cage = null!;

    protected override void Lay(StageSet set)
    {
        set.Budget(70);
        set.Backdrop(SoulVault.Cells, length: 1700);
        set.Landmarks((Landmark.CellBlock, 160), (Landmark.WatchPost, 720), (Landmark.CellBlock, 1240));
        set.Scenery((Scenery.Shackles, 40), (Scenery.SoulJar, 430), (Scenery.WarningLamp, 960), (Scenery.Crates, 1100));

        // Two warders walk the row of cells.
        set.Enemies((VUZEWatcherSoldier, 300), (VUZEWatcherSoldier, 820));

        set.Zone(0, x: TrapZoneX);
        manager = set.ManagerSaucer(stopsAt: ManagerX);

        cage = set.JailCage();
    }

    public override Task ShowDialog(int dialogNumber) => dialogNumber == 0 ? Capture() : Task.CompletedTask;

    protected override async Task Open()
    {
        await Say(AxeRabbitL, Normal, 0, 1, 2);
        await Say(PoisonRabbitR, Normal, SoItSeems);
        await Say(DarkRabbitL, Sweat, 4, 5);
        await Say(AlienRabbitR, Sweat, 6);
        await Go();
    }

    private async Task Capture()
    {
        await SpringTheTrapToTheEnd(cage, after: 1.5, first: SpotTheManager);
        LookAt(manager, cage.Node);
        await Say(MushRabbitR, Unhappy, 10);
        await Say(AxeRabbitL, Upset, 11);
        await Say(DarkRabbitL, Upset, 12);
        await Say(MushRabbitR, Sad, 13, 14);
        await Say(PoisonRabbitL, SmallCry, 15);
        await Say(AxeRabbitL, Upset, 16);
        await Say(MushRabbitR, Sweat, 17);
        await Say(MushRabbitR, Unhappy, 18, 19, Stock.Silence, 21);
        await Say(AxeRabbitL, Sweat, Stock.Bewildered);
        await Say(MushRabbitR, Embarrassed, 23);
        await Say(AxeRabbitL, Embarrassed, 24, 25);
        await Say(MushRabbitR, Unhappy, 26);
        await Say(MushRabbitR, Normal, 27, 28);
        EndTalk();
        await ManagerFliesOut(manager, distance: 540, watched: 3);

        // Left behind in the cage, the crew shout after him; the deck stays locked to the end.
        LookAt(cage.Node);
        await Say(AlienRabbitL, SmallAnger, 29);
        await Say(AxeRabbitR, Sweat, 30, 31);
        await Say(DarkRabbitL, Sweat, 32, 33);
        await Say(AlienRabbitR, BigAnger, 34, 35);
        await Say(PoisonRabbitL, SmallCry, 36);
        EndTalk();
        EndStage();
    }

    private async Task SpotTheManager()
    {
        await ManagerFliesIn(manager);
        LookAt(manager);
        await Say(AxeRabbitL, Normal, 7);
        await Say(MushRabbitR, Normal, Stock.Silence);
        await Say(DarkRabbitL, Sweat, 9);
        EndTalk();
    }
}
