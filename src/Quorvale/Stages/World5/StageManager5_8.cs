using static Quorvale.Dialogue.Portrait;
using static Quorvale.Dialogue.RabbitEmotion;
using static Quorvale.Enemies.EnemyKind;

namespace Quorvale.Stages;

/// <summary>
/// On the way through the cracked offices Zad asks Dov what Vez was like: VUZE's finest researcher, who rebuilt half of
/// him. Vez remembers none of it, and the crew work out that VUZE poisoned her, wiped her memory and left her in the
/// wasteland. A second security gate waits halfway.
/// </summary>
public sealed class StageManager5_8 : StageScript
{
    /// <summary>The gate stands halfway down the offices, with a road clear of machines before it.</summary>
    private const float GateX = 1500;

    protected override void Lay(StageSet set)
    {
        set.Budget(150);
        set.KillCount(11);
        set.Backdrop(Headquarters.OfficesCracked, length: 2700);
        set.Landmarks((Landmark.ServerWall, 520), (Landmark.LabBench, 1150), (Landmark.ServerWall, 2150));
        set.Scenery((Scenery.OfficeChair, 80), (Scenery.FallenPanel, 380), (Scenery.Terminal, 760), (Scenery.FallenPanel, 1080),
            (Scenery.WaterCooler, 1900), (Scenery.FallenPanel, 2420));

        set.Enemies((EnemyMachineTwintail, 250), (EnemyMachineSnowman, 310), (EnemyMachineSnowman, 380));
        set.Enemies((EnemyMachineLong, 620), (EnemyMachineLong, 690), (EnemyMachineTwintail, 760));
        set.Enemies((EnemyMachinePunch, 1020), (EnemyMachineBig, 1100));

        set.Gate(GateX);

        // The last of the eleven waits well past the door.
        set.Enemies((EnemyMachineTwintail, GateX + 250), (EnemyMachineDoublePunch, GateX + 320));
        set.Enemies((EnemyMachineBig, GateX + 700));
    }

    protected override async Task Open()
    {
        await Say(AxeRabbitL, Normal, 0, 1);
        await Say(MechanicRabbitR, Normal, 2, 3);
        await Say(PoisonRabbitL, Sweat, 4);
        await Say(AxeRabbitR, Normal, 5);
        await Say(AlienRabbitL, Unhappy, 6);
        await Say(TearRabbitR, Normal, 7);
        await Say(PoisonRabbitL, Normal, 8);
        await Say(MushRabbitL, Normal, 9, 10, 11);
        await Say(MechanicRabbitR, Normal, 12);
        await Say(MechanicRabbitR, SmallAnger, 13);
        await Say(PoisonRabbitL, Sweat, 14);
        await Go();
    }
}
