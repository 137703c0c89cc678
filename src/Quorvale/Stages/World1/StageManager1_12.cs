/*
 * Plays a short battle road that ends in a scripted rescue attempt. Lay hangs the patrol and the
 * waiting machine near MeetingX, and zone 0 there leads ShowDialog to TryToFreeVez. That method
 * runs the talk, the stone throw and the machine's anger in turn, then starts the arm's swing and
 * lets Dodge decide between DodgeClear and DodgeFail. Both endings send machine and captive away
 * through MakeOffWithVez, and the stage ends after either.
 */
using Quorvale.Battle;
using Quorvale.State;
using Quorvale.UI;
using static Quorvale.Dialogue.Portrait;
using static Quorvale.Dialogue.RabbitEmotion;
using static Quorvale.Enemies.EnemyKind;

namespace Quorvale.Stages;

/// <summary>Vez is found hanging from a drone. Zad throws a stone at it, and the Poison Eliminator swings back.</summary>
public sealed class StageManager1_12 : StageScript
{
    private const float MeetingX = 850;
    private const float PatrolY = 54;
    /// <summary>
    /// Taken off the saucer's height at the start of DodgeClear and added back at its end, so the
    /// two moves cancel out.
    /// </summary>
    private const float Duck = 40;

    private VUZEPoisonEliminator poisonEliminator = null!;
    private VUZEPoisonEliminatorPatrol patrol = null!;
    private Node monologue = null!;
    private Node stone = null!;

    protected override void Lay(StageSet set)
    {
        set.Budget(16);
        set.Backdrop(Wasteland.Starfall, length: 1320);
        set.Landmarks((Landmark.CrashedRocket, 160), (Landmark.WatchPost, 500), (Landmark.RadioMast, 1010));
        set.Scenery((Scenery.WarningSign, 30), (Scenery.SpyCamera, 425), (Scenery.Rubble, 820));

        // Hardly a summon to spare, so the sentries stand alone: each is a duel, and one of them drops from the sky.
        set.Enemies((EnemyMoonSmallSnowman, 90), (EnemyMoonSnowman, 180), (EnemyMoonBuried, 280), (EnemyMoonBig, 385));
        set.Ambush(EnemyMoonSnowman, x: 515);
        set.Enemy(EnemyMoonBig, x: 620);
        set.Zone(0, MeetingX);

        patrol = new VUZEPoisonEliminatorPatrol(set.World, MeetingX + 42, PatrolY);
        // Vez sniffles from the moment the road is laid until TryToFreeVez hides the bubble, so
        // the node is kept in a field.
        monologue = patrol.StartMonologue();
        poisonEliminator = new VUZEPoisonEliminator(set.World, MeetingX + 184, above: 150);
        stone = set.Prop("Stages/World1/Stone", MeetingX, hidden: true).Node.Ordered(Layers.Effects);
    }

    public override Task ShowDialog(int dialogNumber) => dialogNumber == 0 ? TryToFreeVez() : Task.CompletedTask;

    private async Task TryToFreeVez()
    {
        // A missed dodge crushes every clone, and must still only clear the stage.
        AsAnEventToTheEnd();
        // The hold is released at the closing brace, before EndStage, even if a scene throws.
        using (HoldTheCrew())
        {
            monologue.Hide();
            await ArgueWithVez();
            await ThrowTheStone();
            await AngerTheMachine();

            // Runs alongside the code below: awaiting it here would let the arm finish before the
            // player could dodge.
            Run(poisonEliminator.Arm.Swing(SaucerX));
            await Wait.Seconds(EliminatorArm.WindUpSeconds);
            // The inner await yields the outcome, the choice then starts one of the two endings,
            // and the outer await waits for that one.
            await (await Dodge(limit: 5, bobs: 10, threat: poisonEliminator.Arm.Node) ? DodgeClear() : DodgeFail());
        }

        EndStage();
    }

    private async Task ArgueWithVez()
    {
        LookAt(patrol.Captive.Node);
        await Say(AxeRabbitL, Normal, 0);
        await Say(TearRabbitL, Normal, 1);
        await Say(PoisonRabbitDanglingR, Normal, 2, 3);
        await Say(AxeRabbitL, Normal, 4);
        await Say(PoisonRabbitDanglingR, Normal, 5);
        await Say(PoisonRabbitDanglingR, SmallAnger, 6);
        await Say(PoisonRabbitDanglingR, SmallCry, 7);
        await Say(DarkRabbitL, Embarrassed, 8);
        await Say(AxeRabbitL, Normal, 9, 10);
        await Say(TearRabbitL, Normal, 11);
        await Say(PoisonRabbitDanglingR, SmallCry, 12);
        await Say(AxeRabbitL, Normal, 13);
        await Say(DarkRabbitL, Normal, 14);
        await Say(AxeRabbitL, Normal, 15);
        await Say(DarkRabbitL, Sweat, 16);
        EndTalk();
        await Wait.Seconds(0.5);
    }

