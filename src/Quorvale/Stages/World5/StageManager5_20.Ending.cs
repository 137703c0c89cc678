using Quorvale.Dialogue;
using Quorvale.State;
using Quorvale.Text;
using Quorvale.UI;
using static Quorvale.Dialogue.Portrait;
using static Quorvale.Dialogue.RabbitEmotion;

namespace Quorvale.Stages;

// The end of the game: the speaker dies, the headquarters fall, everyone leaves, and on the cheese moon at peace the crew
// find a button that would blow up the Earth. Whatever they choose, there is a party, and the credits roll.
public sealed partial class StageManager5_20
{
    // The lines that put each choice, kept on its card.
    private const string ShouldIPressIt = "StageManager5_20.cs_85";
    private const string DoYouMeanIt = "StageManager5_20.cs_86";

    private const string Press = "StageManager5_20.Selection.0";
    private const string DontPress = "StageManager5_20.Selection.1";
    private const string PressForReal = "StageManager5_20.Selection.2";
    private const string Nevermind = "StageManager5_20.Selection.3";
    private const string EndNarration = "StageManager5_20.EndNarration.";

    /// <summary>The pages of the end narration, and how long each is read.</summary>
    private static readonly double[] NarrationSeconds = [2.5, 2.5, 2.5, 3.5];

    private static readonly LineKey Beep = LineKey.Of<StageManager3_18>(7);
    private static readonly LineKey ThankYou = LineKey.Of<StageManager5_1>(54);
    private static readonly LineKey WhatIsIt = LineKey.Of<StageManager2_20>(9);
    private static readonly LineKey WhatWasThat = LineKey.Of<StageManager3_2>(24);

    private EndLandscape endLandScape = null!;
    private Node background = null!;
    private Node flash = null!;
    private Node endNarrationParent = null!;
    private Label endNarration = null!;

    /// <summary>Jodd has fallen: the speaker's last words, the collapse, the walk-off and the end landscape, up to the button.</summary>
    public async Task BossDeadDialog()
    {
        jodd.HpBar.Node.Hide();
        LookAt(joddSpeaker.Node);
        await Say(JoddSpeakerR, Normal, Beep, 39, 40);
        await Say(DarkRabbitL, Normal, 41, 42);
        await Say(JoddSpeakerR, Normal, 43, 44);
        await Say(DarkRabbitL, Normal, 45, 46);
        await Say(JoddSpeakerR, Normal, Stock.Silence);
        await Say(DarkRabbitL, Normal, 48, 49, 50, 51);
        await Say(JoddSpeakerR, Normal, Stock.Silence);
        await Say(DarkRabbitL, Normal, 53, 54, 55);
        await Say(JoddSpeakerR, Normal, Stock.Silence, 57);
        EndTalk();

        ShakeTheView(3);
        await Wait.Seconds(1);
        _ = joddSpeaker.Node.Fade(0, 3);
        _ = joddBackgroundSpread.Node.Fade(0, 3);
        _ = joddBackgroundWave.Node.Fade(0, 3);
        await Wait.Seconds(5.5);

        await Say(AxeRabbitL, Sweat, 58);
        await Say(MechanicRabbitL, Sweat, 59, 60);
        await Say(DarkRabbitR, Normal, 61, 62);
        EndTalk();

        Run(Moonquake(shakeSeconds: 3));
        Run(CrackTheLab());
        await Wait.Seconds(4.5);
        await Say(DarkRabbitR, Normal, 63, 64);
        EndTalk();

        LeaveTheField();
        CoverTo(1, 2);
        await Wait.Seconds(5);

        PutTheSaucerAway();
        Music(GeneratedSoundKeyList.BGMWorld1);
        backdrop.Hide();
        endLandScape.Node.Show();
        endLandScape.ShowFaces("happy");
        CoverTo(0, 2);
        await Wait.Seconds(2.5);

        await Say(AxeRabbitL, Shy, 65, 66);
        await Say(BigRabbitR, Shy, 67);
        await Say(PoisonRabbitR, SmallCry, 68, 69);
        await Say(TearRabbitR, Tear, 70);
        EndTalk();

        var ghost = endLandScape.GhostRabbit.Node;
        _ = ghost.JumpLocal(ghost.LocalPosition, 10, 1.5f, jumps: 3);
        await Wait.Seconds(1.75);

        await Say(GhostRabbitR, Shy, 71);
        await Say(GooRabbitR, SmallCry, 72, 73, 74);
        await Say(DarkRabbitR, Normal, ThankYou, 76);
        await Say(AxeRabbitL, Shy, 77, 78, 79);
        await Say(DarkRabbitR, Normal, 80);
        EndTalk();

        await EarthButton();
    }

