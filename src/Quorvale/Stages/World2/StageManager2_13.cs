using static Quorvale.Enemies.EnemyKind;
using static Quorvale.Enemies.PuddleKind;

namespace Quorvale.Stages;

/// <summary>Four giants hold the deepest part of the marsh, and one of them sits in the fog.</summary>
public sealed class StageManager2_13 : StageScript
{
    private const float HollowX = 640;
    private const float FarSideX = 1010;

    protected override void Lay(StageSet set)
    {
        set.Budget(100);
        set.KillCount(4);
        set.Backdrop(Village.Marsh, length: 1750);
        set.Landmarks((Landmark.AcornHouse, 280), (Landmark.GreatDeadTree, 820), (Landmark.Silos, 1270));
        set.Scenery((Scenery.Toadstools, 40), (Scenery.Lantern, 570), (Scenery.Reeds, 880), (Scenery.GooBarrel, 1120));
        set.Hollow(HollowX, FarSideX, seconds: 20, endsStage: false);

        // Each giant lies behind a moat of its own.
        set.Puddles((Goo, 50));
        set.Enemy(EnemyPoisonCrusherPoisoned, x: 170);
        set.Puddles((PoisonGoo, 300), (PoisonGoo, 360));
        set.Enemy(EnemyPoisonBigPoisoned, x: 480);
        set.Puddles((Goo, 710), (Goo, 940));
        set.Enemy(EnemyPoisonBigPoisoned, x: 830);
        set.Puddles((PoisonGoo, 1090), (PoisonGooStrong, 1170));
        set.Ambush(EnemyPoisonCrusherPoisoned, x: 1300);
    }
}
