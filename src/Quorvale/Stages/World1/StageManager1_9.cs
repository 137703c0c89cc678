/*
 * Leads the crew to a rabbit that stands in plain view and to an offer that accepts just a yes.
 * The zone before TearX starts dialogue 0, where MeetTheTear talks and then gives Recruit the
 * prompt, the hold on the crew and the Welcome scene. While the prompt is up, the drop from
 * WeepOver runs down its card.
 */
using Quorvale.Dialogue;
using Quorvale.State;
using Quorvale.UI;
using static Quorvale.Dialogue.Portrait;
using static Quorvale.Dialogue.RabbitEmotion;
using static Quorvale.Enemies.EnemyKind;

namespace Quorvale.Stages;

/// <summary>A tear that hid from the cleaner has grown ears and an ego, and will not take no for an answer.</summary>
public sealed class StageManager1_9 : StageScript
{
    /// <summary>
    /// The zone, the wall and the last teardrop are measured from here, at 1805, 1830 and 1884, so
    /// they move along with the rabbit.
    /// </summary>
    private const float TearX = 1860;

    /// <summary>
    /// Two answers are offered, but TakesOnlyYes is set, and MeetTheTear accordingly has no branch
    /// for a refusal.
    /// </summary>
    public static readonly Prompt RecruitButton1_9 =
        new(TearRabbitL, "RecruitButton1_9", Answers.Sure, Stock.Umm) { TakesOnlyYes = true };

    private Sprite tearRabbit = null!;

    protected override void Lay(StageSet set)
    {
        set.Budget(40);
        set.Backdrop(Wasteland.Starfall, length: 2510);
        set.Landmarks((Landmark.CheesePeak, 150), (Landmark.RadioMast, 700));
        set.Landmarks((Landmark.Ribcage, 1280), (Landmark.CheeseArch, 1890));
        set.Scenery((Scenery.SpyCamera, 30), (Scenery.Crates, 620), (Scenery.MoonCactus, 900));
        set.Scenery((Scenery.Crystals, 1815), (Scenery.Crystals, 1910));

        // Families of snowmen that grow along the road, and a last guard that keeps even the cleaner away.
        set.Enemies((EnemyMoonSmallSnowman, 80), (EnemyMoonSmallSnowman, 120));
        set.Enemies((EnemyMoonSmallSnowman, 300), (EnemyMoonSmallSnowman, 340), (EnemyMoonSnowman, 390));
        set.Enemies((EnemyMoonSmallSnowman, 590), (EnemyMoonSnowman, 640), (EnemyMoonSnowman, 690), (EnemyMoonBuried, 760));
        set.Enemies((EnemyMoonSmallSnowman, 990), (EnemyMoonSnowman, 1040), (EnemyMoonSnowman, 1090), (EnemyMoonBig, 1160));
        set.Enemies((EnemyMoonSnowman, 1390), (EnemyMoonSnowman, 1440), (EnemyMoonCrusher, 1550));
        set.Decals("Stages/World1/Teardrop", 210, 490, 860, 1280, 1660, 1720, TearX + 24);
        set.Zone(0, x: TearX - 55);
        set.Wall(TearX - 30);
        // Laid visible, so MeetTheTear can turn the view to it without showing it first.
        tearRabbit = set.Rabbit(RabbitType.TearRabbit, TearX, facingLeft: true);
    }

    public override Task ShowDialog(int dialogNumber) => dialogNumber == 0 ? MeetTheTear() : Task.CompletedTask;

    private async Task MeetTheTear()
    {
        // Kept in a variable and not in a using, because the hold has to last beyond this talk.
        // Recruit takes it over as deck and is told by OnTheWayBack when to free it.
        var deck = HoldTheCrew();
        LookAt(tearRabbit.Node);
        await Say(TearRabbitR, Normal, 0);
        await Say(AxeRabbitL, Normal, 1);
        await Say(TearRabbitR, Normal, 2);
        await Say(AxeRabbitL, Normal, 3);
        await Say(TearRabbitR, Normal, 4);
        await Say(DarkRabbitL, Normal, 5);
        await Say(AxeRabbitL, Normal, 6);
        await Say(TearRabbitR, Normal, 7, 8);
        await Say(AxeRabbitL, Normal, 9);
        await Say(TearRabbitR, Normal, 10);
        EndTalk();

        // stopsTime is the reason why the drop in WeepOver has to run on unscaled time.
        await Recruit(RabbitType.TearRabbit, RecruitButton1_9, Welcome, beamUp: tearRabbit.Node, rise: 75, stopsTime: true,
            deck: deck, decorate: prompt => WeepOver(prompt.Card), freesDeck: DeckFreed.OnTheWayBack);
    }

    /// <summary>A tear's own tears run from its eye for as long as the player hesitates.</summary>
    private static void WeepOver(Node card)
    {
        // Added to the card, so the drop belongs to it and needs no field or cleanup in this
        // class.
        var drop = card.AddSprite("Sprites/Dialogue/Tear", x: -4, y: 52, scale: 1.3f).Node;
        // Falls from 52 to 30 in half a second, faster and faster with InCubic, then starts over
        // from the top. Without Unscaled it would hang still while Recruit has time stopped.
        drop.MoveYBy(-22, 0.5f).Eased(Ease.InCubic).Loop(Tween.Forever).Unscaled();
    }

    /// <summary>
    /// Given to Recruit as a method; its line numbers go on at 11, where MeetTheTear stopped at 10.
    /// </summary>
    private async Task Welcome()
    {
        LookAt(tearRabbit.Node);
        await Say(AxeRabbitL, Normal, 11);
        await Say(TearRabbitR, Normal, 12, 13);
        await Say(DarkRabbitL, Normal, 14);
        await Say(TearRabbitR, Normal, 15, 16);
        await Say(DarkRabbitL, Sweat, 17);
        await Say(AxeRabbitL, Normal, 18);
        EndTalk();
    }
}
