using Quorvale.Dialogue;
using static Quorvale.Dialogue.Portrait;
using static Quorvale.Dialogue.RabbitEmotion;
using static Quorvale.Enemies.EnemyKind;

namespace Quorvale.Stages;

/// <summary>
/// Still shaken by VUZE's broadcast, Zad wonders what he has walked into, and Simon works out why the crew are still alive:
/// VUZE is toying with them because it wants something from them. On the way, the evaluation wheel comes round again.
/// </summary>
public sealed class StageManager4_16 : StageScript
{
    private const float WheelZoneX = 900;
    private const float WheelX = WheelZoneX + 150;
    private const float EndX = 2250;

    private static readonly LineKey Hmm = LineKey.Of<StageManager3_12>(15);
    private static readonly LineKey Ponder = LineKey.Of<StageManager2_5>(52);

    private Roulette wheel = null!;

    protected override void Lay(StageSet set)
    {
        set.Budget(380);
        set.KillCount(8);
        set.Backdrop(CheeseWorks.MachineHalls, length: EndX + 430);
        set.Landmarks((Landmark.CableMast, 260), (Landmark.ConsoleWall, 820), (Landmark.CableMast, 1400), (Landmark.ConsoleWall, 1960));
        set.Scenery((Scenery.Gauge, 140), (Scenery.WarningLamp, 600), (Scenery.HazardSign, 1200), (Scenery.SpyCamera, 1720));

        // Eight machines count. The bombs and soldiers packed round them add their own kill as they start, so they only cost clones.
        set.Enemies((EnemyMachineDoublePunch, 240), (VUZEWatcherSoldierSuperior, 270), (VUZEWatcherSoldierSuperiorBaton, 300),
            (EnemyMachineBomb, 330));
        set.Enemies((EnemyMachineDoublePunch, 460), (VUZEWatcherSoldierSuperiorBaton, 490), (VUZEWatcherSoldierSuperior, 520),
            (VUZEWatcherSoldierSuperiorBaton, 550));
        set.Enemies((EnemyMachineLong, 680), (EnemyMachineBomb, 710), (VUZEWatcherSoldierSuperiorBaton, 740),
            (VUZEWatcherSoldierSuperior, 770));

        // The wheel's hammers fall first on the guards at its foot, who count for nothing.
        set.Zone(0, x: WheelZoneX);
        wheel = set.Roulette(WheelX);
        set.Enemies((VUZEWatcherSoldierSuperior, 1020), (VUZEWatcherSoldierSuperiorBaton, 1045), (EnemyMachineBomb, 1070),
            (VUZEWatcherSoldierSuperior, 1095), (VUZEWatcherSoldierSuperiorBaton, 1120), (EnemyMachineBomb, 1145));
        // Past the wheel the halls' press rollers work the near lanes and then the far ones: each leaves the clones the
        // other half of the road.
        set.Roller(1210, nearSide: true).Show();
        set.Roller(1620, nearSide: false).Show();
        set.Enemies((EnemyMachineDoublePunch, 1260), (VUZEWatcherSoldierSuperiorBaton, 1290), (EnemyMachineBomb, 1320),
            (VUZEWatcherSoldierSuperiorBaton, 1350));
        set.Enemies((EnemyMachineDoublePunch, 1470), (VUZEWatcherSoldierSuperior, 1500), (VUZEWatcherSoldierSuperiorBaton, 1530),
            (EnemyMachineBomb, 1560));
        set.Enemies((VUZEWatcherSoldierSuperiorBaton, 1680), (EnemyMachineBomb, 1710), (VUZEWatcherSoldierSuperior, 1740),
            (VUZEWatcherSoldierSuperiorBaton, 1770));
        set.Enemies((EnemyMachineDoublePunch, 1830), (EnemyMachineBomb, 1860), (VUZEWatcherSoldierSuperiorBaton, 1890),
            (VUZEWatcherSoldierSuperior, 1920));
        set.Enemies((EnemyMachineDoublePunch, 2040), (VUZEWatcherSoldierSuperiorBaton, 2070), (VUZEWatcherSoldierSuperior, 2100),
            (EnemyMachineBig, 2150));
    }

    public override Task ShowDialog(int dialogNumber) => dialogNumber == 0 ? Just(() => SpinTheWheel(wheel)) : Task.CompletedTask;

    protected override async Task Open()
    {
        await Say(AxeRabbitL, Sad, Stock.Well, 1, 2);
        await Say(GhostRabbitR, Normal, 3);
        await Say(AxeRabbitL, Sad, 4, 5, 6, 7);
        await Say(PoisonRabbitR, Normal, Stock.Silence);
        await Say(MushRabbitL, Normal, 9, 10);
        await Say(AxeRabbitR, Normal, 11);
        await Say(MushRabbitL, Normal, Stock.Silence, 13, 14, 15);
        await Say(AxeRabbitR, Normal, 16);
        await Say(MushRabbitL, Normal, 17, 18);
        await Say(AxeRabbitR, Normal, Hmm, 20);
        await Say(AlienRabbitL, Unhappy, Ponder);
        await Go();
    }
}
