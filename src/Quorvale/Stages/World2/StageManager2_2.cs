/*
 * Runs a stage with two scripted meetings, one at the saucer before the march and one at the end
 * of the road. Lay places the slimes and creates three hidden sprites: two passengers on the
 * saucer's rim for Open, and the rabbit whom MeetHimAgain walks in. Open plays its three talks in
 * order, then lets both passengers leave while the banner shows. Zone 0 later leads through
 * ShowDialog to MeetHimAgain, which finishes with Recruit.
 */
using Quorvale.Dialogue;
using Quorvale.State;
using static Quorvale.Dialogue.Portrait;
using static Quorvale.Dialogue.RabbitEmotion;
using static Quorvale.Enemies.EnemyKind;

namespace Quorvale.Stages;

/// <summary>PB stows away and is called off by the chief. Further on he tells how Jambe died, and recruits himself.</summary>
public sealed class StageManager2_2 : StageScript
{
    private const float AmbushX = 960;
    /// <summary>
    /// He starts at 1235 and stops at 1030, so his walk in MeetHimAgain comes to -205, leftward to
    /// meet the crew.
    /// </summary>
    private const float AlienRabbitStartX = AmbushX + 275;
    private const float AlienRabbitStopX = AmbushX + 70;

    private static readonly Prompt RecruitButton2_2 = new(AlienRabbitL, "RecruitButton2_2.Title", "RecruitButton2_2.Select");

    /// <summary>
    /// MeetHimAgain passes these four drawings on in this order, together with four lines, 90 to
    /// 93.
    /// </summary>
    private static readonly string[] Flashback =
    [
        "Sprites/Stages/World2/Flashback/Pollution",
        "Sprites/Stages/World2/Flashback/Blast",
        "Sprites/Stages/World2/Flashback/Hat",
        "Sprites/Stages/World2/Flashback/Tombstone",
    ];

    /// <summary>
    /// Not the same sprite as alienRabbit: this one is destroyed by HopOff, and the later meeting
    /// uses the other.
    /// </summary>
    private Sprite stowaway = null!;
    private Sprite jamjam = null!;
    private Sprite alienRabbit = null!;

    protected override void Lay(StageSet set)
    {
        set.Budget(45);
        set.Backdrop(Village.Outskirts, length: 1420);
        set.Landmarks((Landmark.TeapotHouse, 20), (Landmark.BottleTower, 380));
        set.Landmarks((Landmark.RuinedHouse, 720), (Landmark.AcornHouse, 1080));
        set.Scenery((Scenery.Laundry, 40), (Scenery.Well, 400), (Scenery.GooBarrel, 690), (Scenery.Mailbox, 1010));
        stowaway = Perch("Sprites/Rabbits/AlienRabbit", x: 21);
        stowaway.Node.Hide();
        jamjam = Perch("Sprites/Jamsters/Jamjam", x: 37);
        jamjam.Node.Hide();

        // The back lane, by which the crew sneak in again: whatever stands in it has a friend waiting on the roofs.
        set.Enemy(EnemyPoisonSmall, x: 130);
        set.Ambush(EnemyPoisonTiny, x: 270);
        set.Enemy(EnemyPoisonLong, x: 470);
        set.Ambush(EnemyPoisonTiny, x: 610);
        set.Enemy(EnemyPoisonSmall, x: 740);
        set.Zone(0, AmbushX);
        // Stands at 1000, which is 40 past the zone that starts the scene and 30 short of where
        // the rabbit stops.
        set.Wall(AlienRabbitStopX - 30);
        alienRabbit = set.Rabbit(RabbitType.AlienRabbit, AlienRabbitStartX, facingLeft: true, hidden: true);
    }

    public override Task ShowDialog(int dialogNumber) => dialogNumber == 0 ? MeetHimAgain() : Task.CompletedTask;

    protected override async Task Open()
    {
        await FindTheStowaway();
        await FaceTheBazooka();
        await MeetTheChief();
        EndTalk();
        // Both exits run side by side and are not awaited, so the banner comes up while the two
        // are still leaving.
        Run(HopOff(stowaway));
        Run(HopOff(jamjam));
        await Banner(Banners.Go);
    }

    private async Task FindTheStowaway()
    {
        await Say(AxeRabbitL, Sad, 0);
        await Say(PoisonRabbitL, Normal, 1);

        // Nobody has seen him until his first page.
        stowaway.Node.Show();
        LookAt(stowaway.Node);
        await Say(AlienRabbitR, Normal, Stock.Silence);
        await Say(AxeRabbitL, Normal, Stock.Silence);
        await Say(DarkRabbitL, Normal, Stock.Silence);
        await Say(PoisonRabbitL, Normal, Stock.Silence);
        await Say(PoisonRabbitL, BigAnger, 6);
        await Say(AxeRabbitL, BigAnger, 6);
        await Say(DarkRabbitL, Sweat, 8);
        await Say(AxeRabbitL, Normal, 9);
    }

