/*
 * Runs a boss stage whose second half is a long farewell. Zone 0 leads through ShowDialog to
 * FaceTheMachine, which starts the machine's attack, the fog and the boss introduction; when the
 * boss is dead, BossDeadDialog plays eight scenes strictly one after another. The scenes share
 * their actors through fields: Lay creates pb, davur and mop hidden, while skyFlicker and village
 * stay null until SeeTheSkyFail and FlyToTheVillage make them. Each scene counts on the positions,
 * poses and faces the one before has left, so their order cannot be changed freely.
 */
using Quorvale.Battle;
using Quorvale.Bosses;
using Quorvale.Dialogue;
using Quorvale.State;
using Quorvale.UI;
using static Quorvale.Dialogue.Portrait;
using static Quorvale.Dialogue.RabbitEmotion;
using static Quorvale.Enemies.EnemyKind;
using static Quorvale.Enemies.PuddleKind;

namespace Quorvale.Stages;

/// <summary>The pollution machine falls, and with it the illusion that was Jamster Village.</summary>
public sealed class StageManager2_20 : StageScript
{
    private const float MachineX = 960;
    /// <summary>
    /// Also decides where the village is built, so that changing it moves the landing place and the
    /// village together.
    /// </summary>
    private const float FlightToTheVillage = 300;

    /// <summary>How far ahead of the landed saucer the view rests, so that the farewell plays between the portraits.</summary>
    private const float FarewellView = 90;

    /// <summary>The far side of the road, where a figure is seen over the text box.</summary>
    private const float FarewellY = -20;

    private static readonly LineKey CallToPB = LineKey.Of<StageManager2_18>(0);

    private VUZEPollutionMachine pollutionMachine = null!;
    private Backdrop testGround = null!;
    private JamsterVillage village = null!;
    private Sprite skyFlicker = null!;
    private Sprite pb = null!;
    private Sprite davur = null!;
    private Node mop = null!;

    protected override void Lay(StageSet set)
    {
        set.Budget(300);
        testGround = set.Backdrop(Village.TestGround, length: 1800);
        set.Landmarks((Landmark.WatchPost, 40), (Landmark.RadioMast, 340), (Landmark.Silos, 640), (Landmark.WatchPost, 1090));
        set.Scenery((Scenery.WarningSign, 30), (Scenery.SpyCamera, 760), (Scenery.SpyCamera, 830));

        // Three lines of guards, each a small one screening a big one; four more drop, one by one, in front of the machine.
        set.Enemies((EnemyPoisonTinyPoisoned, 90), (EnemyPoisonMediumPoisoned, 140));
        set.Enemies((EnemyPoisonSmallPoisoned, 310), (EnemyPoisonCrusherPoisoned, 370));
        set.Enemies((EnemyPoisonLongPoisoned, 550), (EnemyPoisonBigPoisoned, 620));
        set.Puddles((PoisonGoo, 225), (PoisonGoo, 460));
        set.Zone(0, x: MachineX - 160);
        set.Ambush(EnemyPoisonCrusherPoisoned, MachineX - 122, lead: 32);
        set.Ambush(EnemyPoisonBigPoisoned, MachineX - 104, lead: 38);
        set.Ambush(EnemyPoisonCrusherPoisoned, MachineX - 88, lead: 38);
        set.Ambush(EnemyPoisonBigPoisoned, MachineX - 74, lead: 38);
        pollutionMachine = set.Boss<VUZEPollutionMachine>(MachineX, BossDeadDialog);
        // Clears within a second the fog that FaceTheMachine began, however much of its 120
        // seconds has gone by.
        pollutionMachine.Killed += _ => Fog.Lift(fadeSeconds: 1);

        // The farewell's actors are made now and kept hidden. MachineX is only a first position:
        // the two rabbits come on through StepOut, and the mop is moved to Davur's side before it
        // is shown.
        pb = set.Rabbit(RabbitType.AlienRabbit, MachineX, FarewellY, hidden: true);
        davur = set.Rabbit(RabbitType.Davur, MachineX, FarewellY, hidden: true);
        mop = set.Prop("Stages/World2/Mop", MachineX, FarewellY, hidden: true).Node;
    }

    public override Task ShowDialog(int dialogNumber) => dialogNumber == 0 ? FaceTheMachine() : Task.CompletedTask;

