/*
 * Lays out a garden road with Davur at its far end, and plays the scene in which he is beamed up
 * and offered a place in the crew. Lay stores his sprite and starts his mopping loop; dialog 0
 * then runs RescueDavur, which needs that sprite. RescueDavur finishes by handing Recruit the
 * prompt and two callbacks, Welcome for the talk and DripOnDavur for the card's decoration.
 */
using Quorvale.Dialogue;
using Quorvale.State;
using Quorvale.UI;
using static Quorvale.Dialogue.Portrait;
using static Quorvale.Dialogue.RabbitEmotion;
using static Quorvale.Enemies.EnemyKind;
using static Quorvale.Enemies.PuddleKind;

namespace Quorvale.Stages;

/// <summary>In the last garden of the village, Davur has mopped himself into a corner. He joins the crew.</summary>
public sealed class StageManager2_8 : StageScript
{
    /// <summary>
    /// Davur, his mopped patch, his zone and the scenery around him are all placed from this; the
    /// zone falls at 1130 - 80 = 1050, well past the last slime at 820.
    /// </summary>
    private const float DavurX = 1130;

    private static readonly Prompt RecruitButton2_8 = new(DavurL, "RecruitButton2_8.Title", Answers.Sure, Answers.NoWay);

    private Sprite davur = null!;

    protected override void Lay(StageSet set)
    {
        set.Budget(55);
        set.Backdrop(Village.Outskirts, length: 1500);
        set.Landmarks((Landmark.RuinedHouse, 40), (Landmark.WheelMill, 560), (Landmark.AcornHouse, DavurX + 70));
        set.Scenery((Scenery.GooBarrel, 110), (Scenery.WiltedSunflower, 330), (Scenery.Laundry, 900),
            (Scenery.Sunflower, DavurX - 55));

        // Small slimes in pairs between the flower beds; the goo thins out where the mop has been.
        set.Puddles((PoisonGoo, 30), (Goo, 95));
        set.Enemies((EnemyPoisonTiny, 180), (EnemyPoisonTinyPoisoned, 230));
        set.Puddles((PoisonGoo, 340));
        set.Enemies((EnemyPoisonSmall, 450), (EnemyPoisonSmallPoisoned, 505));
        set.Puddles((Goo, 620));
        set.Enemies((EnemyPoisonLong, 760), (EnemyPoisonLongPoisoned, 820));
        set.Zone(0, x: DavurX - 80);

        set.Prop("Stages/World2/MoppedPatch", DavurX, StageSet.VergeY).Node.Order = Layers.Ground + 1;
        davur = set.Rabbit(RabbitType.Davur, DavurX + 2, StageSet.VergeY);
        // Fires the trigger, waits 0.6 seconds and starts over, so he keeps mopping. It has to
        // follow the assignment above, since it reads davur.Node at once.
        Tween.Sequence(davur.Node).Call(() => davur.Animator.SetTrigger("Attack")).Interval(0.6f).Loop(Tween.Forever);
    }

    public override Task ShowDialog(int dialogNumber) => dialogNumber == 0 ? RescueDavur() : Task.CompletedTask;

    private async Task RescueDavur()
    {
        // Unlike a hold taken in a using block, this one is not released anywhere in the scene.
        HoldTheCrewToTheEnd();
        LookAt(davur.Node);
        await Say(AxeRabbitL, Normal, 0);
        await Say(AlienRabbitR, Normal, 1);
        EndTalk();
        await BeamUp(davur.Node, approach: VillagePickupFlight, bobsAfter: false);
        await Say(AxeRabbitL, Normal, Stock.AreYouAllRight);
        await Say(DavurR, Normal, 3, 4, 5);
        await Say(AxeRabbitL, Normal, 6);
        await Say(DavurR, Normal, 7);
        EndTalk();

        await Recruit(RabbitType.Davur, RecruitButton2_8, Welcome, stopsTime: true, decorate: DripOnDavur);
    }

    private static void DripOnDavur(PromptCard prompt)
    {
        var davurLumpDrop = prompt.Stand.AddSprite("Sprites/Weather/Drop", x: 40, y: 118, scale: 1.4f).Node;
        davurLumpDrop.SetSiblingIndex(0);
        // Falls from y 118 to -22 in half a second, gathering speed, then repeats. It runs
        // unscaled because Recruit is told to stop time, which would otherwise freeze the drop.
        davurLumpDrop.MoveYBy(-140, seconds: 0.5f).Eased(Ease.InCubic).Loop(Tween.Forever).Unscaled();
    }

    private async Task Welcome()
    {
        await Say(AxeRabbitL, Normal, 8);
        await Say(AlienRabbitL, Sad, 9);
        // Page 7 is spoken a second time here, in the place where 11 would come.
        await Say(DavurR, Normal, 10, 7);
        await Say(PoisonRabbitL, Shy, 12);
        await Say(DarkRabbitL, Shy, 13);
        EndTalk();
    }
}
