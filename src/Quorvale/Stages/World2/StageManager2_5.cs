/*
 * Lays out a ruined village road with two talking points, a wreck and a burst locker, and plays
 * the crew's conversations at them. Lay builds the road and keeps both props in fields that the
 * scenes later look at, so it has to run before them. Open plays the first talk and ends by
 * calling Go. ShowDialog maps the zone numbers given in Lay to their scenes: 0 is the quarrel at
 * the wreck, 1 the choice at the locker.
 */
using Quorvale.Dialogue;
using static Quorvale.Dialogue.Portrait;
using static Quorvale.Dialogue.RabbitEmotion;
using static Quorvale.Enemies.EnemyKind;
using static Quorvale.Enemies.PuddleKind;

namespace Quorvale.Stages;

/// <summary>The machine that killed Jambe turns out to be the one that took Vez. Its makers' notes lie in the wreckage.</summary>
public sealed class StageManager2_5 : StageScript
{
    /// <summary>
    /// Each of these anchors a prop and its zone, so that they move together: the zones fall at 640
    /// - 85 = 555 and 930 - 75 = 855. The enemies have fixed positions and must be moved by hand.
    /// </summary>
    private const float WreckX = 640;
    private const float NotesX = 930;

    private Sprite wreck = null!;
    private Sprite locker = null!;

    protected override void Lay(StageSet set)
    {
        set.Budget(45);
        // Matches the enemies placed below, three before the wreck and four past the locker;
        // change both together.
        set.KillCount(7);
        set.Backdrop(Village.Ruins, length: 1740);
        set.Landmarks((Landmark.AcornHouse, 10), (Landmark.RuinedHouse, 330));
        set.Landmarks((Landmark.RuinedHouse, 760), (Landmark.BottleTower, 1180));
        set.Scenery((Scenery.SeedCart, 30), (Scenery.Rubble, 420));
        set.Scenery((Scenery.ScrapHeap, 510), (Scenery.Rubble, 760), (Scenery.Crates, 1010));

        // The blast has swept the market clear, and heaped its slimes up on either side.
        set.Enemies((EnemyPoisonTiny, 130), (EnemyPoisonSmall, 190), (EnemyPoisonLong, 310));
        set.Zone(0, x: WreckX - 85);
        wreck = set.Prop("Stages/World2/Wreck", WreckX, StageSet.VergeY);
        set.Puddles((Goo, WreckX + 20));
        set.Zone(1, x: NotesX - 75);
        locker = set.Prop("Stages/World2/BurstLocker", NotesX, StageSet.VergeY);
        set.Enemies((EnemyPoisonTiny, 1030), (EnemyPoisonTiny, 1085), (EnemyPoisonTiny, 1140), (EnemyPoisonSmall, 1220));
    }

    public override Task ShowDialog(int dialogNumber) => dialogNumber switch
    {
        0 => FindTheWreck(),
        1 => SpotTheLocker(),
        _ => Task.CompletedTask,
    };

    /// <summary>
    /// Page numbers run on from scene to scene, and a Stock line stands where a number is passed
    /// over: after page 5 come Stock.Silence here and Stock.Oh in FindTheWreck, then page 8.
    /// </summary>
    protected override async Task Open()
    {
        await Say(AlienRabbitL, Normal, 0, 1);
        await Say(AxeRabbitR, Normal, 2);
        await Say(AlienRabbitL, Normal, 3, 4);
        await Say(PoisonRabbitR, Unhappy, 5);
        await Say(DarkRabbitL, Sweat, Stock.Silence);
        await Go();
    }

    private async Task FindTheWreck()
    {
        LookAt(wreck.Node);
        await Say(PoisonRabbitL, Normal, Stock.Oh, 8);
        await Say(AlienRabbitR, Normal, 9, 10);
        await Say(AxeRabbitL, Normal, 11);
        await Say(DarkRabbitL, Sweat, 12);
        // Neither of these two parts ends the talk, so the quarrel runs on as one conversation
        // until the EndTalk below.
        await StandAccused();
        await CalmHimDown();
        EndTalk();
    }

    private async Task StandAccused()
    {
        await Say(AlienRabbitR, Normal, Stock.What);
        await Threaten(SmallAnger, 14, 15, 16);
        await Say(PoisonRabbitL, SmallAnger, 17);
        await Say(DarkRabbitL, Sweat, 18, 19, 20);
        await Say(AxeRabbitL, Sad, 21);
        await Say(DarkRabbitL, Normal, Stock.Silence, 23);
        await Threaten(Normal, Stock.What);
        await Say(AlienRabbitR, Normal, 25);
        await Say(DarkRabbitL, Normal, 26, 27);
    }

    private async Task CalmHimDown()
    {
        await Say(AlienRabbitR, Normal, 28, 29);
        await Say(AlienRabbitR, SmallAnger, 30);
        await Say(AlienRabbitR, BigAnger, 31);
        await Say(PoisonRabbitL, SmallCry, 32);
        await Say(AxeRabbitL, Normal, 33);
        await Say(AlienRabbitR, SmallAnger, 34);
        await Say(AlienRabbitR, BigAnger, 35);
        await Say(DarkRabbitL, Embarrassed, 36);
        await Say(AxeRabbitL, Normal, 37);
        await Say(AlienRabbitR, Normal, 38);
        await Say(AlienRabbitR, Shy, 39);
        await Say(AxeRabbitL, Normal, 40);
        await Say(AlienRabbitR, Shy, 41, Stock.Silence, 43);
        await Say(DarkRabbitL, Unhappy, 44);
    }

    private async Task SpotTheLocker()
    {
        LookAt(locker.Node);
        await Say(AxeRabbitL, Normal, 45);
        await Say(DarkRabbitR, Normal, 46);
        EndTalk();
        // Answer 1 reads the notes, and any other answer leaves them alone. Neither branch ends
        // its own talk, so the EndTalk after this line serves both.
        await (await Choose() == 1 ? ReadTheNotes() : LeaveItAlone());
        EndTalk();
    }

    private async Task ReadTheNotes()
    {
        LookAt(locker.Node);
        await Say(AxeRabbitL, Normal, 47);
        await Say(UnknownR, Normal, 48, 49, 50, 51);
        await Say(PoisonRabbitR, Normal, 52);
        await Say(AxeRabbitL, Normal, 53);
        await Say(UnknownR, Normal, 54, 55, 56);
        await Say(PoisonRabbitR, Sweat, 57);
        await Say(AxeRabbitL, Shy, 58, 59);
        await Say(AlienRabbitR, SmallAnger, 60);
    }

    private async Task LeaveItAlone()
    {
        await Say(AlienRabbitR, Unhappy, 61, 62);
        await Say(AxeRabbitL, Shy, 63, 64);
        await Say(AlienRabbitR, SmallAnger, 65);
    }
}
