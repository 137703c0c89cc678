/*
 * Tells a rescue in three dialogues, started by zones along the road, with a fight between the
 * second and the third. Dialogue 1 wakes the sleeping SandwichedPoisonRabbit, whose Died event,
 * hooked up in Lay, runs FreeTheRabbit and so reveals the free rabbit that was laid hidden.
 * Dialogue 2 talks to that rabbit and leaves the choice to Recruit, with Welcome as the scene to
 * go with it. Lay must come first, since it fills the fields these scenes use.
 */
using Quorvale.Dialogue;
using Quorvale.State;
using static Quorvale.Dialogue.Portrait;
using static Quorvale.Dialogue.RabbitEmotion;
using static Quorvale.Enemies.EnemyKind;

namespace Quorvale.Stages;

/// <summary>Zad and Zavo follow a cry across the wasteland, and dig Vez out from under a block of Cheese.</summary>
public sealed class StageManager1_3 : StageScript
{
    private const float VezX = 1240;

    /// <summary>
    /// InviteHer hands this to Recruit and adds a ButtonMoonFall1_3 to the answer it gets from
    /// Answer(1).
    /// </summary>
    public static readonly Prompt RecruitButton1_3 = new(PoisonRabbitL, "RecruitButton1_3.Title", Answers.Sure, Stock.Umm);

    /// <summary>
    /// This and the next field show the same character: the enemy at VezX is fought first, and the
    /// sprite 32 further on appears once it has died.
    /// </summary>
    private SandwichedPoisonRabbit sandwichedPoisonRabbit = null!;
    private Sprite freePoisonRabbit = null!;
    private Shout cry = null!;

    protected override void Lay(StageSet set)
    {
        set.Budget(60);
        set.Backdrop(Wasteland.Dusk, length: 1750);
        set.Landmarks((Landmark.Ribcage, 170), (Landmark.CheeseArch, 720), (Landmark.CheesePeak, 1420));
        set.Scenery((Scenery.ArrowSign, 40), (Scenery.LostHelmet, 560), (Scenery.Boulders, 1340));

        // Three packs, each led by something bigger than the last, with a quiet stretch in which to hear the cry.
        set.Enemies((EnemyMoonTiny, 70), (EnemyMoonTiny, 110), (EnemyMoonSmall, 170), (EnemyMoonSmallSnowman, 220));
        set.Enemies((EnemyMoonSmall, 310), (EnemyMoonTiny, 350), (EnemyMoonSnowman, 410), (EnemyMoonBuried, 460));
        // Lies between the pack that ends at 460 and the one that starts at 800, so no enemy is
        // placed close to the scene.
        set.Zone(0, x: 520);
        set.Enemies((EnemyMoonSmall, 800), (EnemyMoonSmallSnowman, 840), (EnemyMoonSnowman, 870), (EnemyMoonSnowman, 920));
        set.Enemies((EnemyMoonBuried, 990), (EnemyMoonBig, 1050));
        // Comes to 1110, past the last of the packs at 1050 and 130 short of the block, so that
        // the block is awake before the crew gets to it.
        set.Zone(1, x: VezX - 130);
        sandwichedPoisonRabbit = set.Asleep<SandwichedPoisonRabbit>(VezX);
        // The death can come at any point of the fight, so the event starts this scene and not a
        // zone.
        sandwichedPoisonRabbit.Died += () => Run(FreeTheRabbit());
        // Comes to 1228, 10 before the wall at 1238, so dialogue 2 can still be reached.
        set.Zone(2, x: VezX - 12);
        set.Wall(VezX - 2);

        freePoisonRabbit = set.Rabbit(RabbitType.PoisonRabbit, VezX + 32, facingLeft: true, hidden: true);
        cry = set.Shout("Stage1_3_help", x: 128, y: 22);
    }

    public override Task ShowDialog(int dialogNumber) => dialogNumber switch
    {
        0 => HearTheCry(),
        1 => FindTheBuriedRabbit(),
        2 => InviteHer(),
        _ => Task.CompletedTask,
    };

    protected override async Task Open()
    {
        await Say(AxeRabbitL, Normal, 0);
        await Say(DarkRabbitR, Sweat, Stock.AllRight);
        await Say(AxeRabbitL, Normal, 2);
        await Say(DarkRabbitR, Normal, 3);
        await Say(AxeRabbitL, Normal, 4, 5, 6);
        await Say(DarkRabbitR, Sweat, 7);
        await Go();
    }

