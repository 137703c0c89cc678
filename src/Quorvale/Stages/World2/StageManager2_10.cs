/*
 * Lays out a long fight on the rim, then a fog-filled hollow with a talk at either edge. Zone 0 at
 * the near edge leads to EnterTheHollow, which starts the fog once the talk is over. Zone 1 at the
 * far edge leads to ReachTheFarSide, which lifts the fog, shows the banners and ends the stage.
 */
using Quorvale.Dialogue;
using static Quorvale.Dialogue.Portrait;
using static Quorvale.Dialogue.RabbitEmotion;
using static Quorvale.Enemies.EnemyKind;
using static Quorvale.Enemies.PuddleKind;

namespace Quorvale.Stages;

/// <summary>The road dips into a hollow where the toxic fog gathers, and the crew has to outrun it for the first time.</summary>
public sealed class StageManager2_10 : StageScript
{
    /// <summary>
    /// The hollow runs from 1400 to 1840, and both zones and the wall are placed by these two
    /// edges. Enemies and scenery have positions of their own and do not move with them.
    /// </summary>
    private const float HollowX = 1400;
    private const float FarSideX = 1840;

    protected override void Lay(StageSet set)
    {
        set.Budget(125);
        set.Backdrop(Village.Marsh, length: 2340);
        set.Landmarks((Landmark.WheelMill, 120), (Landmark.BottleTower, 660), (Landmark.RuinedHouse, 1200));
        set.Landmarks((Landmark.GooOutfall, 1570), (Landmark.AcornHouse, 1970));
        set.Scenery((Scenery.Well, 560), (Scenery.Lantern, 1280), (Scenery.Reeds, 1540));
        set.Scenery((Scenery.Toadstools, 1650), (Scenery.Reeds, 1740));
        // No seconds or endsStage are given here, because the two dialogues call FogOn, Fog.Lift
        // and EndStage themselves.
        set.Hollow(HollowX, FarSideX);

        // The hard fighting is on the rim, with all the time in the world. The hollow is a sprint past small fry.
        set.Enemies((EnemyPoisonSmall, 70), (EnemyPoisonMedium, 150));
        set.Puddles((PoisonGoo, 240));
        set.Enemies((EnemyPoisonMediumPoisoned, 370), (EnemyPoisonBig, 470));
        set.Puddles((Goo, 590));
        set.Enemies((EnemyPoisonTiny, 700), (EnemyPoisonTiny, 745), (EnemyPoisonSmall, 795));
        set.Puddles((PoisonGoo, 890));
        set.Enemies((EnemyPoisonCrusher, 1000), (EnemyPoisonBigPoisoned, 1110));
        set.Ambush(EnemyPoisonCrusher, x: 1260);
        set.Zone(0, HollowX);
        set.Enemies((EnemyPoisonTinyPoisoned, 1540), (EnemyPoisonSmallPoisoned, 1700), (EnemyPoisonSmall, 1760));
        set.Puddles((Goo, 1620));
        set.Zone(1, FarSideX);
        // The wall stands at 1910, past zone 1, so the crew can reach the zone that ends the
        // stage.
        set.Wall(FarSideX + 70);
    }

    public override Task ShowDialog(int dialogNumber) => dialogNumber switch
    {
        0 => EnterTheHollow(),
        1 => ReachTheFarSide(),
        _ => Task.CompletedTask,
    };

    private async Task EnterTheHollow()
    {
        await Say(AxeRabbitR, Normal, 0, 1);
        await Say(PoisonRabbitL, Normal, 2);
        await Say(AlienRabbitR, Normal, 3, 4, 5, 6);
        await Say(DarkRabbitL, Normal, 7);
        await Say(AlienRabbitR, Normal, 8);
        await Say(AxeRabbitL, Sweat, 9);
        await Say(PoisonRabbitL, SmallCry, 10);
        await Say(AlienRabbitL, Unhappy, 11);
        EndTalk();
        // The fog comes after EndTalk, so that the long talk does not use up the crew's time in
        // it.
        await FogOn(seconds: 25);
    }

    private async Task ReachTheFarSide()
    {
        // Lifting comes first, so the crew does not stand talking in the fog.
        Fog.Lift();
        await Say(AxeRabbitL, Normal, 12);
        // A stock line takes the place of number 13, which is why the count goes from 12 to 14.
        await Say(PoisonRabbitL, SmallCry, Stock.IDontWantToDie);
        await Say(AlienRabbitR, Normal, 14, 15);
        await Say(PoisonRabbitL, BigCry, 16);
        await Go(Banners.FogHasCleared, seconds: 1);
        await Banner(Banners.AllClear, seconds: 1);
        EndStage();
    }
}
