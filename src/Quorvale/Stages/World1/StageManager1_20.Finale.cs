/*
 * Plays the finale as one fixed chain of scenes, from the breaking of the arm to the flight home.
 * DodgeAllClear awaits them in turn, and each relies on where the last one left the figures:
 * FreeVez sets poisonRabbit on the road, LandBesideHer brings axeRabbit out to her, and
 * TakeHerAboard puts both in the saucer. Moves whose result is discarded run alongside the steps
 * after them, so the waits decide what overlaps. The saved flag changes after the last scene, just
 * before the stage ends.
 */
using Quorvale.Battle;
using Quorvale.Dialogue;
using Quorvale.State;
using Quorvale.UI;
using static Quorvale.Dialogue.Portrait;
using static Quorvale.Dialogue.RabbitEmotion;

namespace Quorvale.Stages;

// The end of the machine, and of world 1.
public sealed partial class StageManager1_20
{
    private async Task DodgeAllClear()
    {
        await BreakTheArm();
        await BreakTheMachine();
        await FreeVez();
        await LandBesideHer();
        await ComfortVez();
        await IntroduceTheTear();
        await TakeHerAboard();
        await SailAway(flightSeconds: 10, seconds: 5);

        // Not before: a player who leaves during the finale has to free her again.
        Save.isPoisonRabbitGone = false;
        Log.Info($"isPoisonRabbitGone : {Save.isPoisonRabbitGone}");
        EndStage();
    }

    private async Task BreakTheArm()
    {
        var arm = poisonEliminator.Arm;
        poisonEliminator.StopHovering();
        poisonEliminator.ShowFace(CoreFace.Normal);
        Sfx.Play(GeneratedSoundKeyList.Break);
        Effects.Explosion(World, arm.Joint, scale: 0.5f);
        arm.GoLimp();
        // One step under the saucer's order, set before the arm starts to move.
        arm.Node.Order = Layers.Saucer - 1;
        _ = arm.Node.RotateTo(-10, 0.2f).Eased(Ease.Linear);
        // The arm jerks up 23.5 and hangs there for the rest of the half second. The later drop of
        // 120 therefore ends 96.5 below where it started.
        _ = arm.Node.MoveYBy(23.5f, 0.2f).Eased(Ease.Linear);
        await Wait.Seconds(0.5);

        AsAnEventToTheEnd();
        _ = arm.Node.RotateTo(-2, 0.25f).Eased(Ease.InCubic);
        // The turn above takes the same 0.25 seconds, so awaiting the drop covers both, and the
        // dust and the shaking view come at the impact.
        await arm.Node.MoveYBy(-120, 0.25f).Eased(Ease.InCubic);
        Sfx.Play(GeneratedSoundKeyList.Shake);
        Effects.Dust(World, arm.Node.Position + new Vector2(50, -12), scale: 2.2f);
        WipeRabbits();
        ShakeTheView();
        // A swift move takes DodgeSeconds, so the saucer hops up by 60 in a quarter of a second.
        MoveSaucer(60, isSwift: true);
        await Wait.Seconds(1.25);
        LookAt(arm.Node.Position.X + 30);
        await Say(AxeRabbitL, Normal, Stock.Oh, 21);
        await Say(DarkRabbitL, Sweat, 22);
        EndTalk();
        await Wait.Seconds(0.5);
    }

    private async Task BreakTheMachine()
    {
        Sfx.Play(GeneratedSoundKeyList.machineexplode);
        // Not awaited: the waits in this method add up to 4.7 seconds, so the core is still
        // shaking well into FreeVez.
        _ = poisonEliminator.Core.Node.Shake(seconds: 10, strength: 3, fadeOut: false);
        poisonEliminator.Rupture(x: 30, y: 26);
        await Wait.Seconds(0.1);
        poisonEliminator.Rupture(x: -44, y: 4);
        await Wait.Seconds(0.1);
        poisonEliminator.Rupture(x: 32, y: -20);
        await Wait.Seconds(0.5);
        poisonEliminator.Rupture(x: 58, y: 8);
        poisonEliminator.Arm.Crumble();
        await Wait.Seconds(1);
        poisonEliminator.ShowFace(CoreFace.Bad);
        // The collapse runs alongside; the 3 seconds below are what gives it time before the next
        // scene.
        Run(poisonEliminator.Collapse());
        await Wait.Seconds(3);
    }

