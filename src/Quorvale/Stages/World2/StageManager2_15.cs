/*
 * Lays out a goo-covered stage with a complaint at its start and a bottle inside the fog hollow.
 * Zone 0 leads to CurseTheGoo and zone 1 to FindTheBottle, which beams the bottle up and lets the
 * player choose who gets it. WakeJamkoo talks and lets the stage go on, while DrinkTheCure clears
 * the road through ThrowUp and ends the stage itself. ThrowUp relies on the vomit node that Lay
 * prepares on the saucer.
 */
using Quorvale.Battle;
using Quorvale.Dialogue;
using Quorvale.State;
using static Quorvale.Dialogue.Portrait;
using static Quorvale.Dialogue.RabbitEmotion;
using static Quorvale.Enemies.EnemyKind;
using static Quorvale.Enemies.PuddleKind;

namespace Quorvale.Stages;

/// <summary>In the thick of the goo the crew finds a hangover cure, which either wakes Jamkoo or goes down Zad and up again.</summary>
public sealed class StageManager2_15 : StageScript
{
    private const float HollowX = 720;
    private const float BottleX = 940;
    private const float FarSideX = 1180;
    /// <summary>
    /// Sets the length of both shakes and the time for which the vomit is shown, so they stop
    /// together. ThrowUp takes one second off it, so it must not be shorter than that.
    /// </summary>
    private const float VomitSeconds = 3.5f;
    private const string VomitSound = "Sound/SFX/Event/2-15 Vomit";

    private static readonly Color Queasy = Color.Hex(0xa8e89a);

    private Sprite spill = null!;
    private Sprite hangoverCureBottle = null!;
    private Node vomit = null!;

    protected override void Lay(StageSet set)
    {
        set.Budget(50);
        set.Backdrop(Village.GooWorks, length: 1700);
        set.Landmarks((Landmark.GooOutfall, 200), (Landmark.Silos, 520), (Landmark.RuinedHouse, 1060), (Landmark.GooOutfall, 1330));
        set.Scenery((Scenery.WarningSign, 680), (Scenery.Rubble, 1020), (Scenery.GooBarrel, 1280));
        // The hollow ends the stage for a crew that wakes Jamkoo and fights on to the far side.
        set.Hollow(HollowX, FarSideX, seconds: 35, endsStage: true);

        // More puddle than road. The last slimes stand in a row behind the bottle, where Zad cannot miss them.
        set.Zone(0, x: -10);
        set.Puddles((Goo, 50), (Goo, 240), (Goo, 300), (PoisonGoo, 480));
        set.Enemies((EnemyPoisonLong, 130), (EnemyPoisonSmall, 170), (EnemyPoisonMedium, 390), (EnemyPoisonCrusher, 600));
        set.Puddles((Goo, 790));
        // The zone at 870 lies inside the hollow, which runs from 720 to 1180, and 70 short of the
        // stall. Three slimes stand beyond it, from 1030 to 1105, for the cure to deal with.
        set.Zone(1, x: BottleX - 70);
        set.Puddles((Goo, 975));
        set.Enemies((EnemyPoisonTiny, 1030), (EnemyPoisonSmall, 1065), (EnemyPoisonLong, 1105));

        spill = set.Prop("Stages/World2/GooSpill", x: 65, StageSet.VergeY);
        var stall = set.Prop("Stages/World2/MedicineStall", BottleX, StageSet.VergeY);
        hangoverCureBottle = set.Atop(stall, "Stages/World2/HangoverCure", height: 16);
        // The node starts inactive, so its sprite and sound can be attached now and stay out of
        // play until ThrowUp shows it.
        vomit = OnTheSaucer("Vomit", y: 6, active: false);
        vomit.Add(new Sprite("Sprites/Stages/World2/Vomit"));
        vomit.Add(new SfxPlayer(VomitSound));
    }

    public override Task ShowDialog(int dialogNumber) => dialogNumber switch
    {
        0 => CurseTheGoo(),
        1 => FindTheBottle(),
        _ => Task.CompletedTask,
    };

    private async Task CurseTheGoo()
    {
        LookAt(spill.Node);
        await Say(PoisonRabbitL, Normal, Stock.Scream, 1);
        await Say(DavurR, Sweat, 2);
        await Say(AxeRabbitL, Embarrassed, 3);
        await Say(DarkRabbitR, Normal, 4, 5);
        await Say(AxeRabbitL, Embarrassed, 6, 7);
        await Say(AlienRabbitR, SmallAnger, 8, 9);
        await Say(GooRabbitL, Sweat, Stock.Silence);
        await Say(AxeRabbitL, Normal, 11, 12);
        await Say(AlienRabbitR, Normal, Stock.Silence);
        await Say(AlienRabbitR, Sweat, 14);
        EndTalk();
    }

