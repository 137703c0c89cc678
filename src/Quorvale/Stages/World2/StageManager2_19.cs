using Quorvale.Dialogue;
using static Quorvale.Dialogue.Portrait;
using static Quorvale.Dialogue.RabbitEmotion;
using static Quorvale.Enemies.EnemyKind;
using static Quorvale.Enemies.PuddleKind;

namespace Quorvale.Stages;

/// <summary>Through fog and rain at once to a fence, where a sign says what the village has been all along.</summary>
public sealed class StageManager2_19 : StageScript
{
    private const float HollowX = 400;
    private const float RainX = 700;
    private const float FarSideX = 1060;
    private const float SignX = 2380;

    private Sprite sign = null!;

    protected override void Lay(StageSet set)
    {
        set.Budget(120);
        set.Backdrop(Village.TestGround, length: 2760);
        set.Landmarks((Landmark.RuinedHouse, 30), (Landmark.WatchPost, 520), (Landmark.RadioMast, 930));
        set.Landmarks((Landmark.WatchPost, 1380), (Landmark.Silos, 1760), (Landmark.WatchPost, 2160));
        set.Scenery((Scenery.SpyCamera, 600), (Scenery.SpyCamera, 760), (Scenery.SpyCamera, 920));
        set.Scenery((Scenery.SpyCamera, 1560), (Scenery.WarningSign, 2240));
        set.Hollow(HollowX, FarSideX, seconds: 40, endsStage: false);

        // An obstacle course under the cameras: one of everything, with the rain breaking in the middle of the fog.
        set.Enemies((EnemyPoisonSmall, 120), (EnemyPoisonCrusher, 250));
        set.Puddles((Goo, 480));
        set.Enemies((EnemyPoisonTinyPoisoned, 570), (EnemyPoisonSmallPoisoned, 630));
        set.Rain(RainX);
        set.Enemy(EnemyPoisonLongPoisoned, x: 830);
        set.Ambush(EnemyPoisonMedium, x: 980);

        // Beyond it the tests grow sterner: a pack, a drop, and two giants that keep the fence.
        set.Puddles((PoisonGooStrong, 1170));
        set.Enemies((EnemyPoisonSmall, 1300), (EnemyPoisonSmallPoisoned, 1350), (EnemyPoisonMediumPoisoned, 1420));
        set.Ambush(EnemyPoisonBig, x: 1640);
        set.Puddles((PoisonGoo, 1800));
        set.Enemies((EnemyPoisonCrusher, 1960), (EnemyPoisonBigPoisoned, 2100));
        set.Zone(0, x: SignX - 95);
        sign = set.Prop("Stages/World2/BoundarySign", SignX, StageSet.VergeY);
        set.Wall(SignX - 30);
    }

    public override Task ShowDialog(int dialogNumber) => dialogNumber == 0 ? ReadTheSign() : Task.CompletedTask;

    private async Task ReadTheSign()
    {
        LookAt(sign.Node);
        await Say(AxeRabbitL, Normal, 0, 1);
        await Say(DarkRabbitR, Sweat, 2);
        await Say(PoisonRabbitL, Normal, 3);
        await Say(AxeRabbitR, Normal, 4, 5, 6);
        await Say(PoisonRabbitL, SmallAnger, 7, 8);
        await Say(AxeRabbitR, Sad, Stock.Hmm, 10);
        await Say(AlienRabbitL, Sad, Stock.Silence);
        await Say(AxeRabbitR, Sad, 12);
        await Say(AlienRabbitL, Sad, Stock.MeekOkay);
        EndTalk();
        EndStage();
    }
}
