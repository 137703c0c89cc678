using static Quorvale.Enemies.EnemyKind;

namespace Quorvale.Stages;

/// <summary>A meteor shower on the crater fields: the road looks nearly empty, and the rest comes down from the sky.</summary>
public sealed class StageManager1_11 : StageScript
{
    protected override void Lay(StageSet set)
    {
        set.Budget(50);
        set.KillCount(16);
        set.Backdrop(Wasteland.Starfall, length: 2050);
        set.Landmarks((Landmark.CrashedRocket, 230), (Landmark.Ribcage, 850), (Landmark.RadioMast, 1480));
        set.Scenery((Scenery.WarningSign, 10), (Scenery.Crystals, 620), (Scenery.WarningSign, 1230));

        // Three showers, each heavier than the last. The small fry between them give the Tear time to charge its bubble.
        set.Enemies((EnemyMoonTiny, 70), (EnemyMoonSmall, 120));
        set.Ambush(EnemyMoonSmallSnowman, 250);
        set.Enemies((EnemyMoonBuried, 330), (EnemyMoonTiny, 470), (EnemyMoonSmall, 520));

        set.Ambush(EnemyMoonTiny, 660, lead: 60);
        set.Ambush(EnemyMoonSnowman, 710, lead: 95);
        set.Enemies((EnemyMoonBuried, 790), (EnemyMoonBig, 880), (EnemyMoonSmallSnowman, 1060), (EnemyMoonSnowman, 1120));

        set.Ambush(EnemyMoonSmall, 1300, lead: 60);
        set.Enemies((EnemyMoonBuried, 1380), (EnemyMoonTiny, 1440));
        set.Ambush(EnemyMoonCrusher, 1580, lead: 90);
    }
}
