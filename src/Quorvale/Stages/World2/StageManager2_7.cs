/*
 * Lays out a road of puddles and slimes and plays one short talk at a poison spill. Lay keeps the
 * spill in a field and sets zone 0 ahead of it; ShowDialog answers that number with
 * ComplainOfTheStench, which looks at the spill, so Lay must have run first.
 */
using Quorvale.Dialogue;
using static Quorvale.Dialogue.Portrait;
using static Quorvale.Dialogue.RabbitEmotion;
using static Quorvale.Enemies.EnemyKind;
using static Quorvale.Enemies.PuddleKind;

namespace Quorvale.Stages;

/// <summary>Downstream of the outfalls the goo turns purple, and the crew wishes for somebody with a mop.</summary>
public sealed class StageManager2_7 : StageScript
{

    private Sprite spill = null!;

    protected override void Lay(StageSet set)
    {
        set.Budget(90);
        // Equals the five Enemy calls below, so adding or removing a slime means changing this
        // too.
        set.KillCount(5);
        set.Backdrop(Village.Ruins, length: 1720);
        set.Landmarks((Landmark.RuinedHouse, 60), (Landmark.GooOutfall, 500), (Landmark.GreatDeadTree, 820),
            (Landmark.GooOutfall, 1230));
        set.Scenery((Scenery.WarningSign, 250), (Scenery.GooBarrel, 590), (Scenery.Toadstools, 760), (Scenery.GooBarrel, 1130));

        // More puddle than road, and everything in it turns from green to purple on the way.
        set.Puddles((Goo, 40));
        set.Enemy(EnemyPoisonMedium, x: 130);
        set.Puddles((Goo, 220));
        // Lies 75 short of the spill at 385, after the first slime at 130 and before the next at
        // 445.
        set.Zone(0, x: 310);
        spill = set.Prop("Stages/World2/PoisonSpill", x: 385, StageSet.VergeY);
        set.Puddles((PoisonGoo, 375));
        set.Enemy(EnemyPoisonMediumPoisoned, x: 445);
        set.Puddles((Goo, 540), (PoisonGoo, 605));
        set.Enemy(EnemyPoisonLongPoisoned, x: 700);
        set.Puddles((PoisonGoo, 810));
        set.Rain(x: 900);
        set.Puddles((Goo, 950));
        set.Enemy(EnemyPoisonBigPoisoned, x: 1040);
        set.Puddles((PoisonGooStrong, 1140));
        set.Enemy(EnemyPoisonCrusherPoisoned, x: 1260);
    }

    public override Task ShowDialog(int dialogNumber) => dialogNumber == 0 ? ComplainOfTheStench() : Task.CompletedTask;

    private async Task ComplainOfTheStench()
    {
        LookAt(spill.Node);
        await Say(AxeRabbitL, Sad, 0, 1);
        await Say(AlienRabbitR, Unhappy, 2, 3);
        await Say(PoisonRabbitL, Sad, Stock.Moan, 5);
        // This key is built from a string because "6_1" cannot be written as a plain page number
        // like the others.
        await Say(DarkRabbitR, Unhappy, 6, LineKey.Of<StageManager2_7>("6_1"));
        EndTalk();
    }
}
