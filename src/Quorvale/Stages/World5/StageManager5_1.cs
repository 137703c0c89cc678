using Quorvale.Bosses;
using Quorvale.Dialogue;
using Quorvale.State;
using Quorvale.UI;
using static Quorvale.Dialogue.Portrait;
using static Quorvale.Dialogue.RabbitEmotion;
using static Quorvale.Enemies.EnemyKind;

namespace Quorvale.Stages;

/// <summary>
/// The crew reach VUZE's headquarters. The permit opens the gate, an inner wall melts away, and the information desk
/// pages Dr. Zodd, whose loudspeaker calls Zavo home and the rest of them illusions. The desk rises out of the floor as a
/// weapon and takes every clone at once. Once it is wrecked, Zavo asks to be set down, says goodbye and walks off alone.
/// </summary>
public sealed class StageManager5_1 : StageScript
{
    private const float DoorX = 640;
    private const float GateZoneX = DoorX - 130;

    /// <summary>How far the door rises to let the crew in.</summary>
    private const float DoorLift = 127;

    private const float InnerWallX = 1150;
    private const float InnerWallZoneX = InnerWallX - 150;

    private const float DeskX = 1800;
    private const float DeskZoneX = DeskX - 220;

    /// <summary>
    /// The loudspeaker comes down on the far side of the desk, where both are in view: on the near side the saucer over the
    /// crew would hide it. It hangs close enough to the desk that Dr. Zodd's portrait on the right leaves it clear.
    /// </summary>
    private const float SpeakerX = DeskX + 70;

    private const float SpeakerDrop = 150;

    /// <summary>How far the saucer comes down to let Zavo out, and goes back up.</summary>
    private const float SaucerDrop = 90;

    /// <summary>How far the permit falls from the saucer to the road.</summary>
    private const float PermitFall = 100;

    /// <summary>Zavo's steps out of the landed saucer, and the long walk away from it.</summary>
    private const float ZavosStep = 35;

    private const float ZavosWalk = 1000;

    private static readonly LineKey Scared = LineKey.Of<StageManager4_4>(9);
    private static readonly LineKey Um = LineKey.Of<StageManager3_12>(12);
    private static readonly LineKey Hello = LineKey.Of<StageManager2_1>(14);
    private static readonly LineKey YesPlease = LineKey.Of<StageManager4_13>(35);

    private Sprite permit = null!;
    private Sprite door = null!;
    private Sprite innerWall = null!;
    private Sprite speaker = null!;
    private VUZEInformationDesk desk = null!;
    private Sprite zavo = null!;

    protected override void Lay(StageSet set)
    {
        set.Budget(300);
        set.KillCount(100);
        set.Backdrop(Headquarters.Gate, length: DeskX + ZavosWalk + 200);
        set.Landmarks((Landmark.GlassTower, 260), (Landmark.GlassTower, 900), (Landmark.ServerWall, 1400),
            (Landmark.GlassTower, 2400));
        set.Scenery((Scenery.Planter, 80), (Scenery.SpyCamera, 480), (Scenery.Planter, 860), (Scenery.Terminal, 1040),
            (Scenery.WaterCooler, 1420), (Scenery.Planter, DeskX + 160));

        set.Enemies((EnemyMachineSmall, 180), (EnemyMachineTriple, 260), (EnemyMachineMedium, 340), (EnemyMachineSnowman, 400));

        // The gate: the door shuts the way in until the permit is shown.
        set.Zone(0, x: GateZoneX);
        door = set.Prop("Stages/World5/1/HeadquartersDoor", DoorX, StageSet.RoadY - 30);
        door.Node.Ordered(Layers.Actors + 1);
        set.Prop("Stages/World5/1/HeadquartersFront", DoorX, StageSet.RoadY - 30).Node.Ordered(Layers.Actors + 2);
        permit = set.Prop("Stages/World4/20/Card", 0, hidden: true);

        set.Enemies((EnemyMachineMedium, 760), (EnemyMachineSnowman, 820), (EnemyMachineTriple, 880));
        set.Enemies((EnemyMachineTwintail, 940), (EnemyMachineLong, 990));

        // Further in, a partition of frosted glass melts away as the crew come near. Nothing stops them for it.
        set.Zone(2, x: InnerWallZoneX);
        innerWall = set.Prop("Stages/World5/1/InnerWall", InnerWallX);
        innerWall.Node.Ordered(Layers.Actors + 1);

        set.Enemies((EnemyMachineSnowman, 1250), (EnemyMachineBombDouble, 1310), (EnemyMachineMedium, 1370));
        set.Enemies((EnemyMachineDoublePunch, 1440), (EnemyMachineLong, 1500), (EnemyMachineBig, 1550));

        set.Zone(1, x: DeskZoneX);
        speaker = set.Loudspeaker(SpeakerX, SpeakerDrop);
        desk = set.Boss<VUZEInformationDesk>(DeskX, BossDeadDialog);
        zavo = set.Rabbit(RabbitType.DarkRabbit, 0, hidden: true);
    }

    protected override Task Open() => Go();

    public override Task ShowDialog(int dialogNumber) => dialogNumber switch
    {
        0 => ShowThePermit(),
        2 => FadeTheInnerWall(),
        1 => MeetTheDesk(),
        _ => Task.CompletedTask,
    };

