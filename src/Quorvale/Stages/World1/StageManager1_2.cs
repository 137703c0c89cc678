/*
 * Teaches the deck in steps that follow the player's own actions. Open explains summoning, the
 * first summon brings ShowRabbitSummon, the first skill brings ShowRabbitSkill, and zone 0 brings
 * EndTheLesson, which makes up for the numbers lesson if no skill was fired. Between lessons,
 * InviteASummon and InviteASkill run in the background and point a paw at the next thing to touch.
 * The two viewed flags and isClosing tie these tasks together, as each may be waiting while
 * another moves on.
 */
using Quorvale.Battle;
using Quorvale.Dialogue;
using Quorvale.UI;
using static Quorvale.Dialogue.Portrait;
using static Quorvale.Dialogue.RabbitEmotion;
using static Quorvale.Enemies.EnemyKind;

namespace Quorvale.Stages;

/// <summary>Zavo teaches the deck, one lesson for each thing that the player tries, and lets slip that he knows Zad's name.</summary>
public sealed class StageManager1_2 : StageScript
{
    /// <summary>
    /// The pause between a summon or a skill and the lesson about it. The stage can begin to close
    /// in that time, so both lessons look at isClosing afterwards.
    /// </summary>
    private const double SecondsToAdmire = 1.25;

    private Node skillKeyNotice = null!;
    private bool viewedSummonTutorial;
    /// <summary>
    /// Goes up with the first skill, before a page of its lesson is read. EndTheLesson chooses its
    /// talk by it.
    /// </summary>
    private bool viewedSkillTutorial;
    private bool isClosing;

    private static bool IsPhone => Platform.Current.IsPhone;

    private BaseRabbitFunction FirstButton => Deck.Buttons[0];

    protected override void Lay(StageSet set)
    {
        set.Budget(35);
        set.Backdrop(Wasteland.Dusk, length: 1620);
        set.Landmarks((Landmark.CheeseArch, 60), (Landmark.CrashedRocket, 520), (Landmark.CheesePeak, 1010));
        set.Scenery((Scenery.ArrowSign, -40), (Scenery.MoonCactus, 330), (Scenery.WarningSign, 790), (Scenery.LostHelmet, 850));

        // A firing range: one target for the first clone, a huddle for the first skill, then a giant to spend one on.
        set.Enemies((EnemyMoonTiny, 60), (EnemyMoonSmall, 170));
        set.Enemies((EnemyMoonTiny, 290), (EnemyMoonTiny, 312), (EnemyMoonTiny, 334), (EnemyMoonSmall, 366));
        set.Enemies((EnemyMoonSmall, 490), (EnemyMoonTiny, 530), (EnemyMoonBuried, 660));
        // Given a method in place of a number, this zone shows its banners without going through
        // ShowDialog.
        set.Zone(x: 780, ShowCommand);
        set.Enemies((EnemyMoonSnowman, 930));
        set.Zone(0, x: 1020);

        skillKeyNotice = SkillKeyNotice1_2.AddTo(Ui);
        StageEndManager.Failed += _ => skillKeyNotice.Hide();
        // Later summons and skills call these methods again; the viewed flags let just the first
        // call through.
        Deck.Summoned += _ => Run(ShowRabbitSummon());
        Deck.SkillFired += _ => Run(ShowRabbitSkill());
    }

    public override Task ShowDialog(int dialogNumber) => dialogNumber == 0 ? EndTheLesson() : Task.CompletedTask;

    protected override async Task Open()
    {
        await Say(DarkRabbitR, Normal, 0);
        await Say(AxeRabbitL, Normal, 1);
        await Explain(DeckDemonstration.OfSummoning(FirstButton), IsPhone ? [2, 3, 5] : [2, 3, 4, 5]);
        EndTalk();
        // Left to run by itself, because it lasts until the player summons; awaited, it would keep
        // Open from finishing before then.
        InviteASummon().Forget();
    }

    private async Task ShowRabbitSummon()
    {
        if (viewedSummonTutorial)
        {
            return;
        }

        // Set before the first await, so that a second summon during the pause turns back above
        // and does not start the lesson twice.
        viewedSummonTutorial = true;
        await Wait.Seconds(SecondsToAdmire);
        if (isClosing)
        {
            return;
        }

        await Say(DarkRabbitR, Shy, 6);
        // On a phone, pages 10, 11 and 13 drop out and 67 is read before 12.
        await Explain(DeckDemonstration.OfTheLever(FirstButton), IsPhone ? [7, 8, 9, 67, 12] : [7, 8, 9, 10, 11, 12, 13]);
        EndTalk();
        InviteASkill().Forget();
    }

