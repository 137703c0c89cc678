using Quorvale.Dialogue;
using Quorvale.Enemies;
using static Quorvale.Dialogue.Portrait;
using static Quorvale.Dialogue.RabbitEmotion;
using static Quorvale.Enemies.EnemyKind;

namespace Quorvale.Stages;

/// <summary>
/// The last of Zavo's memory disks falls, and the saucer plays it at once. Zad tells Zavo a dream from inside the cylinder,
/// and Zavo promises to take him out that very day. When he comes back the cylinder is dark: Jodd's loudspeaker comes
/// down to say it ran the extractor itself. Zavo is left saying sorry to the empty glass, and the stage ends with the
/// memory. Nothing holds off the loss of the field meanwhile.
/// </summary>
public sealed class StageManager5_18 : StageScript
{
    private const float QuakeZoneX = 1560;
    private const float DisketteX = QuakeZoneX + 90;

    /// <summary>Far enough on that the clones, who walk on behind the memory, meet its last machines before it.</summary>
    private const float WallX = QuakeZoneX + 560;

    /// <summary>How far the loudspeaker comes down into the second picture.</summary>
    private const float SpeakerDrop = 200;

    /// <summary>
    /// The loudspeaker hangs just behind Zavo, between the seats, and a little higher than in the other memories so as to
    /// clear his ears: its portrait then stands clear of it and of the extractor alike.
    /// </summary>
    private const float SpeakerHangsOverX = -40;

    private const float SpeakerHangsHigher = 14;

    private const float ComesInX = -185;
    private const float UpToTheCylinder = 150;

    /// <summary>He hurries off to free Zad as the cover falls.</summary>
    private const float HurriesOff = -60;

    private const float ComesBackX = -150;
    private const float BackToTheCylinder = 100;
    private const float LastSteps = 40;

    private static readonly LineKey PleaseWait = LineKey.Of<StageManager5_1>(26);
    private static readonly LineKey YesDrZodd = LineKey.Of<StageManager5_16>(9);
    private static readonly LineKey ImSorry = LineKey.Of<StageManager3_20>(47);

    private StormCloud cloud = null!;
    private Sprite diskette = null!;
    private Memory memory = null!;
    private Sprite promising = null!;
    private Sprite tooLate = null!;
    private Sprite speaker = null!;

    protected override void Lay(StageSet set)
    {
        set.Budget(80);
        set.Backdrop(Headquarters.FoundersHallCracked, length: WallX + 300);
        set.Landmarks((Landmark.ServerWall, 280), (Landmark.SoulCylinder, 760), (Landmark.ServerWall, 1200),
            (Landmark.SoulCylinder, QuakeZoneX + 200), (Landmark.SoulCylinder, QuakeZoneX + 420));
        set.Scenery((Scenery.WarningLamp, 140), (Scenery.FallenPanel, 520), (Scenery.SpyCamera, 980), (Scenery.FallenPanel, 1380),
            (Scenery.FallenPanel, QuakeZoneX + 300));

        set.Enemies((EnemyMachineSnowman, 220), (EnemyMachineTwintail, 340), (EnemyMachinePunch, 480), (EnemyMachineBombDouble, 620));
        set.Enemies((EnemyMachineLong, 760), (EnemyMachinePunch, 900), (EnemyMachineDoublePunch, 1040), (EnemyMachineBig, 1180));
        set.Enemies((EnemyMachinePunch, 1320), (EnemyMachineTwintail, 1440), (EnemyMachinePunch, 1500));

        cloud = set.QuakeCloud(QuakeZoneX);
        set.Zone(QuakeZoneX, RemembersLosingZad);
        diskette = set.Diskette(DisketteX);

        // Behind the memory the battle goes on, and the deck stays locked.
        set.Enemies((EnemyMachineDoublePunch, QuakeZoneX + 260), (EnemyMachineBig, QuakeZoneX + 420));
        set.Wall(WallX);
        memory = LayTheMemory(set);
    }