    private async Task FindTheBottle()
    {
        LookAt(BottleX);
        await Say(AxeRabbitL, Normal, Stock.Huh, 16);
        await Say(AxeRabbitL, Normal, 17);
        EndTalk();
        // The crew is held only after the first talk. The hold then covers the beam and the
        // choice, and goes to the chosen branch, which must dispose of it.
        var deck = HoldTheCrew();
        await BeamUp(hangoverCureBottle.Node, timing: new BeamTiming(Beam: 1, Lift: 1, Fade: 0.5f), bobsAfter: false);
        await Say(DarkRabbitR, Normal, 18);
        await Say(AxeRabbitL, Shy, 19);
        await Say(AlienRabbitR, Normal, 20);
        await Say(AxeRabbitL, Normal, 21);
        EndTalk();
        // Only 1 wakes Jamkoo, and any other result goes to Zad. The branches have lines of their
        // own, 22 to 34 and 35 to 48.
        await (await Choose() == 1 ? WakeJamkoo(deck) : DrinkTheCure(deck));
    }

    private async Task WakeJamkoo(Held deck)
    {
        await Say(JamkooR, Normal, 22, 23);
        await Say(AlienRabbitL, Normal, 24);
        await Say(JamkooR, SmallAnger, 25, 26);
        await Say(AlienRabbitL, Normal, 27, 28);
        await Say(JamkooR, SmallAnger, 29);
        await Say(JamkooR, Normal, 30);
        await Say(AlienRabbitL, Sweat, 31);
        await Say(AxeRabbitR, Normal, 32);
        await Say(AlienRabbitL, Sad, 33);
        await Say(DarkRabbitR, Sad, 34);
        EndTalk();
        // There is no EndStage here. The slimes are still standing, so the crew is released to
        // fight on.
        deck.Dispose();
    }

    private async Task DrinkTheCure(Held deck)
    {
        await Say(AxeRabbitL, Unhappy, 35);
        await Say(AlienRabbitR, Unhappy, 36);
        await Say(PoisonRabbitR, Normal, 37);
        await Say(AxeRabbitL, SmallAnger, 38);
        await Say(DarkRabbitR, Normal, Stock.SomethingWrong);
        await Say(AxeRabbitL, BigAnger, 40, 41);
        EndTalk();
        // ThrowUp wipes out the enemies while there is still talk to come. The clear is held until
        // that talk is done, and let go just before EndStage.
        using (HoldTheClear())
        {
            await ThrowUp();
            await Say(DarkRabbitR, Sweat, 42);
            await Say(AxeRabbitL, Sad, Stock.Moan, Stock.ThatWasClose, 45);
            await Say(AlienRabbitR, Shy, 46, 47, 48);
            EndTalk();
            deck.Dispose();
            // With the crew released, this gives it a second of movement before the stage ends.
            await Wait.Seconds(1);
        }

        EndStage();
    }

    /// <summary>
    /// Takes 4.5 seconds in all. The enemies and puddles go at 1 second, the vomit is hidden at 3.5
    /// as the shakes run out, and the rider recovers at 4.5.
    /// </summary>
    private async Task ThrowUp()
    {
        Saucer.SetRiderSad(true);
        Saucer.Rider.Node.Tint = Queasy;
        vomit.Show();
        // Neither shake is awaited, so the steps below play out while both are running.
        _ = Saucer.Hover.Node.Shake(VomitSeconds, strength: 3, fadeOut: false);
        _ = vomit.Shake(VomitSeconds, strength: 3, fadeOut: false);
        await Wait.Seconds(1);
        ShakeTheView(2);
        WipeEnemies();
        // WipeEnemies is followed by a pass over the puddles, which are found by their own tag.
        Tagged(Tags.Swamp).ForEach(puddle => puddle.Destroy());
        await Wait.Seconds(VomitSeconds - 1);
        vomit.Hide();
        await Wait.Seconds(1);
        Saucer.SetRiderSad(false);
        // The green fades over a second that is not awaited, so the talk resumes while the colour
        // is still returning.
        _ = Saucer.Rider.Node.TintTo(Color.White, seconds: 1);
    }
}
