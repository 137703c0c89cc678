/*
 * Lays out a street of slimes with rain in the middle and a rabbit in a washtub at its end. Zone
 * 0, just short of the tub, leads to FindSlimey, which holds the crew, plays the talk and passes
 * the rest to Recruit. Recruit is given the prompt, the rabbit to beam up, the Welcome scene and
 * the hold on the crew.
 */
using Quorvale.Dialogue;
using Quorvale.State;
using static Quorvale.Dialogue.Portrait;
using static Quorvale.Dialogue.RabbitEmotion;
using static Quorvale.Enemies.EnemyKind;
using static Quorvale.Enemies.PuddleKind;

namespace Quorvale.Stages;

/// <summary>Davur finds a slime that will not wipe off, and Zad decides that it wants to come along.</summary>
public sealed class StageManager2_12 : StageScript
{
    private const float SlimeyX = 1260;

    /// <summary>
    /// Both answers are the same stock silence, so the player reads no difference between them.
    /// </summary>
    private static readonly Prompt RecruitButton2_12 =
        new(GooRabbitL, "RecruitButton2_12.Title.2", Stock.Silence, Stock.Silence);

    private Sprite gooRabbit = null!;

    protected override void Lay(StageSet set)
    {
        set.Budget(90);
        set.Backdrop(Village.Ruins, length: 1770);
        set.Landmarks((Landmark.RuinedHouse, 110), (Landmark.TeapotHouse, 700), (Landmark.GooOutfall, 1320));
        set.Scenery((Scenery.Mailbox, 20), (Scenery.SeedCart, 400), (Scenery.Laundry, 760), (Scenery.GooBarrel, 1100));

        // A family of slimes in order of size. The rain comes down in the middle of the street, and more slimes with it.
        set.Enemies((EnemyPoisonTiny, 110), (EnemyPoisonSmall, 150), (EnemyPoisonLong, 195), (EnemyPoisonMedium, 250));
        set.Puddles((PoisonGoo, 380));
        set.Enemy(EnemyPoisonBig, x: 500);
        // The rain at 620 falls between the big slime at 500 and the two ambushes at 760 and 800.
        set.Rain(x: 620);
        set.Ambush(EnemyPoisonTinyPoisoned, x: 760);
        set.Ambush(EnemyPoisonSmall, x: 800);
        set.Puddles((Goo, 930));
        set.Enemy(EnemyPoisonLongPoisoned, x: 1010);
        // The zone lies at 1180, past the last slime at 1010, so the talk opens beyond the enemies
        // placed on the street.
        set.Zone(0, x: SlimeyX - 80);

        var tub = set.Prop("Stages/World2/Washtub", SlimeyX, StageSet.VergeY);
        gooRabbit = set.Atop(tub, "Rabbits/GooRabbit", height: 16);
        gooRabbit.FlipX = true;
    }

    public override Task ShowDialog(int dialogNumber) => dialogNumber == 0 ? FindSlimey() : Task.CompletedTask;

    private async Task FindSlimey()
    {
        var deck = HoldTheCrew();
        LookAt(SlimeyX);
        await Say(DavurL, Normal, 0, 1, 2);
        await Say(AxeRabbitL, Normal, 3);
        await Say(GooRabbitR, Normal, Stock.Silence);
        await Say(PoisonRabbitL, Normal, 5);
        await Say(DarkRabbitL, Normal, 6);
        await Say(AxeRabbitL, Shy, 7, 8);
        await Say(DarkRabbitL, Sweat, 9);
        await Say(AxeRabbitL, Shy, 10, 11);
        await Say(DarkRabbitL, Sweat, 12);
        // Say changes the portrait, while this changes the figure on the tub. The face is set
        // first so that it matches the line that follows.
        gooRabbit.Show("face", "cry");
        await Say(GooRabbitR, SmallCry, Stock.Silence);
        await Say(DarkRabbitL, Sweat, 14, 15);
        await Say(AxeRabbitL, Normal, 16);
        await Say(GooRabbitR, BigCry, Stock.Silence);
        await Say(DarkRabbitL, Upset, 18, 19);
        await Say(AxeRabbitL, Normal, 20);
        EndTalk();
        // The hold goes along with the call, and freesDeck says when it is to be released. That is
        // why nothing here disposes of deck, as the scenes in StageManager2_11 do. Welcome is
        // passed as a method and not called, so its timing is up to Recruit.
        await Recruit(RabbitType.GooRabbit, RecruitButton2_12, Welcome, beamUp: gooRabbit.Node, rise: 75, beamsFirst: true,
            stopsTime: true, deck: deck, freesDeck: DeckFreed.OnTheWayBack);
    }

    /// <summary>
    /// The numbers go on from FindSlimey, which stops at 20. The stock silence stands in for 22.
    /// </summary>
    private async Task Welcome()
    {
        await Say(PoisonRabbitL, Sweat, 21);
        await Say(GooRabbitR, Normal, Stock.Silence);
        await Say(DarkRabbitL, Embarrassed, 23, 24);
        await Say(AxeRabbitL, Shy, 25);
        EndTalk();
    }
}