    /// <summary>The cylinder with Zad in it; then the same cylinder drained, with the loudspeaker out of sight above it.</summary>
    private Memory LayTheMemory(StageSet set)
    {
        var memory = set.Memory(pictures: 2);
        memory.Cylinder(0, Memory.ExtractorX);
        promising = memory.Figure(0, "Rabbits/DarkRabbit", ComesInX);

        memory.Cylinder(1, Memory.ExtractorX, spent: true);
        tooLate = memory.Figure(1, "Rabbits/DarkRabbit", ComesBackX);

        // It speaks from behind him as he faces the cylinder.
        speaker = memory.Loudspeaker(1, SpeakerHangsOverX, SpeakerDrop + SpeakerHangsHigher);
        speaker.FlipX = true;
        return memory;
    }

    private async Task RemembersLosingZad()
    {
        using (await Quake(cloud))
        {
            await Wait.Seconds(0.5);
            await DropTheDiskette(diskette);
            await BeamUp(diskette.Node, timing: BeamTiming.Brisk);
            await Wait.Seconds(1);
            await OpenTheMemory(memory, opensOn: () => _ = promising.WalkInTheMemory(UpToTheCylinder, 3), goesOnAfter: 3.5);

            await Say(AxeRabbitInCylinderR, Normal, 0, 1);
            await Say(DarkRabbitL, Normal, 2);
            await Say(AxeRabbitInCylinderR, Normal, 3);
            await Say(DarkRabbitL, Shy, 4);
            await Say(AxeRabbitInCylinderR, Normal, 5, 6, 7, 8);
            await Say(DarkRabbitL, Shy, 9);
            await Say(AxeRabbitInCylinderR, Normal, 10);
            await Say(DarkRabbitL, Normal, Stock.Silence);
            await Say(AxeRabbitInCylinderR, Sad, 12, 13, 14);
            await Say(DarkRabbitL, Normal, Stock.Silence, 16, Stock.Silence, 18, 19);
            EndTalk();

            // He turns and hurries off to set Zad free, and the cover falls as he goes.
            await Wait.Seconds(0.5);
            promising.FlipX = true;
            await Wait.Seconds(0.5);
            _ = promising.WalkInTheMemory(HurriesOff, 1);
            await SwapThePicture(memory, 0, 1, opensOn: () => _ = tooLate.WalkInTheMemory(BackToTheCylinder, 2), goesOnAfter: 2.5);

            await Say(DarkRabbitL, Normal, 20);
            EndTalk();
            await Wait.Seconds(1);
            tooLate.Show("face", "surprised");
            await LowerTheSpeaker(speaker, SpeakerDrop);
            await Say(JoddSpeakerR, Normal, 21);
            await Say(DarkRabbitL, Sweat, PleaseWait);
            await Say(JoddSpeakerR, Normal, 23, 24);
            await Say(DarkRabbitL, Sweat, 25);
            await Say(JoddSpeakerR, Normal, 26, 27, 28);
            await Say(DarkRabbitL, Normal, Stock.Silence, Stock.Silence, YesDrZodd);
            EndTalk();
            await RaiseTheSpeaker(speaker, SpeakerDrop, seconds: 2, after: 2.5);

            // Slowly, he goes up to the dark glass.
            tooLate.Show("face", "cry");
            tooLate.Animator.Speed = 0.5f;
            _ = tooLate.WalkInTheMemory(LastSteps, 3);
            await Wait.Seconds(3.5);
            await Say(DarkRabbitL, Tear, Stock.Silence, 33);
            EndTalk();
            await Wait.Seconds(1);
            await Say(DarkRabbitL, Tear, ImSorry, 35);
            await Say(DarkRabbitL, SmallCry, "PostIntro_2");
            EndTalk();

            await Wait.Seconds(1.5);
            await CloseTheMemory(memory, musicWaits: true);
        }

        EndStage();
    }
}