    private async Task ThrowTheStone()
    {
        stone.Position = Saucer.Rider.Node.Position + new Vector2(8, 8);
        stone.Show();
        _ = stone.Jump(patrol.Head, height: 20, seconds: 0.5f);
        _ = stone.RotateBy(-720, seconds: 1);
        // Shorter than the 0.5-second flight, so the stone vanishes just before its goal. Head is
        // read again for the spark, since the drone has bobbed on in the meantime.
        await Wait.Seconds(0.4);

        Sfx.Play(GeneratedSoundKeyList.Stage1_12BookAttack);
        stone.Hide();
        Effects.BigHitSpark(World, patrol.Head);
        patrol.KnockHead();
        await Wait.Seconds(2);
        patrol.Panic(seconds: 2);
        await Wait.Seconds(2);
        await Say(AxeRabbitL, Normal, 17);
        EndTalk();
    }

    private async Task AngerTheMachine()
    {
        _ = poisonEliminator.Descend(seconds: 1);
        await Wait.Seconds(1.5);
        LookAt(poisonEliminator.Core.Node);
        await Say(AxeRabbitL, BigAnger, 18);
        await Say(DarkRabbitL, Normal, 19);
        EndTalk();

        // Lifts Vez from 54 to 204 in the background; the waits below come to 2.85 seconds, so the
        // climb is over before the swing.
        _ = patrol.Node.MoveYBy(150, seconds: 2);
        await Wait.Seconds(1);
        poisonEliminator.ShowFace(CoreFace.Angry);
        await Wait.Seconds(0.75);
        _ = poisonEliminator.Node.Shake(seconds: 1, strength: 10, fadeOut: false);
        await Wait.Seconds(1.1);
    }

    private async Task DodgeClear()
    {
        _ = LiftSaucer(-Duck, 0.25f);
        await Wait.Seconds(1.5);
        await Say(DarkRabbitL, Normal, 20);
        await Say(AxeRabbitL, Normal, 21);
        EndTalk();
        await Wait.Seconds(0.5);

        _ = poisonEliminator.Arm.Retract(seconds: 0.5f);
        await Wait.Seconds(1);
        poisonEliminator.ShowFace(CoreFace.Surprised);
        poisonEliminator.Core.SetPartVisible("sweat", true);
        Sfx.Play(GeneratedSoundKeyList.Embarrassing);
        await Wait.Seconds(1);
        poisonEliminator.Core.SetPartVisible("sweat", false);

        MakeOffWithVez(seconds: 4);
        await Wait.Seconds(0.5);
        await Say(AxeRabbitL, Normal, 22, 23);
        EndTalk();
        _ = LiftSaucer(Duck, 0.25f);
    }

    private async Task DodgeFail()
    {
        // The wind-up was already waited for in TryToFreeVez, so this counts just the rest of the
        // swing before the blow.
        await Wait.Seconds(EliminatorArm.SwingSeconds - EliminatorArm.WindUpSeconds);
        StrikeSaucer();
        BreakSaucer();
        await Crash(shudder: 0);
        await Wait.Seconds(0.75);
        LookAtTheSaucer();
        await Say(DarkRabbitL, Sad, 24);
        await Say(AxeRabbitL, Sad, 25);
        EndTalk();
        await Wait.Seconds(1);

        _ = poisonEliminator.Arm.Retract(seconds: 0.5f);
        // The patrol covers the same 1000 as after a dodge, but in 10 seconds and not 4, and the
        // stage ends while it is still on its way.
        MakeOffWithVez(seconds: 10);
        await Wait.Seconds(1);
    }

    private void MakeOffWithVez(float seconds)
    {
        poisonEliminator.Flee(seconds);
        // An absolute height, so it undoes the climb of 150 from AngerTheMachine; the sideways
        // flight is relative.
        patrol.Node.MoveLocalY(PatrolY, 0.5f);
        patrol.Node.MoveXBy(1000, seconds).Eased(Ease.InOutSine);
    }
}