    /// <summary>The lab breaks as the headquarters collapse: its screens crack and its lamps swing loose.</summary>
    private async Task CrackTheLab() => backdrop = await backdrop.FadeTo(Headquarters.ZoddsLabCracked, seconds: 1.5f, dress: cracked =>
    {
        Array.ForEach(LabLandmarks, piece => cracked.Place(piece.Landmark, piece.X));
        Array.ForEach(LabScenery, piece => cracked.Place(piece.Scenery, piece.X));
    });

    /// <summary>The button falls from the sky, Zad goes to it, Dov tells what it does, and the first choice is put.</summary>
    private async Task EarthButton()
    {
        var button = endLandScape.EarthDestroyButton.Node;
        _ = Tween.Sequence(button)
            .Append(button.Jump(endLandScape.EarthDestroyButtonTarget0, 30, 0.75f))
            .Append(button.Jump(endLandScape.EarthDestroyButtonTarget1, 1, 0.3f))
            .Eased(Ease.InCubic);
        await Wait.Seconds(2.5);

        // The ghost's portrait stays while Zad walks to the button.
        await Say(GhostRabbitR, Normal, 81);
        _ = endLandScape.AxeRabbit.Walk(endLandScape.AxeRabbitTarget0.X - endLandScape.AxeRabbit.Node.LocalX, seconds: 1.5f);
        await Wait.Seconds(2);

        endLandScape.ShowFaces("normal");
        await Say(AxeRabbitL, Normal, 82);
        await Say(MechanicRabbitR, Normal, 83, 84);
        await Say(AxeRabbitL, Normal, 85);
        EndTalk();
        await Offer(ShouldIPressIt, Press, DontPress, AfterAnswer1);
    }

    /// <summary>Both answers of both choices come here, and are told apart by their words in the language of the moment.</summary>
    private void AfterAnswer1()
    {
        if (ChosenLabel == LanguageManager.GetText(Press))
        {
            Run(AskAgain());
        }
        else if (ChosenLabel == LanguageManager.GetText(DontPress) || ChosenLabel == LanguageManager.GetText(Nevermind))
        {
            Run(LeaveTheButtonAlone());
        }
        else if (ChosenLabel == LanguageManager.GetText(PressForReal))
        {
            Run(AfterAnswer2());
        }
    }

    private async Task AskAgain()
    {
        await Say(DarkRabbitR, Normal, 86);
        EndTalk();
        await Offer(DoYouMeanIt, PressForReal, Nevermind, AfterAnswer1);
    }

    private async Task LeaveTheButtonAlone()
    {
        await Say(AxeRabbitL, Normal, 87);
        EndTalk();
        Run(LastConversation());
    }

    /// <summary>A zone that the lab does not lay: the Earth's end at once, with the crew held and no choice put.</summary>
    private Task EndTheEarthAtOnce()
    {
        Run(AfterAnswer2());
        HoldTheCrewToTheEnd();
        return Task.CompletedTask;
    }

