using static Quorvale.Enemies.EnemyKind;

namespace Quorvale.Stages;

/// <summary>The minefield before the lair: wherever a camera watches the road, a bomb drops on it.</summary>
public sealed class StageManager1_18 : StageScript
{
    protected override void Lay(StageSet set)
    {
        set.Budget(50);
        set.KillCount(17);
        set.Backdrop(Wasteland.Lair, length: 2100);
        set.Landmarks((Landmark.WatchPost, 260), (Landmark.Silos, 720), (Landmark.WatchPost, 1130), (Landmark.RadioMast, 1600));
        set.Scenery((Scenery.WarningSign, 20), (Scenery.SpyCamera, 440), (Scenery.SpyCamera, 1130));
        set.Prop("Stages/World1/LostBolt", 560, StageSet.VergeY);
        set.Prop("Stages/World1/BombCrate", 1270, StageSet.VergeY);

        // Rows of buried Cheeses, marked by their flag-bearers, hold the army up. The raids come on the open ground between.
        set.Enemies((EnemyMoonTiny, 70), (EnemyMoonBuried, 125), (EnemyMoonTiny, 180), (EnemyMoonBuried, 235));
        set.Ambush(EnemyRabbitBombPoison, 410);
        set.Enemies((EnemyMoonTiny, 620), (EnemyMoonBuried, 675), (EnemyMoonTiny, 730), (EnemyMoonBuried, 785));
        set.Enemies((EnemyMoonCrusher, 860), (EnemyMoonBigDancing, 940));
        set.Ambush(EnemyRabbitBombDark, 1100);
        set.Enemies((EnemyMoonTiny, 1340), (EnemyMoonBuried, 1395), (EnemyMoonCrusher, 1470), (EnemyRabbitBombPoison, 1535));
        set.Enemy(EnemyMoonBigDancing, 1600);
    }
}
