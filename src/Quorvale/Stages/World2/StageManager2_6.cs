using static Quorvale.Enemies.EnemyKind;
using static Quorvale.Enemies.PuddleKind;

namespace Quorvale.Stages;

/// <summary>Four great slimes have moved into the village square, and the goo rain catches the crew out in the open.</summary>
public sealed class StageManager2_6 : StageScript
{
    protected override void Lay(StageSet set)
    {
        set.Budget(70);
        set.KillCount(4);
        set.Backdrop(Village.Ruins, length: 1560);
        set.Landmarks((Landmark.AcornHouse, 90), (Landmark.BottleTower, 430), (Landmark.TeapotHouse, 780),
            (Landmark.RuinedHouse, 1130));
        set.Scenery((Scenery.Mailbox, 20), (Scenery.Well, 440), (Scenery.Laundry, 590), (Scenery.Laundry, 700),
            (Scenery.SeedCart, 960));

        // Four duels. The rain breaks among the washing lines, so that the army comes to the third one soaked.
        set.Enemy(EnemyPoisonLong, x: 130);
        set.Puddles((Goo, 250));
        set.Enemy(EnemyPoisonMedium, x: 380);
        set.Rain(x: 640, warningSeconds: 1.25);
        set.Enemy(EnemyPoisonBig, x: 790);
        set.Puddles((Goo, 890));
        set.Ambush(EnemyPoisonCrusher, x: 1060);
    }
}
