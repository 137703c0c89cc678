using static Quorvale.Dialogue.Portrait;
using static Quorvale.Dialogue.RabbitEmotion;
using static Quorvale.Enemies.EnemyKind;

namespace Quorvale.Stages;

/// <summary>
/// The manager flies in once more, too tired to lock the crew up again. He will write them down as caged, warns them off
/// the watchers and flies home, and the crew wonder whether the brainwashing is wearing off.
/// </summary>
public sealed class StageManager3_11 : StageScript
{
    private const float ZoneX = 1250;
    private const float ManagerStopX = ZoneX + 170;

    private Node manager = null!;

    protected override void Lay(StageSet set)
    {
        set.Budget(30);
        set.Backdrop(SoulVault.Cells, length: 1800);
        set.Landmarks((Landmark.CellBlock, 140), (Landmark.WatchPost, 620), (Landmark.CellBlock, 1050), (Landmark.SoulTank, 1520));
        set.Scenery((Scenery.Shackles, 50), (Scenery.SoulJar, 400), (Scenery.WarningLamp, 860), (Scenery.Crates, 1300));

        // A husk and a guard on the way through the cell rows; the manager has not called for more.
        set.Enemies((EnemyZombieVeryTiny, 320), (VUZEWatcherSoldierBaton, 820));
        set.Zone(0, x: ZoneX);
        manager = set.ManagerSaucer(ManagerStopX);
    }

    public override Task ShowDialog(int dialogNumber) => dialogNumber == 0 ? LetThemGo() : Task.CompletedTask;

    private async Task LetThemGo()
    {
        using (HoldTheCrew())
        {
            await ManagerFliesIn(manager, Ease.InOutSine);
            await HearHimOut();
            await ManagerFliesOut(manager, distance: StageSet.ManagerApproach, watched: 5);
            await WonderAtIt();
        }

        EndStage();
    }

    private async Task HearHimOut()
    {
        LookAt(manager);
        await Say(AxeRabbitL, SmallAnger, 0);
        await Say(AlienRabbitL, BigAnger, 1);
        await Say(MushRabbitR, Sad, 2, 3, 4);
        await Say(AxeRabbitL, Sweat, 5);
        await Say(MushRabbitR, Sad, 6);
        await Say(AlienRabbitL, Normal, 7);
        await Say(MushRabbitR, Normal, 8, 9, 10);
        await Say(AxeRabbitL, Sweat, 11);
        await Say(MushRabbitR, Sad, 12, 13);
        EndTalk();
    }

    private async Task WonderAtIt()
    {
        await Say(AxeRabbitL, Sweat, 14);
        await Say(AlienRabbitR, Shy, 15);
        await Say(AxeRabbitL, Sweat, 16);
        await Say(GhostRabbitR, Normal, 17, 18, 19);
        await Say(DarkRabbitL, Sweat, 20);
        EndTalk();
    }
}
