using static Quorvale.Enemies.EnemyKind;

namespace Quorvale.Stages;

/// <summary>
/// The bomb lab's back rooms, with nobody to meet and nothing to find: ten of VUZE's machines stand between the crew and the
/// way on, and the tenth down clears the room.
/// </summary>
public sealed class StageManager5_12 : StageScript
{
    /// <summary>A line across the road halfway, which only goes when the first clone reaches it.</summary>
    private const float ZoneX = 1000;

    protected override void Lay(StageSet set)
    {
        set.Budget(70);
        set.KillCount(10);
        set.Backdrop(Headquarters.BombLabCracked, length: 2100);
        set.Landmarks((Landmark.LabBench, 180), (Landmark.BombRack, 640), (Landmark.LabBench, 1150), (Landmark.BombRack, 1640));
        set.Scenery((Scenery.FallenPanel, 60), (Scenery.HazardSign, 420), (Scenery.FallenPanel, 880), (Scenery.Barrels, 1320),
            (Scenery.FallenPanel, 1780));

        set.Enemies((EnemyMachineSmall, 240), (EnemyMachineTwintail, 300), (EnemyMachineMedium, 370));
        set.Enemies((EnemyMachineBombDouble, 600), (EnemyMachineSnowman, 670));
        set.Enemies((EnemyMachineLong, 880), (EnemyMachineTwintail, 950));
        set.Zone(0, x: ZoneX);

        // The last three wait beyond the line, the toughest last.
        set.Enemies((EnemyMachinePunch, 1240), (EnemyMachineDoublePunch, 1310));
        set.Enemies((EnemyMachineBig, 1600));
    }
}
