using Quorvale.Dialogue;
using static Quorvale.Dialogue.Portrait;
using static Quorvale.Dialogue.RabbitEmotion;
using static Quorvale.Enemies.EnemyKind;

namespace Quorvale.Stages;

/// <summary>
/// Past the third and last security gate the crew come into the founder's hall, where a great statue of Dr. Zodd smiles
/// down: a human. Dov laughs at them for talking of humans as strangers, and tells them what they are: human souls poured
/// into rabbit bodies.
/// </summary>
public sealed class StageManager5_14 : StageScript
{
    /// <summary>The gate shuts off the hall, with a clear road before it so that the clones reach it one by one.</summary>
    private const float GateX = 1300;

    /// <summary>The talk begins well past the door, where the statue stands in view.</summary>
    private const float ZoneX = GateX + 260;

    private const float StatueX = ZoneX + 130;

    private static readonly LineKey SoItSeems = LineKey.Of<StageManager1_13>(18);
    private static readonly LineKey WhatDoesThatMean = LineKey.Of<StageManager1_2>(21);

    private Sprite statue = null!;

    protected override void Lay(StageSet set)
    {
        set.Budget(110);
        set.Backdrop(Headquarters.FoundersHall, length: StatueX + 420);
        set.Landmarks((Landmark.ServerWall, 320), (Landmark.SoulCylinder, 900), (Landmark.ServerWall, StatueX + 260));
        set.Scenery((Scenery.Planter, 100), (Scenery.WarningLamp, 560), (Scenery.SpyCamera, 1040), (Scenery.Planter, ZoneX - 60),
            (Scenery.Planter, StatueX + 160));

        set.Enemies((EnemyMachineSmall, 240), (EnemyMachineMedium, 300), (EnemyMachineTriple, 360));
        set.Enemies((EnemyMachineSnowman, 600), (EnemyMachineLong, 670), (EnemyMachineBombDouble, 740));
        set.Enemies((EnemyMachineTwintail, 960), (EnemyMachineDoublePunch, 1030));

        // Nothing between the start zone and the door; two guards of the hall wait beyond it.
        set.Gate(GateX);
        set.Enemies((EnemyMachinePunch, GateX + 110), (EnemyMachineBig, GateX + 170));

        set.Zone(0, x: ZoneX);

        // The founder stands at the back of his hall, a human carved in white stone, smiling down on the road.
        statue = set.Prop("Stages/World5/14/FounderStatue", StatueX, StageSet.VergeY);
    }

    public override Task ShowDialog(int dialogNumber) => dialogNumber == 0 ? FaceTheFounder() : Task.CompletedTask;

    private async Task FaceTheFounder()
    {
        LookAt(statue.Node);
        await Say(GhostRabbitL, Sweat, 0);
        await Say(DarkRabbitR, Shy, 1, 2);
        await Say(AxeRabbitL, Sad, 3, 4);
        await Say(GhostRabbitL, Upset, 5);
        await Say(DarkRabbitR, Shy, 6);
        await Say(AxeRabbitL, SmallAnger, 7);
        await Say(GhostRabbitL, Sweat, 8);
        await Say(AxeRabbitL, Normal, SoItSeems);
        await Say(GhostRabbitL, Sad, 10, 11);
        await Say(MechanicRabbitR, Normal, 12, 13);
        await Say(AxeRabbitL, Normal, 14);
        await Say(MechanicRabbitR, Normal, 15);
        await Say(AxeRabbitL, Sweat, Stock.What, WhatDoesThatMean, 18);
        await Say(MechanicRabbitR, Normal, 19, 20);
        await Say(GhostRabbitL, Sweat, 21, 22);
        await Say(MechanicRabbitR, BigAnger, 23);
        await Say(MechanicRabbitR, Normal, 24, 25, 26, 27);
        await Say(AxeRabbitL, Upset, 28);
        await Say(HumanAxeRabbitL, Normal, 29);
        await Say(MechanicRabbitR, Normal, 30, 31);
        await Say(MechanicRabbitR, SmallAnger, 32);
        await Say(GhostRabbitL, Upset, 33);
        await Say(AxeRabbitL, Upset, 34, 35);
        await Say(AxeRabbitL, Shy, 36);
        await Say(PoisonRabbitL, Sweat, 37, 38);
        await Say(MechanicRabbitR, Normal, 39, 40, 41);
        await Say(PoisonRabbitL, Sweat, Stock.Moan);
        await Say(AxeRabbitL, Normal, 43, 44);
        await Say(GhostRabbitL, Sad, 45);
        EndTalk();
        EndStage();
    }
}
