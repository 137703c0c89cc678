/*
 * Lays a battle road that runs out into a clear stretch before a cake, and closes the stage with a
 * scene there instead of a last fight. Open plays the talk and sets the crew going; zone 0 brings
 * ShowDialog to FindTheCake, which holds the crew, argues over the cake, beams it up and talks it
 * over. EndStage follows once the hold is released.
 */
using Quorvale.Dialogue;
using static Quorvale.Dialogue.Portrait;
using static Quorvale.Dialogue.RabbitEmotion;
using static Quorvale.Enemies.EnemyKind;

namespace Quorvale.Stages;

/// <summary>The crew think that they have found Vez. It is a cake, and they eat it.</summary>
public sealed class StageManager1_13 : StageScript
{
    /// <summary>
    /// Anchors the lanterns, the zone and the cake, so they move together; the zone at 1235 lies
    /// 335 beyond the last Cheese at 900.
    /// </summary>
    private const float CakeX = 1330;

    private VezCake poisonCake = null!;

    protected override void Lay(StageSet set)
    {
        set.Budget(30);
        set.Backdrop(Wasteland.Starfall, length: 1800);
        set.Landmarks((Landmark.WatchPost, 140), (Landmark.CheeseArch, 640), (Landmark.Billboard, 1130));
        set.Scenery((Scenery.ArrowSign, 1080), (Scenery.Lantern, CakeX - 45), (Scenery.Lantern, CakeX + 45));

        // Two flights of steps, from the smallest Cheese to the tallest, and then a road that is suspiciously clear.
        set.Enemies((EnemyMoonTiny, 80), (EnemyMoonSmall, 115), (EnemyMoonSmallSnowman, 160), (EnemyMoonSnowman, 210));
        set.Enemies((EnemyMoonBig, 280), (EnemyMoonCrusher, 360));
        set.Enemies((EnemyMoonBuried, 560), (EnemyMoonSmallSnowman, 630), (EnemyMoonSnowman, 680), (EnemyMoonBig, 755));
        set.Enemy(EnemyMoonBigDancing, 900);
        set.Zone(0, x: CakeX - 95);
        poisonCake = new VezCake(set, CakeX, isBomb: false);
    }

    public override Task ShowDialog(int dialogNumber) => dialogNumber == 0 ? FindTheCake() : Task.CompletedTask;

    protected override async Task Open()
    {
        await Say(AxeRabbitR, SmallAnger, 0);
        await Say(AxeRabbitR, Normal, 1);
        await Say(DarkRabbitL, Normal, 2, 3);
        await Say(AxeRabbitR, Shy, 4);
        await Say(DarkRabbitL, Shy, Stock.Silence);
        await Go(Banners.WatchOutAndGo);
    }

    private async Task FindTheCake()
    {
        using (HoldTheCrew())
        {
            LookAt(poisonCake.Node);
            await Say(AxeRabbitL, Normal, 6);
            await Say(AxeRabbitL, BigAnger, 7);
            await Say(TearRabbitL, Normal, 8);
            await Say(DarkRabbitR, Normal, 9, 10);
            await Say(DarkRabbitR, BigAnger, 11);
            await Say(AxeRabbitL, BigAnger, 12);
            await Say(AxeRabbitL, Normal, 13);
            EndTalk();

            // Lifts the cake's own node, so the table stays on the road. It is awaited because the
            // lines below belong after the lift.
            await BeamUp(poisonCake.Node, timing: new BeamTiming(Beam: 1, Lift: 0.7f, Linger: 0.5f));

            await Say(AxeRabbitL, Normal, 14);
            await Say(TearRabbitL, Normal, 15);
            await Say(AxeRabbitL, Normal, 16, 17);
            await Say(DarkRabbitR, Normal, 18);
            EndTalk();
        }

        // Placed outside the using block, so the crew is let go first.
        EndStage();
    }
}