    private async Task ShowThePermit()
    {
        var deck = HoldTheCrew();
        LookAt(door.Node);
        await Say(AxeRabbitL, Normal, 0, 1);
        await Say(PoisonRabbitR, SmallAnger, Scared);
        await Say(GhostRabbitR, Sweat, 3);
        await Say(AxeRabbitL, Normal, 4);
        await Say(AlienRabbitR, Normal, 5, 6);
        EndTalk();
        await Wait.Seconds(0.5);

        permit.Node.Position = SaucerPosition;
        permit.Node.Show();
        _ = permit.Node.MoveYBy(-PermitFall, 0.5f).Eased(Ease.InCubic);
        await Wait.Seconds(1);
        await Say(AlienRabbitL, Normal, 7);
        EndTalk();
        await Wait.Seconds(1);

        _ = door.Node.Shake(0.5f, new Vector2(1, 1), 10, 90);
        await Wait.Seconds(0.5);
        Sfx.Play(GeneratedSoundKeyList.Shake);
        _ = door.Node.MoveYBy(DoorLift, 0.5f);
        await Wait.Seconds(1.5);
        await Say(PoisonRabbitL, Sweat, Stock.Silence, 9);
        await Say(GhostRabbitL, Sweat, 10);
        await Say(AxeRabbitR, Normal, 11, 12, 13);
        await Say(DarkRabbitL, Normal, Stock.Silence);
        EndTalk();
        deck.Dispose();
    }

    private async Task FadeTheInnerWall()
    {
        _ = innerWall.Node.Fade(0, 1);
        await Wait.Seconds(1.5);
        innerWall.Node.Hide();
    }

    private async Task MeetTheDesk()
    {
        var deck = HoldTheCrew();
        LookAt(desk.Figure.Middle.X);
        await Say(AxeRabbitL, Normal, Um, 16);
        await Say(InformationDeskR, Normal, Hello);
        await Say(AxeRabbitL, Normal, Hello);
        await Say(InformationDeskR, Normal, 19, 20);
        await Say(MushRabbitL, Normal, 21);
        await Say(AxeRabbitL, Normal, 22);
        await Say(InformationDeskR, Normal, 23);
        await Say(AxeRabbitL, Normal, YesPlease);
        await Say(InformationDeskR, Normal, 25, 26);
        EndTalk();
        await Wait.Seconds(2);

        await LowerTheSpeaker(speaker, SpeakerDrop, darkens: true);
        await Say(JoddSpeakerR, Normal, 27, 28);
        await Say(PoisonRabbitL, BigAnger, 29, 30);
        await Say(DarkRabbitL, Sweat, Stock.Gasp);
        await Say(AxeRabbitL, Sweat, 32);
        await Say(AxeRabbitL, SmallAnger, 33, 34, 35, 36);
        await Say(JoddSpeakerR, Normal, 37, 38, 39, 40);
        EndTalk();
        await RaiseTheSpeaker(speaker, SpeakerDrop, seconds: 3, after: 3.5);

        await Say(AxeRabbitL, SmallAnger, 41);
        await Say(InformationDeskR, Normal, 42);
        await Say(AxeRabbitL, Normal, 43, 44);
        await Say(InformationDeskR, Normal, 45, 46, 47);
        EndTalk();

        await RaiseTheDesk(desk);
        await Say(PoisonRabbitL, SmallAnger, 48);
        await Say(AxeRabbitL, Upset, 49);
        await Say(MushRabbitL, Sweat, 50);
        await Say(AlienRabbitL, BigAnger, 51);
        EndTalk();
        deck.Dispose();
        WakeBoss(desk);
    }

    /// <summary>With the desk wrecked, Zavo asks to be set down, says goodbye and walks off; the crew wait for him in vain.</summary>
    private async Task BossDeadDialog()
    {
        desk.HpBar.Node.Hide();
        var crew = HoldTheCrew();
        await Say(AxeRabbitL, Upset, 52, 53);
        await Say(DarkRabbitR, Normal, 54);
        await Say(AxeRabbitL, Normal, Stock.Bewildered);
        await Say(DarkRabbitR, Normal, 56, 57);
        EndTalk();

        await Land(seconds: 1, drop: SaucerDrop);
        _ = StepOut(zavo, ZavosStep, seconds: 1, passenger: true);
        await Wait.Seconds(1.25);
        zavo.FlipX = true;
        await Wait.Seconds(1.5);
        LookAt(zavo.Node);
        await Say(DarkRabbitR, Normal, 54, 59, 60);
        EndTalk();
        await Wait.Seconds(0.5);
        zavo.FlipX = false;
        await Wait.Seconds(0.5);

        _ = zavo.Walk(ZavosWalk, 10);
        await Wait.Seconds(3);
        await Say(AxeRabbitL, Sweat, Stock.Bewildered, 62);
        await Say(AlienRabbitR, Normal, 63);
        await Say(AlienRabbitR, SmallAnger, 64);
        await Say(AxeRabbitL, Sad, 65, 66, 67);
        EndTalk();
        await Wait.Seconds(2.5);

        await Say(AxeRabbitL, Upset, 68);
        await Say(PoisonRabbitR, Upset, 69);
        await Say(AxeRabbitL, Sweat, 70, 71);
        EndTalk();
        await Wait.Seconds(4);

        await Say(AlienRabbitL, BigAnger, 72, 73, 74, 75);
        await Say(GhostRabbitR, Upset, 76, 77, 78);
        await Say(PoisonRabbitL, SmallCry, 79);
        await Say(MushRabbitR, Sweat, 80);
        await Say(AxeRabbitL, Sad, 81, 82, 83);
        await Say(AlienRabbitR, SmallAnger, 84, 85, 86);
        await Say(GhostRabbitR, Sad, 87);
        await Say(AxeRabbitL, Sad, 88);
        EndTalk();

        await TakeOff(1.5f);
        crew.Dispose();
        EndStageRecording(() => Save.isDarkRabbitGone = true);
    }
}