    private async Task HearTheCry()
    {
        Cry(cry, GeneratedSoundKeyList.PoisonRabbitHelpMe1_3);
        await Wait.Seconds(1);
        await Say(AxeRabbitL, Normal, 8);
        await Say(DarkRabbitR, Normal, 9);
        await Say(AxeRabbitL, SmallAnger, 10);
        await Say(DarkRabbitR, Sweat, 11);
        EndTalk();
        await Wait.Seconds(1);
        // The shout stays up through the whole talk and one second more, and has to be taken down
        // by hand.
        cry.Hide();
    }

    private async Task FindTheBuriedRabbit()
    {
        // Asleep laid the block inactive; without this line the fight that leads to Died and
        // FreeTheRabbit would not begin.
        sandwichedPoisonRabbit.Enabled = true;
        LookAt(sandwichedPoisonRabbit);
        await Say(PoisonRabbitR, SmallCry, 13);
        await Say(DarkRabbitL, Normal, 9, 15);
        await Say(AxeRabbitL, Normal, 16);
        await Say(PoisonRabbitR, Tear, 17, 18);
        await Say(AxeRabbitL, Sweat, 19, 20);
        await Say(PoisonRabbitR, BigCry, 21);
        EndTalk();
    }

    /// <summary>
    /// The hop is not awaited, but its 0.4 s pass within the 1.5 s for which the crew is held. That
    /// hold ends here, and InviteHer takes one of its own.
    /// </summary>
    private async Task FreeTheRabbit()
    {
        freePoisonRabbit.Node.Show();
        _ = freePoisonRabbit.Node.Hop(height: 14, seconds: 0.4f);
        using (HoldTheCrew())
        {
            await Wait.Seconds(1.5);
        }
    }

    private async Task InviteHer()
    {
        // Has no using, because the hold must outlast this method's talk. It goes to Recruit as
        // deck, and OnceAboard tells it when to let go; a return before that call would leave the
        // crew held.
        var deck = HoldTheCrew();
        LookAt(freePoisonRabbit.Node);
        await Say(DarkRabbitL, Normal, 22);
        await Say(PoisonRabbitR, Normal, 23, 24);
        await Say(AxeRabbitL, Normal, 25, 26);
        await Say(PoisonRabbitR, BigAnger, 27);
        await Say(PoisonRabbitR, Normal, 28, 29, 30);
        await Say(AxeRabbitL, Sweat, 31);
        await Say(DarkRabbitL, Normal, 32, 33, 34);
        await Say(AxeRabbitL, Shy, 35);
        await Say(PoisonRabbitR, BigAnger, 36);
        await Say(DarkRabbitL, Sweat, 37);
        await Say(AxeRabbitL, Normal, Stock.Umm, 39);
        await Say(PoisonRabbitR, BigCry, 40);
        await Say(AxeRabbitL, Shy, 41, 42);
        await Say(DarkRabbitL, Sweat, Stock.Silence);
        await Say(PoisonRabbitR, SmallCry, 44, 45);
        await Say(AxeRabbitL, Normal, 46, 47, 48);
        await Say(PoisonRabbitR, Normal, 49);
        await Say(AxeRabbitL, Normal, 50);
        await Say(PoisonRabbitR, Normal, 51);
        EndTalk();

        await Recruit(RabbitType.PoisonRabbit, RecruitButton1_3, Welcome, beamUp: freePoisonRabbit.Node, rise: 75,
            deck: deck, decorate: card => card.Answer(1).Add(new ButtonMoonFall1_3()), freesDeck: DeckFreed.OnceAboard);
    }

    /// <summary>
    /// Handed to Recruit as a method and not called by InviteHer, so it opens and closes its own
    /// talk.
    /// </summary>
    private async Task Welcome()
    {
        LookAt(freePoisonRabbit.Node);
        await Say(AxeRabbitL, Unhappy, 52);
        await Say(AxeRabbitL, Normal, 53);
        await Say(PoisonRabbitR, Shy, 54);
        await Say(AxeRabbitL, Normal, 55, 56);
        await Say(PoisonRabbitR, Sweat, 57);
        await Say(DarkRabbitL, Normal, 58);
        await Say(AxeRabbitL, Normal, 59);
        await Say(PoisonRabbitR, Sweat, 60);
        await Say(AxeRabbitL, Unhappy, 61);
        await Say(AxeRabbitL, Normal, 62);
        await Say(DarkRabbitL, Normal, 63);
        EndTalk();
    }
}
