/*
 * Sends the crew through fog first and a heavier fight after it, then puts a choice about Jamkee
 * to the player. Zone 0, just short of his rock, leads to PickUpJamkee, which holds the crew,
 * beams him aboard and asks whether he may go. LetHimGo records a yes in the save and
 * KeepHimAboard leaves the save alone. Both release the crew and end the stage.
 */
using Quorvale.Dialogue;
using Quorvale.UI;
using static Quorvale.Dialogue.Portrait;
using static Quorvale.Dialogue.RabbitEmotion;
using static Quorvale.Enemies.EnemyKind;
using static Quorvale.Enemies.PuddleKind;

namespace Quorvale.Stages;

/// <summary>Beyond a second hollow the crew finds Jamkee, who wants to scout ahead alone.</summary>
public sealed class StageManager2_11 : StageScript
{
    private const float HollowX = 260;
    private const float FarSideX = 780;
    private const float JamkeeX = 1860;

    private static readonly Prompt AllowButton2_11 = new(JamkeeR, "RecruitButton2_11.Title", "Common.Yes", Answers.NoWay);

    /// <summary>
    /// Jamkee has two sprites. This one sits on the rock and is beamed up, while scout stays hidden
    /// until ScamperOff needs a figure to jump down.
    /// </summary>
    private Sprite jamkee = null!;
    private Sprite scout = null!;

    protected override void Lay(StageSet set)
    {
        set.Budget(100);
        set.Backdrop(Village.Marsh, length: 2370);
        set.Landmarks((Landmark.BottleTower, 60), (Landmark.GreatDeadTree, 640));
        set.Landmarks((Landmark.TeapotHouse, 1300), (Landmark.WheelMill, 2000));
        set.Scenery((Scenery.Lantern, 180), (Scenery.Reeds, 420), (Scenery.Reeds, 610), (Scenery.Laundry, 900), (Scenery.Well, 1200));
        // The fog does not end this stage. There is still fighting beyond 780, and the end comes
        // from the two answers to the prompt.
        set.Hollow(HollowX, FarSideX, seconds: 25, endsStage: false);

        // This time the fog comes first, and the heavyweights wait on the far bank for whoever is left.
        set.Enemies((EnemyPoisonSmall, 60), (EnemyPoisonMedium, 150));
        set.Puddles((Goo, 350), (Goo, 560));
        set.Enemies((EnemyPoisonLong, 450), (EnemyPoisonSmall, 650), (EnemyPoisonTiny, 710));
        set.Enemy(EnemyPoisonBigPoisoned, x: 950);
        set.Ambush(EnemyPoisonMediumPoisoned, x: 1100);
        set.Puddles((Goo, 1260));
        set.Enemies((EnemyPoisonTiny, 1380), (EnemyPoisonMedium, 1450));
        set.Enemy(EnemyPoisonCrusher, x: 1660);
        // The zone lies at 1780, past the last enemy at 1660 and 80 short of the rock.
        set.Zone(0, x: JamkeeX - 80);

        var rock = set.Prop("Stages/World2/ScoutRock", JamkeeX, StageSet.VergeY);
        jamkee = set.Atop(rock, "Jamsters/Jamkee", height: 20);
        scout = set.Prop("Jamsters/Jamkee", JamkeeX, hidden: true);
    }

    public override Task ShowDialog(int dialogNumber) => dialogNumber == 0 ? PickUpJamkee() : Task.CompletedTask;

    private async Task PickUpJamkee()
    {
        // Whoever holds deck must dispose of it to release the crew. It passes to the chosen
        // branch, so a new branch has to do the same.
        var deck = HoldTheCrew();
        LookAt(JamkeeX);
        await Say(AlienRabbitR, Normal, 0);
        EndTalk();
        await BeamUp(jamkee.Node, approach: VillagePickupFlight, bobsAfter: false);
        await Say(AxeRabbitL, Normal, 1);
        await Say(JamkeeR, Normal, 2);
        await Say(PoisonRabbitL, Sweat, 3);
        await Say(JamkeeR, Normal, 4, 5, 6);
        await Say(AlienRabbitL, Sad, Stock.WhatDoYouMean);
        EndTalk();
        await (await Ask(AllowButton2_11) ? LetHimGo(deck) : KeepHimAboard(deck));
    }

    private async Task LetHimGo(Held deck)
    {
        await Say(AlienRabbitL, Sad, 8, 9);
        await Say(JamkeeR, Normal, 10);
        await Say(AxeRabbitL, Sweat, 11);
        await Say(JamkeeR, Normal, 12, 13);
        await Say(AlienRabbitL, Sad, 14);
        await Say(DarkRabbitR, Sweat, 15);
        EndTalk();
        deck.Dispose();
        // StageManager2_14 reads this flag to decide whether Jamkee's ghost appears. It is written
        // to the save before EndStage, so the choice is stored by the time the stage closes.
        Save.allowJamkee = true;
        PlayerSave.Save();
        EndStage();
        // This runs after EndStage, so his run plays over the ending and does not delay it.
        await ScamperOff();
    }

    private async Task KeepHimAboard(Held deck)
    {
        await Say(AlienRabbitL, Sad, 16, 17);
        await Say(JamkeeR, Normal, Stock.Silence);
        await Say(JamkeeR, Sad, Stock.Silence);
        await Say(AxeRabbitL, Sweat, 20);
        await Say(JamkeeR, Sad, 21);
        await Say(AlienRabbitL, Sad, 22);
        await Say(DarkRabbitR, Embarrassed, 23);
        await Say(AxeRabbitR, Normal, 24);
        await Say(AlienRabbitL, BigAnger, 25);
        await Say(JamkeeR, Sad, 26);
        await Say(AlienRabbitL, Unhappy, 27);
        await Say(JamkeeR, Sad, 28);
        EndTalk();
        deck.Dispose();
        EndStage();
    }

    private async Task ScamperOff()
    {
        // He is moved to the saucer before he is shown, or he would appear beside the rock first.
        scout.Node.Position = SaucerPosition;
        scout.Node.Show();
        scout.Show("face", "happy");
        // He lands at 1880, just past the rock, and the walk of 300 takes him on to 2180, still
        // within the length of 2370.
        await scout.Node.Jump(new Vector2(JamkeeX + 20, StageSet.RoadY), height: 20, seconds: 0.6f).Eased(Ease.Linear);
        await scout.Walk(300, seconds: 2);
    }
}