    private async Task FaceTheMachine()
    {
        // Not awaited, so the attack routine is already running during the talk and the
        // introduction below.
        pollutionMachine.AttackRabbits().Forget();
        Fog.Rise(seconds: 120);
        LookAt(pollutionMachine.Figure.Middle.X);
        await Say(AxeRabbitL, Normal, 0);
        await Say(DarkRabbitR, Normal, 1, 2, 3);
        await Say(AxeRabbitL, Normal, Stock.Okay);
        EndTalk();
        await BossIntro(pollutionMachine, Banners.BeCareful);
    }

    private async Task BossDeadDialog()
    {
        HoldTheCrewToTheEnd();
        AsAnEventToTheEnd();
        await SeeTheSkyFail();
        await FlyToTheVillage();
        await HearTheTruth();
        await SayGoodbye();
        await WatchThemGo();
        await AskPBAlong();
        await CarryTheMopAboard();
        await LeaveTheHills();
        // Set only after every scene has played and just before the stage ends, so a farewell
        // broken off earlier leaves the flag as it was.
        Save.isDavurGone = true;
        EndStage();
    }

    private async Task SeeTheSkyFail()
    {
        skyFlicker = PinToTheView("Sprites/Stages/World2/SkyFlicker");
        skyFlicker.Node.Order = Layers.Scenery;
        skyFlicker.Animator.Unscaled = true;
        await Say(AxeRabbitL, Normal, Stock.Done, 6);
        await Say(DarkRabbitR, Normal, 7, 8);
        EndTalk();
        await Wait.Seconds(0.25);
        WipeRabbits();
        await Wait.Seconds(1.25);
        await Say(PoisonRabbitL, SmallAnger, 9);
        await Say(DarkRabbitR, Normal, Stock.Silence, 11);
        EndTalk();
    }

    private async Task FlyToTheVillage()
    {
        pollutionMachine.HpBar.Node.Hide();
        Music(GeneratedSoundKeyList.BGMReminiscence);
        // SaucerX is read before the flight begins, so the village is placed 390 ahead of the
        // saucer's present position: 300 for the flight and 90 for the view.
        village = new JamsterVillage(World, testGround, SaucerX + FlightToTheVillage + FarewellView, seconds: 6);
        _ = skyFlicker.Fade(0, seconds: 6);
        _ = FlySaucerBy(FlightToTheVillage, seconds: 9);
        MoveView(FarewellView, seconds: 7);
        // The view's move takes these 7 seconds. With the 2.25 below that makes 9.25, just longer
        // than the saucer's 9-second flight, so the talk and the landing come after it.
        await Wait.Seconds(7);

        village.BringTheChief();
        await Wait.Seconds(2.25);
        LookAt(village.Chief);
        await Say(JamjamDeadR, Normal, CallToPB);
        await Say(AlienRabbitL, Sad, 13);
        EndTalk();
        await Land();
        pb.SetPartVisible("arm", false);
        // Takes half a second and is not awaited; the wait below covers it and leaves a quarter of
        // a second to spare.
        _ = StepOut(pb, distance: 40, seconds: 0.5f, passenger: true);
        await Wait.Seconds(0.75);
    }

    private async Task HearTheTruth()
    {
        pb.Show("face", "sad");
        LookAt(village.Chief);
        await Say(AlienRabbitL, Sad, 14);
        await Say(AlienRabbitL, SmallCry, 15);
        await Say(JamjamDeadR, Normal, 16, 17, 18);
        await Say(AlienRabbitL, SmallCry, 19);
        await Say(JamjamDeadR, Normal, 20);
        await Say(AlienRabbitL, Normal, 21, 22);
        await Say(JamjamDeadR, Normal, 23, 24, 25, 26, 27);
        await Say(AlienRabbitL, Normal, 28);
        await Say(JamjamDeadR, Normal, 29);
        await Say(AlienRabbitL, Normal, 30, 31);
        await Say(JamjamDeadR, Normal, 32, 33, 34, 35);
        await Say(AlienRabbitL, SmallCry, 36);
        EndTalk();
    }