    private async Task FreeVez()
    {
        _ = patrol.Node.MoveYBy(-120, seconds: 2);
        await Wait.Seconds(1.5);
        patrol.Panic(seconds: 5);
        await Wait.Seconds(3);
        poisonEliminator.Core.SetPartVisible("sweat", true);
        _ = poisonEliminator.Core.Node.MoveBy(new Vector2(260, 40), seconds: 5).Eased(Ease.InQuad);
        await Wait.Seconds(3);

        // The captive in the patrol's hold is a separate figure. It is hidden, and poisonRabbit
        // takes over its position before being shown, so that she seems to drop from the same
        // spot.
        patrol.Captive.Node.Hide();
        poisonRabbit.Node.Position = patrol.Captive.Node.Position;
        poisonRabbit.Node.Show();
        // The shadow is off for the fall and comes back once she has landed.
        poisonRabbit.SetPartVisible("shadow", false);
        poisonRabbit.Show("face", "surprised");
        await poisonRabbit.Node.MoveY(StageSet.RoadY, seconds: 1).Eased(Ease.InCubic);
        RaiseDust(poisonRabbit.Node, scale: 0.6f);
        poisonRabbit.SetPartVisible("shadow", true);
        poisonRabbit.Show("face", "dizzy");
        await Wait.Seconds(2);

        // The patrol drifts off for 5 seconds while the talk begins. It and the core are not
        // hidden until TakeHerAboard.
        _ = patrol.Node.MoveXBy(300, seconds: 5);
        await Wait.Seconds(2);
        poisonRabbit.Show("face", "sad");
        LookAt(poisonRabbit.Node);
        await Say(AxeRabbitR, Normal, 23, 24);
        await Say(DarkRabbitL, Normal, 25, 26);
        EndTalk();
    }

    private async Task LandBesideHer()
    {
        // Levelling goes on during the landing, which is the step that is awaited.
        _ = LevelSaucer(seconds: 1);
        await Land();
        await StepOut(axeRabbit, 50, seconds: 0.5f, leap: 18);
    }

    private async Task ComfortVez()
    {
        // Aims halfway between the two, so it has to come after axeRabbit has stepped out: with
        // figures at 1000 and 1100 the view goes to 1050.
        LookAt((axeRabbit.Node.X + poisonRabbit.Node.X) / 2);
        await Say(AxeRabbitL, Normal, 27);
        await Say(DarkRabbitL, Normal, 28);
        await Say(PoisonRabbitR, SmallAnger, Stock.Silence, 30);
        await Say(AxeRabbitL, Normal, 31);
        await Say(PoisonRabbitR, SmallCry, 32, 33);
        await Say(DarkRabbitL, Unhappy, 34);
        await Say(PoisonRabbitR, SmallCry, 35);
        await Say(AxeRabbitL, Sad, 36);
        await Say(DarkRabbitL, Unhappy, 37, 38);
        await Say(PoisonRabbitR, SmallCry, 39);
        await Say(AxeRabbitL, Normal, 40);
        await Say(PoisonRabbitR, BigCry, 41);
        await Say(AxeRabbitL, Upset, 42);
        // The talk is not ended here, because IntroduceTheTear carries it on and closes it.
        await Say(DarkRabbitL, Embarrassed, 43);
    }

    private async Task IntroduceTheTear()
    {
        await Say(TearRabbitL, Normal, 44);
        await Say(PoisonRabbitR, SmallCry, 45);
        await Say(TearRabbitL, Normal, 46);
        await Say(PoisonRabbitR, Normal, 47);
        await Say(TearRabbitL, Normal, 48);
        await Say(AxeRabbitL, Normal, 49);
        await Say(PoisonRabbitR, Normal, 50);
        await Say(TearRabbitL, Normal, 51);
        await Say(AxeRabbitL, Normal, 52);
        await Say(PoisonRabbitR, BigCry, 53);
        await Say(DarkRabbitL, Unhappy, 54);
        await Say(PoisonRabbitR, Normal, 55);
        await Say(PoisonRabbitR, SmallAnger, 56);
        await Say(PoisonRabbitR, SmallCry, 57);
        await Say(AxeRabbitL, Sweat, 58);
        await Say(AxeRabbitL, Normal, 59, 60);
        await Say(DarkRabbitL, Normal, 61);
        await Say(AxeRabbitL, Shy, 62);
        await Say(PoisonRabbitR, Shy, Stock.AllRight);
        EndTalk();
    }

    private async Task TakeHerAboard()
    {
        patrol.Node.Hide();
        poisonEliminator.Core.Node.Hide();
        poisonRabbit.Show("face", "happy");
        // Her two jumps take 1 second and his single one 0.5, both started close together. He is
        // aboard first, and her jump is awaited before she is hidden.
        var boarding = poisonRabbit.Node.Jump(SaucerPosition, height: 14, seconds: 1, jumps: 2).Eased(Ease.Linear);
        axeRabbit.FlipX = true;
        await axeRabbit.Node.Jump(SaucerPosition, height: 18, seconds: 0.5f);
        Embark(axeRabbit);
        await boarding;
        poisonRabbit.Node.Hide();
        Effects.Sparkle(World, SaucerPosition + new Vector2(0, 14), scale: 1.5f);
        await Wait.Seconds(1);
        // Both have to be in by now, since the saucer leaves the place they jumped to.
        await TakeOff(seconds: 1);
        await Wait.Seconds(0.5);
    }
}
