using Quorvale.Enemies;
using Quorvale.Stages;
using static Quorvale.Enemies.EnemyKind;
using static Quorvale.Stages.Landmark;
using static Quorvale.Stages.Scenery;

namespace Quorvale.Tests.Stages.Kit;

/// <summary>A mood of VUZE's headquarters: a row of its machines asleep across the road, and a moonquake before them.</summary>
internal sealed class HeadquartersStage(Mood mood, bool quakes) : StageScript
{
    public const float QuakeX = 20;
    private const float Length = 900;

    public static readonly EnemyKind[] Machines =
    [
        EnemyMachineSmall, EnemyMachineTriple, EnemyMachineMedium, EnemyMachineSnowman, EnemyMachineLong,
        EnemyMachineBombDouble, EnemyMachineTwintail, EnemyMachineDoublePunch, EnemyMachinePunch, EnemyMachineBig,
        EnemyMachineBomb,
    ];

    protected override Type Table => typeof(StageManager1_1);

    protected override void Lay(StageSet set)
    {
        set.Budget(120);
        set.Backdrop(mood, length: Length);
        set.Landmarks((GlassTower, -120), (ServerWall, 0), (LabBench, 120), (BombRack, 240), (SoulCylinder, 360),
            (FounderStatue, 480));
        set.Scenery((Planter, -60), (WaterCooler, 60), (Terminal, 180), (OfficeChair, 300), (FallenPanel, 420));
        for (var i = 0; i < Machines.Length; i++)
        {
            set.Enemy(Machines[i], 70 + 28 * i, asleep: true);
        }

        if (quakes)
        {
            set.Moonquake(QuakeX);
        }
    }

    protected override Task Open() => Go();
}
