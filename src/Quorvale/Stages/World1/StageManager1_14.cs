/*
 * Lays the road to a cake that is really a bomb, and plays the scene that sets it off. Lay builds
 * poisonCake and puts zone 0 in front of it, and ShowDialog answers number 0 with FindAnotherCake.
 * That method holds the crew, talks, and runs LiftAndDropIt and then BlowUp on the same cake.
 * EndStage comes after the hold is released.
 */
using Quorvale.Dialogue;
using static Quorvale.Dialogue.Portrait;
using static Quorvale.Dialogue.RabbitEmotion;
using static Quorvale.Enemies.EnemyKind;

namespace Quorvale.Stages;

/// <summary>A second cake shaped like Vez turns out to be a bomb.</summary>
public sealed class StageManager1_14 : StageScript
{
    /// <summary>
    /// The lantern, the camera and zone 0 are placed from this and move with the cake: the zone
    /// lies at 1090 - 85 = 1005. The enemies and the road length do not follow it.
    /// </summary>
    private const float CakeX = 1090;
    private const float LiftedBelowSaucer = 50;
    private const double BlastDamage = 300;

    /// <summary>The Tear cheers as flatly as when it joined.</summary>
    private static readonly LineKey Hooray = LineKey.Of<StageManager1_9>(12);

    private VezCake poisonCake = null!;

    protected override void Lay(StageSet set)
    {
        set.Budget(35);
        set.Backdrop(Wasteland.Scrapyard, length: 1560);
        set.Landmarks((Landmark.Billboard, 115), (Landmark.Silos, 535), (Landmark.WatchPost, 1240));
        set.Scenery((Scenery.ArrowSign, 870), (Scenery.Lantern, CakeX - 45), (Scenery.SpyCamera, CakeX + 45));

        // Bait, three times over: a morsel alone on the road, with something heavy behind it or above it.
        set.Enemies((EnemyMoonTiny, 60), (EnemyMoonBuried, 120), (EnemyMoonCrusher, 195));
        set.Enemy(EnemyMoonTiny, 350);
        set.Ambush(EnemyMoonSnowman, 420, lead: 65);
        set.Enemies((EnemyMoonSmallSnowman, 470), (EnemyMoonBig, 540));
        set.Enemy(EnemyMoonTiny, 680);
        set.Ambush(EnemyMoonCrusher, 765, lead: 80);
        set.Zone(0, x: CakeX - 85);
        poisonCake = new VezCake(set, CakeX, isBomb: true);
    }

    public override Task ShowDialog(int dialogNumber) => dialogNumber == 0 ? FindAnotherCake() : Task.CompletedTask;

    private async Task FindAnotherCake()
    {
        using (HoldTheCrew())
        {
            AsAnEventToTheEnd();
            LookAt(poisonCake.Node);
            // Shared lines stand in for 0 and 2 in this scene's numbering, so its own lines here
            // are 1 and 3.
            await Say(AxeRabbitL, Normal, Stock.Oh, 1);
            await Say(TearRabbitL, Normal, Hooray, 3);
            EndTalk();
            await LiftAndDropIt();

            LookAt(poisonCake.Node);
            await Say(AxeRabbitL, Sad, 5, 6);
            EndTalk();
            await Wait.Seconds(1);
            await BlowUp();

            LookAt(CakeX);
            await Say(AxeRabbitL, BigAnger, 7);
            await Say(TearRabbitL, BigAnger, 8);
            await Say(DarkRabbitR, Sweat, 9, 10);
            await Say(AxeRabbitL, Sweat, 11, 12);
            await Say(DarkRabbitR, Sweat, 13);
            await Say(AxeRabbitL, Normal, 14, 15);
            await Say(DarkRabbitR, Sweat, 16);
            await Say(TearRabbitL, Normal, 17);
            await Say(DarkRabbitR, Embarrassed, 18);
            EndTalk();
        }

        EndStage();
    }

    private async Task LiftAndDropIt()
    {
        var cake = poisonCake.Node;
        // The resting height is read before the beam raises the cake, because the drop has to end
        // there.
        var plate = cake.Y;
        var home = await FlyOver(cake);
        Saucer.Beam.Show();
        await Wait.Seconds(0.25);
        _ = cake.MoveY(Saucer.Root.Y - LiftedBelowSaucer, 1).Eased(Ease.Linear);
        // The rise is not awaited. It takes 1 second, so the cake hangs for a quarter of a second
        // before the talk.
        await Wait.Seconds(1.25);
        LookAt(cake);
        await Say(DarkRabbitR, Normal, 4);
        EndTalk();

        Saucer.Beam.Hide();
        // Fall and tumble share the same 0.25 seconds while the saucer flies home; the crack waits
        // for the landing.
        _ = cake.MoveY(plate, 0.25f).Eased(Ease.InCubic).OnComplete(poisonCake.Crack);
        _ = cake.RotateBy(50, 0.25f);
        await FlyBack(home);
    }

    private async Task BlowUp()
    {
        poisonCake.LightFuse();
        // This shake is awaited, so its 2 seconds set the time between fuse and blast.
        await poisonCake.Node.Shake(seconds: 2, strength: 3, fadeOut: false);
        Explode(poisonCake.Node.Position);
        WipeRabbits(BlastDamage);
        poisonCake.Burn();
        await Wait.Seconds(1.6);
    }
}
