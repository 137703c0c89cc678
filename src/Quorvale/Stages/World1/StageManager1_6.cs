/*
 * Opens on a wrecked saucer and ends at a puddle that shows the way on. Lay puts the saucer into
 * its crashed state with a sad rider, and Open undoes this step by step: MournVez plays the talk,
 * the rider cheers up, Recover mends the saucer and a banner follows. The ride then leads to the
 * zone before DroolX, where dialogue 0 runs FindTheTrail and ends the stage.
 */
using Quorvale.Dialogue;
using static Quorvale.Dialogue.Portrait;
using static Quorvale.Dialogue.RabbitEmotion;
using static Quorvale.Enemies.EnemyKind;

namespace Quorvale.Stages;

/// <summary>Zavo mends the airship, and the two pick up the trail of the machine that took Vez.</summary>
public sealed class StageManager1_6 : StageScript
{
    /// <summary>
    /// The zone and the wall are measured back from this spot, at 995 and 1028, so they move along
    /// with it.
    /// </summary>
    private const float DroolX = 1070;

    protected override void Lay(StageSet set)
    {
        set.Budget(45);
        set.Backdrop(Wasteland.Quarry, length: 1670);
        set.Landmarks((Landmark.RadioMast, 40), (Landmark.Billboard, 450), (Landmark.CrashedRocket, 765), (Landmark.Silos, 1180));
        set.Scenery((Scenery.ScrapHeap, -20), (Scenery.Barrels, 540), (Scenery.WarningSign, 940));
        // Laid at the saucer's own X, so that the mark lies where the wreck does.
        set.Decals("Stages/World1/CrashSite", set.SaucerX);
        // Open has to answer this with Recover, and the sad rider with SetRiderSad(false), or the
        // ride would begin in a wreck.
        Saucer.LieCrashed();
        Saucer.SetRiderSad(true);

        // The machine's wake has shaken the sleepers out of the ground, and its drips lead from one to the next.
        set.Enemies((EnemyMoonSmall, 70), (EnemyMoonBuried, 150), (EnemyMoonSnowman, 200));
        set.Enemies((EnemyMoonBuried, 300), (EnemyMoonSnowman, 350), (EnemyMoonBig, 405));
        set.Enemies((EnemyMoonBuried, 540), (EnemyMoonSnowman, 590), (EnemyMoonBig, 645), (EnemyMoonBig, 695));
        set.Enemies((EnemyMoonBuried, 770), (EnemyMoonCrusher, 830), (EnemyMoonCrusher, 890));
        set.Decals("Stages/World1/DroolSpot", 230, 460, 695, 900, 960, 1010);
        set.Decals("Stages/World1/Drool", DroolX);
        set.Zone(0, x: DroolX - 75);
        // Stands 33 past the zone, so the scene is triggered before the wall is reached.
        set.Wall(DroolX - 42);
    }

    public override Task ShowDialog(int dialogNumber) => dialogNumber == 0 ? FindTheTrail() : Task.CompletedTask;

    protected override async Task Open()
    {
        await MournVez();
        Saucer.SetRiderSad(false);
        await Wait.Seconds(0.25);
        // Awaited, so the banner comes up after the saucer is whole again.
        await Saucer.Recover();
        await Banner(Banners.GoAgain);
    }

    private async Task MournVez()
    {
        LookAt(Saucer.Hull.Node);
        await Say(AxeRabbitR, Sad, 0, 1, 2);
        // Stock lines fill the numbers left out: Silence is 3 here, and Umm is 6 two calls below.
        await Say(DarkRabbitL, Normal, Stock.Silence, 4);
        await Say(AxeRabbitR, Normal, 5);
        await Say(DarkRabbitL, Normal, Stock.Umm, 7, 8);
        await Say(AxeRabbitR, SmallAnger, 9);
        await Say(AxeRabbitR, Sad, 10);
        await Say(AxeRabbitR, Normal, 11, 12);
        await Say(DarkRabbitL, Upset, 13);
        await Say(DarkRabbitL, Sad, 14);
        await Say(AxeRabbitR, BigAnger, 15);
        await Say(AxeRabbitR, Sad, 16);
        await Say(DarkRabbitL, Sweat, 17);
        await Say(DarkRabbitL, Normal, Stock.Silence, 19, 20, 21);
        await Say(AxeRabbitR, Normal, 22);
        await Say(AxeRabbitR, Shy, 23);
        await Say(DarkRabbitL, Shy, Stock.Silence);
        await Say(AxeRabbitR, Shy, 25);
        await Say(DarkRabbitL, Normal, Stock.AllRight);
        EndTalk();
    }

    /// <summary>
    /// Looks at the puddle itself, 75 past the zone that starts the scene.
    /// </summary>
    private async Task FindTheTrail()
    {
        LookAt(DroolX);
        await Say(DarkRabbitL, Normal, 27);
        await Say(AxeRabbitR, SmallAnger, 28);
        await Say(DarkRabbitL, Normal, 29);
        await Say(AxeRabbitR, Sad, 30);
        await Say(DarkRabbitL, Sweat, Stock.AllRight);
        EndTalk();
        await Wait.Seconds(0.5);
        EndStage();
    }
}