    private async Task FaceTheBazooka()
    {
        await Threaten(Normal, 10);
        await Say(PoisonRabbitL, BigCry, 11);
        await Say(AxeRabbitL, Sweat, 12);
        await Threaten(Normal, 13, 14);
        await Say(AxeRabbitL, Sweat, 15);
        await Threaten(Normal, 16, 17);
        await Say(AxeRabbitL, Sweat, 18);
        await Threaten(SmallAnger, 19);
        await Say(DarkRabbitL, Sweat, 20, 21);
        await Say(AxeRabbitL, Sweat, 22);
        await Threaten(Normal, 23);
        await Say(PoisonRabbitL, SmallCry, 24);
        await Threaten(Normal, Stock.Silence);
    }

    private async Task MeetTheChief()
    {
        jamjam.Node.Show();
        LookAt(jamjam.Node);
        await Say(JamjamR, Normal, 26);
        await Say(AxeRabbitL, Sweat, 27);
        await Say(AlienRabbitL, Sad, 28, 29);
        await Say(JamjamR, Normal, 30, 31);
        await Say(AlienRabbitL, Unhappy, 32);
        await Say(JamjamR, Normal, 33, 34, 35, 36);
        await Say(DarkRabbitL, Normal, 37, 38);
        await Say(JamjamR, Normal, Stock.Exactly, 40, 41);
        await Say(PoisonRabbitL, Shy, 42);
        await Say(AxeRabbitL, Shy, 43);
        await Say(JamjamR, Normal, 44);
        await Say(AlienRabbitL, Unhappy, Stock.Silence);
    }

    private async Task MeetHimAgain()
    {
        await Say(AlienRabbitR, Normal, 46);
        EndTalk();
        // Kept in a variable and not in a using block, because the hold has to last through the
        // flashback and is released inside HearHisDemand.
        var deck = HoldTheCrew();
        alienRabbit.Node.Show();
        // The walk is only started here. The 2.5 seconds below cover its 2 seconds and leave him
        // standing for half a second before anyone speaks.
        Run(alienRabbit.Walk(AlienRabbitStopX - AlienRabbitStartX, seconds: 2));
        await Wait.Seconds(2.5);
        LookAt(alienRabbit.Node);
        await Say(AxeRabbitL, Normal, 47, Stock.WhatIsIt);
        await Say(AlienRabbitR, Normal, 49, 50, 51);
        await Say(DarkRabbitL, Unhappy, 52);
        await Say(DarkRabbitL, Normal, 53);
        EndTalk();
        await SayOverPictures(AlienRabbitR, Normal, Flashback, 90, 91, 92, 93);
        EndTalk();
        await HearHisDemand(deck);
        await Recruit(RabbitType.AlienRabbit, RecruitButton2_2, Welcome, beamUp: alienRabbit.Node, beamsFirst: true,
            stopsTime: true, locksDeck: true, freesDeck: DeckFreed.AtTheEnd, approach: VillagePickupFlight, bobsAfter: false);
    }

    private async Task HearHisDemand(Held deck)
    {
        await Say(DarkRabbitL, Sweat, 54);
        await Say(AlienRabbitR, SmallCry, 55);
        await Say(AxeRabbitL, Sad, 56);
        await Say(DarkRabbitL, Sweat, 57);
        await Say(AlienRabbitR, Normal, 58);
        await Threaten(Normal, 59);
        await Say(PoisonRabbitL, SmallAnger, 60);
        EndTalk();
        // The hold ends here, before Recruit is called with its own locksDeck. Any new path
        // through this method has to reach this call.
        deck.Dispose();
    }

    /// <summary>
    /// Handed to Recruit as a callback, so Recruit decides when it plays.
    /// </summary>
    private async Task Welcome()
    {
        await Say(AxeRabbitR, Normal, 61);
        await Say(AlienRabbitL, Normal, Stock.Silence);
        await Say(AlienRabbitL, Shy, 63, 64);
        await Say(AxeRabbitR, Normal, 65);
        await Say(AlienRabbitL, Shy, 66);
        await Say(PoisonRabbitR, SmallCry, 67);
        await Say(DarkRabbitR, Sweat, Stock.Silence);
        EndTalk();
    }

    /// <summary>An uninvited passenger on the saucer's rim.</summary>
    private Sprite Perch(string drawing, float x)
    {
        var passenger = OnTheRim(drawing, x, y: 10);
        passenger.FlipX = true;
        // No shadow while he sits above the ground; HopOff turns it on again once he has landed.
        passenger.SetPartVisible("shadow", false);
        return passenger;
    }

    /// <summary>
    /// Jumps 45 to the left onto the road, then walks 90 further, about 1.8 seconds in all. It
    /// destroys the node at the end, so the passenger must not be used again afterwards.
    /// </summary>
    private static async Task HopOff(Sprite passenger)
    {
        await passenger.Node.Jump(new Vector2(passenger.Node.X - 45, StageSet.RoadY), height: 30, seconds: 0.6f).Eased(Ease.Linear);
        passenger.SetPartVisible("shadow", true);
        await passenger.Walk(-90, seconds: 1.2f);
        passenger.Node.Destroy();
    }
}