    private async Task ShowRabbitSkill()
    {
        if (viewedSkillTutorial)
        {
            return;
        }

        viewedSkillTutorial = true;
        await Wait.Seconds(SecondsToAdmire);
        if (isClosing)
        {
            return;
        }

        await Say(DarkRabbitR, Shy, 14);
        await Say(DarkRabbitR, Normal, 15);
        await TeachTheNumbers();
        await Say(DarkRabbitR, Sweat, 31, 32);
        await Say(AxeRabbitL, Normal, 33);
        await Say(DarkRabbitR, Sweat, 34);
        EndTalk();
    }

    private async Task TeachTheNumbers()
    {
        await Explain(DeckDemonstration.OfTheGauge(FirstButton), 16, 17);
        await Say(DarkRabbitR, Normal, 18, 19, 20);
        await Say(AxeRabbitL, Normal, 21);
        await Say(DarkRabbitR, Normal, Stock.Umm, 23, 24, 25);
        await Say(AxeRabbitL, Normal, 26);
        await Say(DarkRabbitR, Sweat, 27);
        var highlight = TutorialHighlights.On(Hud.Budget.Node, arrowSide: Anchors.Bottom);
        await Caption(28, 29);
        highlight.Destroy();
        await Say(AxeRabbitL, Unhappy, 30);
    }

    private async Task ShowCommand()
    {
        await Banner("CommanderRabbitText.1_2.Big");
        await Wait.Seconds(0.5);
        await Banner("CommanderRabbitText.1_2.UseSkill");
    }

    private async Task EndTheLesson()
    {
        // Raised before the first line, so that a lesson still in its pause gives way and
        // FindLitLever finds no more levers.
        isClosing = true;
        if (viewedSkillTutorial)
        {
            await Say(DarkRabbitR, Shy, 35, 66);
        }
        else
        {
            await Say(DarkRabbitR, Shy, 35, 36);
            await Say(AxeRabbitL, Unhappy, 37);
            await Say(DarkRabbitR, Sweat, 38, 39, 40);
            await TeachTheNumbers();
            await Say(DarkRabbitR, Sweat, 31, 57);
        }

        await Say(AxeRabbitL, Shy, 58);
        await Say(AxeRabbitL, Normal, 59);
        await Say(DarkRabbitR, Sweat, Stock.Huh, 61, 62);
        await Say(AxeRabbitL, Normal, 63);
        await Say(DarkRabbitR, Sweat, 64);
        EndTalk();

        // It stays up, as a parting hint, for a player who never pulled a lever.
        skillKeyNotice.Active &= !viewedSkillTutorial;
        EndStage();
    }

    /// <summary>Pages about the deck, which are read from the top of the screen so as not to cover it.</summary>
    private async Task Explain(DeckDemonstration demonstration, params LineKey[] pages)
    {
        await CaptionAtTheTop(pages);
        demonstration.End();
    }

    /// <summary>Nothing happens until the player summons, so a paw stays on the button until then.</summary>
    private async Task InviteASummon()
    {
        await Wait.Until(() => FirstButton.isEnabled);
        var paw = TutorialHighlights.Tap(FirstButton.Button.Face, new Vector2(7, -2));
        // The flag rises at the summon itself, so the paw goes at once and not after the pause for
        // the lesson.
        await Wait.Until(() => viewedSummonTutorial);
        paw.Destroy();
    }

    private async Task InviteASkill()
    {
        while (!viewedSkillTutorial)
        {
            await Wait.Until(() => FindLitLever() is not null);
            var lever = FindLitLever()!;
            var paw = TutorialHighlights.PullDown(lever.Node, SkillLever.Travel);
            // A lever can drop with no skill fired. The paw then goes too, and the loop looks for
            // another raised lever.
            await Wait.Until(() => viewedSkillTutorial || isClosing || !lever.IsRaised);
            paw.Destroy();
        }
    }

    private SkillLever? FindLitLever()
    {
        // Once a skill has been fired or the stage is closing, the answer is null even if a lever
        // is up. Otherwise the first raised lever in deck order is taken.
        for (var i = 0; i < Deck.Buttons.Count && !isClosing && !viewedSkillTutorial; i++)
        {
            if (Deck.Buttons[i].Button.Lever is { IsRaised: true } lever)
            {
                return lever;
            }
        }

        return null;
    }
}
