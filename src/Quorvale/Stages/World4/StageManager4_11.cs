using Quorvale.Dialogue;
using Quorvale.Enemies;
using static Quorvale.Dialogue.Portrait;
using static Quorvale.Dialogue.RabbitEmotion;
using static Quorvale.Enemies.EnemyKind;

namespace Quorvale.Stages;

/// <summary>
/// On the processing floors VUZE's guards close in, and three of its machines drop from the gantries. The crew shriek,
/// then count them, and find three few enough to fight; PB was never scared.
/// </summary>
public sealed class StageManager4_11 : StageScript
{
    private const float DropZoneX = 1500;

    /// <summary>Where the three land: ahead of the first clone, between the speakers once the view closes in.</summary>
    private static readonly float[] LandingX = [DropZoneX + 105, DropZoneX + 135, DropZoneX + 165];

    private EnemyFall[] drops = [];

    protected override void Lay(StageSet set)
    {
        set.Budget(170);
        set.KillCount(3);
        set.Backdrop(CheeseWorks.Floors, length: DropZoneX + 700);
        set.Landmarks((Landmark.ConveyorGantry, 200), (Landmark.CheeseVat, 760), (Landmark.CheesePress, 1250),
            (Landmark.ConveyorGantry, DropZoneX + 140));
        set.Scenery((Scenery.Gauge, 60), (Scenery.Pallet, 520), (Scenery.HazardSign, 1000), (Scenery.Spill, DropZoneX - 60));

        // VUZE's guards on the floors. Each adds a kill of its own as it wakes, so only the three machines that drop make
        // up the count.
        set.Enemies((VUZEWatcherSoldier, 260), (VUZEWatcherSoldierBaton, 320), (VUZEWatcherSoldier, 380));
        set.Enemies((VUZEWatcherSoldierSuperior, 640), (VUZEWatcherSoldierBaton, 700), (VUZEWatcherSoldierBaton, 760));
        set.Enemies((VUZEWatcherSoldierSuperiorBaton, 1020), (VUZEWatcherSoldierSuperior, 1090), (VUZEWatcherSoldierBaton, 1150));
        set.Enemies((VUZEWatcherSoldierSuperiorBaton, 1300), (VUZEWatcherSoldierSuperior, 1360));

        set.Zone(0, x: DropZoneX);
        drops = [.. LandingX.Zip((EnemyKind[])[EnemyMachineMedium, EnemyMachineDoublePunch, EnemyMachineTwintail])
            .Select(landing => set.Aloft(landing.Second, landing.First))];
    }

    public override Task ShowDialog(int dialogNumber) => dialogNumber == 0 ? FaceTheDrop() : Task.CompletedTask;

    private async Task FaceTheDrop()
    {
        using (HoldTheCrew())
        {
            await DropEnemies(drops);
            LookAt(drops[1].Node);
            await Say(AlienRabbitL, BigAnger, 0);
            await Say(PoisonRabbitR, BigAnger, 1, 2);
            await Say(AxeRabbitL, BigAnger, 3);
            await Say(AxeRabbitL, Normal, 4, 5);
            await Say(AlienRabbitL, Sweat, 6, 7);
            await Say(GhostRabbitR, Normal, Stock.Silence);
            await Say(AlienRabbitL, Shy, 9);
            EndTalk();
        }
    }
}
