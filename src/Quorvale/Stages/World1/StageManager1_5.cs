/*
 * Stages a kidnapping at the end of a short road. Lay builds the machine above the road and hangs
 * a hidden rabbit sprite on its arm. Dialogue 0 runs LoseVez, which awaits five scenes in a fixed
 * order, since they build on where the earlier ones left the machine, its arm and the saucer. It
 * then records the loss in the save and ends the stage.
 */
using Quorvale.UI;
using static Quorvale.Dialogue.Portrait;
using static Quorvale.Dialogue.RabbitEmotion;
using static Quorvale.Enemies.EnemyKind;

namespace Quorvale.Stages;

/// <summary>Vez's bad feeling comes true: a machine plucks her out of the saucer, and the saucer crashes.</summary>
public sealed class StageManager1_5 : StageScript
{
    private const float RadarX = 1180;

    private VUZEPoisonEliminator machine = null!;
    private Sprite poisonRabbit = null!;

    protected override void Lay(StageSet set)
    {
        set.Budget(30);
        set.Backdrop(Wasteland.Quarry, length: 1650);
        set.Landmarks((Landmark.MineHead, 120), (Landmark.RadioMast, 700), (Landmark.WatchPost, 1330));
        set.Scenery((Scenery.MineCart, 20), (Scenery.WarningSign, 900), (Scenery.SpyCamera, 1010), (Scenery.SpyCamera, 1230));

        // The Cheeses come thick at first and then give out, until the road is too quiet.
        set.Enemies((EnemyMoonTiny, 60), (EnemyMoonSmall, 100), (EnemyMoonSmallSnowman, 145), (EnemyMoonTiny, 180));
        set.Enemies((EnemyMoonSnowman, 270), (EnemyMoonSmallSnowman, 305), (EnemyMoonSnowman, 340), (EnemyMoonBuried, 395));
        set.Enemies((EnemyMoonBuried, 540), (EnemyMoonBig, 600), (EnemyMoonSnowman, 740), (EnemyMoonTiny, 900));
        set.Zone(0, RadarX);

        // Comes to x 1342, 162 past the zone, and starts 150 up, from where MeetTheMachine brings
        // it down.
        machine = new VUZEPoisonEliminator(set.World, RadarX + 162, above: 150);
        // As a child of the arm, the sprite follows its shake and pull without any moves of its
        // own, and its position and scale are relative to the arm.
        poisonRabbit = machine.Arm.Node.AddSprite("Sprites/Rabbits/PoisonRabbit", x: -5, y: -3, scale: 1.15f);
        poisonRabbit.SetPartVisible("shadow", false);
        poisonRabbit.Show("face", "cry");
        poisonRabbit.FlipX = true;
        poisonRabbit.Animator.SetBool("isWalking", true);
        // Face, direction and walk are already set by now, so SeizeVez has just to show the node.
        poisonRabbit.Node.Hide();
    }

    public override Task ShowDialog(int dialogNumber) => dialogNumber == 0 ? LoseVez() : Task.CompletedTask;

    protected override async Task Open()
    {
        await Say(PoisonRabbitR, SmallAnger, 0);
        await Say(AxeRabbitL, Normal, 1, 2);
        await Say(PoisonRabbitR, Normal, 3);
        await Say(AxeRabbitL, Normal, 4);
        await Go();
    }

    private async Task LoseVez()
    {
        AsAnEventToTheEnd();
        HoldTheCrewToTheEnd();
        await WatchTheRadar();
        await MeetTheMachine();
        await SeizeVez();
        await FallFromTheSky();
        await CarryHerOff();
        // The flag must be set before Save writes it, and both come before EndStage. As this
        // follows the last scene, a sequence broken off midway does not record the loss here.
        Save.isPoisonRabbitGone = true;
        PlayerSave.Save();
        EndStage();
    }

    private async Task WatchTheRadar()
    {
        await Say(DarkRabbitR, Normal, 5, 6);
        await Say(AxeRabbitL, Normal, 7);
        await Say(DarkRabbitR, Normal, 8, 9);
        await Say(AxeRabbitL, Normal, 10);
        await Say(PoisonRabbitL, SmallAnger, 11, 12);
        await Say(DarkRabbitR, Normal, 13, 14);
        await Say(DarkRabbitR, BigAnger, 15);
        await Say(AxeRabbitL, Sad, 16);
        EndTalk();
    }

    private async Task MeetTheMachine()
    {
        ShakeTheView(1.25f);
        // Awaited, so the machine is down before the view turns to its core.
        await machine.Descend(seconds: 1);
        await Wait.Seconds(0.5);
        LookAt(machine.Core.Node);
        await Say(PoisonRabbitR, BigAnger, 17);
        EndTalk();
        await Wait.Seconds(0.5);
    }

    private async Task SeizeVez()
    {
        // The target is taken from the saucer's X at this moment. The swing is awaited, so the
        // saucer is struck and broken when the arm arrives and not before.
        await machine.Arm.Swing(SaucerX + 6);
        StrikeSaucer();
        BreakSaucer();
        machine.StopHovering();
        await Wait.Seconds(0.5);

        poisonRabbit.Node.Show();
        // The arm and the saucer shake together for the same second, so awaiting the saucer's
        // shake covers both.
        _ = machine.Arm.Node.Shake(seconds: 1, strength: 3, fadeOut: false);
        await ShakeSaucer(seconds: 1, strength: 3);
        // The pull of 97 lasts 2 s and the wait 2.5 s, so the arm has been still for half a second
        // when the view turns to the rabbit.
        _ = machine.Arm.Node.MoveXBy(97, seconds: 2);
        await Wait.Seconds(2.5);
        LookAt(poisonRabbit.Node);
        await Say(PoisonRabbitR, BigCry, 18, 19);
        await Say(DarkRabbitL, Sweat, 20);
        EndTalk();
    }

    private async Task FallFromTheSky()
    {
        // Awaited, so the view goes to the saucer after the crash has played out.
        await Crash();
        await Wait.Seconds(0.75);
        LookAtTheSaucer();
        await Say(DarkRabbitL, Sweat, 21);
        await Say(AxeRabbitL, Upset, 22);
        await Say(PoisonRabbitR, BigCry, 23);
        EndTalk();
    }

    private async Task CarryHerOff()
    {
        // The flight is given 4 s and is not awaited, so the talk begins 1 s into it.
        machine.Flee(seconds: 4);
        await Wait.Seconds(1);
        await Say(AxeRabbitL, Sad, 24);
        EndTalk();
        await Wait.Seconds(0.5);
    }
}