    /// <summary>The button is pressed: a flash, the sky shakes, and the Earth bursts.</summary>
    private async Task AfterAnswer2()
    {
        flash.Show();
        _ = flash.Fade(1, 0.5f);
        await Wait.Seconds(1.5);
        _ = flash.Fade(0, 2);
        await Wait.Seconds(2.5);

        await Say(GhostRabbitL, Normal, Stock.Bewildered);
        EndTalk();
        ShakeTheView(9);
        await Wait.Seconds(3);

        var earth = endLandScape.EarthDestroy;
        earth.Node.Show();
        endLandScape.ShowFaces("surprised");
        _ = earth.Node.Shake(2, new Vector2(2, 2), vibrato: 50, randomness: 90, fadeOut: false);
        await Wait.Seconds(2);
        Sfx.Play(GeneratedSoundKeyList.Sfx_5_20earthexplosion);
        earth.Animator.Play("Burst");
        _ = earth.Node.Shake(4, new Vector2(10, 10), vibrato: 70, randomness: 90, fadeOut: true);
        await Wait.Seconds(8);
        earth.Node.Hide();

        await Say(AxeRabbitR, Normal, WhatIsIt);
        await Say(PoisonRabbitL, Sweat, WhatWasThat);
        await Say(AxeRabbitR, Sweat, 91);
        await Say(MushRabbitL, Sweat, 92);
        await Say(PoisonRabbitL, Sweat, 93, 94);
        await Say(GhostRabbitL, Shy, 95);
        await Say(AxeRabbitR, Sweat, 96);
        EndTalk();
        Run(LastConversation());
    }

    /// <summary>PB brings drinks, the party hops on for ever, the cover falls, and the game is won.</summary>
    private async Task LastConversation()
    {
        await Say(DavurL, Normal, 97);
        await Say(AxeRabbitR, Normal, 98);
        EndTalk();
        _ = endLandScape.AlienRabbit.Walk(endLandScape.AlienRabbitTarget0.X - endLandScape.AlienRabbit.Node.LocalX, seconds: 2);
        await Wait.Seconds(3);

        await Say(AlienRabbitR, Shy, 99, 100);
        await Say(MechanicRabbitL, Normal, 101);
        await Say(MushRabbitL, Sweat, 102);
        await Say(AxeRabbitR, Shy, 103, 104);
        EndTalk();

        endLandScape.StartTheParty();
        await Wait.Seconds(4);
        CoverTo(1, 3);
        await Wait.Seconds(6);

        if (ChosenLabel == LanguageManager.GetText(PressForReal))
        {
            await Narrate();
        }

        RecordTheClearAndRollTheCredits();
    }

    /// <summary>The end narration over the cover, page by page, and gone again.</summary>
    private async Task Narrate()
    {
        endNarrationParent.Show();
        _ = endNarrationParent.Fade(1, 2);
        for (var page = 0; page < NarrationSeconds.Length; page++)
        {
            endNarration.Text = LanguageManager.GetText(EndNarration + page);
            await Wait.Seconds(NarrationSeconds[page]);
        }

        _ = endNarrationParent.Fade(0, 2);
        await Wait.Seconds(4);
    }

    private void CoverTo(float alpha, float seconds)
    {
        background.Show();
        _ = background.Fade(alpha, seconds);
    }

    /// <summary>What the ending shows, laid over the view and hidden until it is needed.</summary>
    private void LayTheEnding()
    {
        endLandScape = new EndLandscape(Ui, Layers.Hud - 2);
        LayOverTheRoad(endLandScape.Node);
        flash = Ui.Child("Flash", active: false).Sized(Screen.Width, Screen.Height).Ordered(Layers.Dialogue - 12)
            .Add(new Panel(Color.White, radius: 0)).Node;
        flash.Alpha = 0;
        background = Ui.Child("Background", active: false).Sized(Screen.Width, Screen.Height).Ordered(Layers.Dialogue - 10)
            .Add(new Panel(Palette.Night, radius: 0)).Node;
        background.Alpha = 0;
        endNarrationParent = Ui.Child("End Narration", active: false).Ordered(Layers.Dialogue - 8);
        endNarrationParent.AddSprite("Sprites/Stages/World5/20/NarrationPanel");
        endNarration = endNarrationParent.AddLabel("", size: 11, width: 250, height: 60, color: Palette.Cream);
        endNarrationParent.Alpha = 0;
    }
}