    private async Task SayGoodbye()
    {
        village.BringEveryone();
        await StepOut(davur, distance: 112, seconds: 2);
        davur.FlipX = true;
        await Wait.Seconds(0.25);
        LookAt(village.Chief);
        await Say(JamstersAllR, Normal, CallToPB, 38, 39);
        await Say(AlienRabbitL, SmallCry, 40);
        await Say(JamstersAllR, Normal, 41, 42, 43, 44);
        pb.Show("face", "cry");
        await Say(AlienRabbitL, Tear, Stock.Silence);
        await Say(JamstersAllR, Normal, 46, 47);
        await Say(PoisonRabbitL, SmallCry, 48);
        await Say(AxeRabbitR, Sad, 49);
        await Say(AlienRabbitL, Sad, 50);
        EndTalk();
    }

    private async Task WatchThemGo()
    {
        // He arrives after 0.75 seconds, half a second before Davur is hidden below.
        _ = pb.Walk(50, seconds: 0.75f);
        Sfx.Play(GeneratedSoundKeyList.Sfx_2_18JamstersDissapear);
        // Does nothing if the deck holds no such function.
        Deck.GetRabbitFunctionOfType<DavurFunction>()?.Retire();
        Saucer.SetRiderSad(true);
        // Runs alongside the rest of this scene. The steps below take 1.25, 1, 0.5 and 0.75
        // seconds, together the same 3.5, so the village is gone just as the scene ends.
        Run(village.FadeAway(seconds: 3.5f));

        // Davur holds on until PB has reached him. His mop stands by itself for a moment.
        davur.Animator.Play("Wave");
        await Wait.Seconds(1.25);
        davur.Node.Hide();
        // The ghost takes over at the very spot where the sprite has just been hidden, so the
        // change looks like one figure.
        var ghost = new JamsterGhost(World, "Davur", davur.Node.X, davur.Node.Y);
        ghost.Figure.SetPartVisible("arm", false);
        mop.Position = davur.Node.Position + new Vector2(-9, -12);
        mop.Show();
        await ghost.PassOn(seconds: 1);
        // Once the ghost has gone the mop falls over, and PB droops only when it has landed.
        // CarryTheMopAboard turns it back to 0.
        await mop.RotateTo(-84, seconds: 0.5f).Eased(Ease.OutBounce);
        pb.Animator.Play("Droop");
        await Wait.Seconds(0.75);
    }

    private async Task AskPBAlong()
    {
        pb.Show("face", "sad");
        LookAt(pb.Node);
        await Say(AlienRabbitL, Normal, Stock.Silence, 52, 53);
        await Say(DarkRabbitR, Sad, Stock.Silence);
        await Say(AlienRabbitL, Sad, 55);
        await Say(AxeRabbitR, Normal, 56);
        await Say(AlienRabbitL, Normal, 57, 58, 59, 60);
        await Say(AxeRabbitR, Normal, 61, 62, 63, 64);
        await Say(PoisonRabbitL, Normal, 65);
        await Say(DarkRabbitR, Normal, Stock.Silence);
        await Say(AlienRabbitL, Normal, 67);
        await Say(AxeRabbitR, Normal, Stock.Okay, Stock.Silence, 70, 71);
        EndTalk();
    }

    private async Task CarryTheMopAboard()
    {
        await Wait.Seconds(0.5);
        // As a child of PB's node the mop moves along with him, and the positions below count from
        // him and not from the road.
        mop.SetParent(pb.Node);
        _ = mop.MoveLocal(new Vector2(8, -8), seconds: 0.8f);
        _ = mop.RotateTo(0, seconds: 0.8f);
        // Outlasts the two 0.8-second moves. The mirroring of LocalX below needs them finished, or
        // the running move would overwrite it.
        await Wait.Seconds(2);
        pb.Animator.Play("Idle");
        // Turns 8 into -8, putting the mop on his other side before he walks back to the left.
        mop.LocalX = -mop.LocalX;
        await pb.Walk(-90, seconds: 2);
        pb.Node.Hide();
        await Wait.Seconds(0.25);
    }

    private async Task LeaveTheHills()
    {
        // Undoes the sad face that WatchThemGo gave the rider.
        Saucer.SetRiderSad(false);
        await TakeOff();
        LeaveTheViewBehind();
        await SailAway(flightSeconds: 14, seconds: 4);
    }
}
