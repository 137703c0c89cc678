/*
 * Sets out a stage of five slimes with a picnic scene partway along the road. Lay places
 * everything and fills the picnic and jamsters fields; the zone it puts just before the picnic is
 * number 0, which ShowDialog answers with JoinThePicnic. That scene reads both fields, so Lay has
 * to run first, and it ends by fading out the three ghosts.
 */
using Quorvale.Dialogue;
using Quorvale.State;
using static Quorvale.Dialogue.Portrait;
using static Quorvale.Dialogue.RabbitEmotion;
using static Quorvale.Enemies.EnemyKind;
using static Quorvale.Enemies.PuddleKind;

namespace Quorvale.Stages;

/// <summary>On the last patch of clean grass, three Jamsters have laid a picnic for PB. All three have halos.</summary>
public sealed class StageManager2_18 : StageScript
{
    private const float PicnicX = 790;

    private Sprite picnic = null!;
    private JamsterGhost[] jamsters = [];

    protected override void Lay(StageSet set)
    {
        set.Budget(100);
        // Five matches what is laid below, four standing slimes and one ambush, so change the two
        // together.
        set.KillCount(5);
        set.Backdrop(Village.Marsh, length: 1800);
        set.Landmarks((Landmark.RuinedHouse, 100), (Landmark.TeapotHouse, 600), (Landmark.WatchPost, 1330));
        set.Scenery((Scenery.WiltedSunflower, 470), (Scenery.Lantern, 620), (Scenery.Sunflower, PicnicX + 70),
            (Scenery.SpyCamera, 1040));

        // Five giants and no small fry, with a long hush between the second and the third.
        set.Enemy(EnemyPoisonBig, x: 150);
        set.Puddles((PoisonGoo, 260));
        set.Enemy(EnemyPoisonCrusher, x: 380);
        set.Zone(0, x: PicnicX - 75);
        picnic = set.Prop("Stages/World2/Picnic", PicnicX, StageSet.VergeY);
        // Seat takes its height and depth from the picnic, so the prop has to exist by now. The
        // offsets put the three at 774, 794 and 814.
        jamsters = [Seat("Jamson", aside: -16), Seat("Jampee", aside: 4), Seat("Jamshu", aside: 24)];
        set.Puddles((PoisonGooStrong, 1090));
        set.Enemies((EnemyPoisonCrusher, 1190), (EnemyPoisonBig, 1280));
        set.Ambush(EnemyPoisonBigPoisoned, x: 1400);
    }

    public override Task ShowDialog(int dialogNumber) => dialogNumber == 0 ? JoinThePicnic() : Task.CompletedTask;

    private async Task JoinThePicnic()
    {
        LookAt(picnic.Node);
        await Say(JamstersR, Normal, 0, 1);
        await Say(AxeRabbitL, Sad, 2, 3, 4);
        await Say(PoisonRabbitL, Sad, 5);
        await Say(AlienRabbitL, Sad, Stock.Silence, 7);
        await Say(JamstersR, Normal, 8, 9);
        await Say(AlienRabbitL, Sad, 10, 11);
        await Say(DarkRabbitR, Sad, Stock.Silence);
        await Say(JamstersR, Normal, 13, 14);
        await Say(AlienRabbitL, Sad, 15);
        await Say(AxeRabbitR, Sad, 16);
        EndTalk();
        Sfx.Play(GeneratedSoundKeyList.Sfx_2_18JamstersDissapear);
        // WhenAll runs through the lazy Select and so starts all three fades together: the scene
        // waits about 3 seconds here, not 9.
        await Task.WhenAll(jamsters.Select(ghost => ghost.PassOn(seconds: 3)));
    }

    private JamsterGhost Seat(string name, float aside)
    {
        var ghost = new JamsterGhost(World, name, PicnicX + aside, picnic.Node.Y + 5);
        ghost.Figure.Node.Depth = picnic.Node.Depth;
        return ghost;
    }
}
