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
    private const float PicnicY = -12;

    private Sprite[] jamsters = [];

    protected override void Lay(StageSet set)
    {
        set.Budget(100);
        set.KillCount(5);
        set.Backdrop(Village.Marsh, length: 1800);
        set.Landmarks((Landmark.RuinedHouse, 100), (Landmark.TeapotHouse, 690), (Landmark.WatchPost, 1330));
        set.Scenery((Scenery.WiltedSunflower, 470), (Scenery.Lantern, 620), (Scenery.Sunflower, PicnicX + 70), (Scenery.SpyCamera, 1040));

        // Five giants and no small fry, with a long hush between the second and the third.
        set.Enemy(EnemyPoisonBig, x: 150);
        set.Puddles((PoisonGoo, 260));
        set.Enemy(EnemyPoisonCrusher, x: 380);
        set.Zone(0, x: PicnicX - 100);
        set.Prop("Stages/World2/Picnic", PicnicX, PicnicY);
        jamsters = [Seat(set, "Jamson", PicnicX - 16), Seat(set, "Jampee", PicnicX + 4), Seat(set, "Jamshu", PicnicX + 24)];
        set.Puddles((PoisonGooStrong, 1090));
        set.Enemies((EnemyPoisonCrusher, 1190), (EnemyPoisonBig, 1280));
        set.Ambush(EnemyPoisonBigPoisoned, x: 1400);
    }

    public override Task ShowDialog(int dialogNumber) => dialogNumber == 0 ? JoinThePicnic() : Task.CompletedTask;

    private static Sprite Seat(StageSet set, string name, float x)
    {
        var ghost = set.Prop($"Jamsters/{name}Dead", x, PicnicY + 5);
        ghost.FlipX = true;
        ghost.Node.Depth -= 6;
        ghost.Animator.Play("Idle", from: Rng.Cosmetic(0, 1));
        return ghost;
    }

    private async Task JoinThePicnic()
    {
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
        foreach (var ghost in jamsters)
        {
            _ = ghost.Node.Fade(0, seconds: 3);
        }
    }
}
