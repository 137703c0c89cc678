using static Quorvale.Dialogue.Portrait;
using static Quorvale.Dialogue.RabbitEmotion;
using static Quorvale.Enemies.EnemyKind;

namespace Quorvale.Stages;

/// <summary>
/// Among the stills of the soul distillation lab a cheese retches and snarls at the crew: a crude one, whose soul came out
/// lumpy. Clone Zavo cheerfully explains the lab, and the crew understand at last that every cheese with a face that fought
/// them in the wasteland was a soul gone wrong, and that the cheese on Earth's tables holds someone too.
/// </summary>
public sealed class StageManager5_13 : StageScript
{
    private const float ZoneX = 1240;

    /// <summary>The cheese heaves beside the last still, where the view looks on as the clones reach it.</summary>
    private const float CheeseX = ZoneX + 130;

    private Sprite cheese = null!;

    protected override void Lay(StageSet set)
    {
        set.Budget(50);
        set.Backdrop(Headquarters.SoulDistillationLab, length: CheeseX + 400);
        set.Landmarks((Landmark.SoulCylinder, 300), (Landmark.LabBench, 820), (Landmark.SoulCylinder, CheeseX + 110));
        set.Scenery((Scenery.Gauge, 120), (Scenery.SoulJar, 560), (Scenery.Barrels, 1000), (Scenery.SoulJar, CheeseX + 220));

        set.Enemies((EnemyMachineMedium, 240), (EnemyMachineTriple, 300));
        set.Enemies((EnemyMachineSnowman, 560), (EnemyMachineBombDouble, 620));
        set.Enemies((EnemyMachineTwintail, 880), (EnemyMachinePunch, 950), (EnemyMachineDoublePunch, 1060));

        set.Zone(0, x: ZoneX);
        cheese = set.Prop("Portraits/CrudeCheese", CheeseX);
        cheese.FlipX = true;
    }

    public override Task ShowDialog(int dialogNumber) => dialogNumber == 0 ? MeetTheCrudeCheese() : Task.CompletedTask;

    private async Task MeetTheCrudeCheese()
    {
        LookAt(cheese.Node);
        await Say(CrudeCheeseR, SmallAnger, 0, 1);
        await Say(AxeRabbitL, Upset, 2);
        await Say(DarkRabbitL, Shy, 3, 4, 5, 6, 7);
        await Say(AxeRabbitL, Upset, 8, 9);
        await Say(PoisonRabbitR, Sweat, 10, 11);
        await Say(MechanicRabbitL, Sweat, 12);
        await Say(CrudeCheeseR, SmallAnger, 13);
        await Say(AxeRabbitL, Upset, 14, 15);
        await Say(DarkRabbitL, Shy, 16, 17);
        await Say(AxeRabbitL, Embarrassed, 18);
        await Say(PoisonRabbitR, SmallCry, 19);
        EndTalk();
        EndStage();
    }
}
