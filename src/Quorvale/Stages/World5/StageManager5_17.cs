using Quorvale.Dialogue;
using Quorvale.Enemies;
using static Quorvale.Dialogue.Portrait;
using static Quorvale.Dialogue.RabbitEmotion;
using static Quorvale.Enemies.EnemyKind;

namespace Quorvale.Stages;

/// <summary>
/// A third memory disk falls in the cracked halls. Zavo visits the rabbit in the cylinder again, and it tells him its name:
/// Zad. Jodd scolds Zavo for the souls he leaves in their capsules; back at the cylinder Zavo says he is worth nothing, and
/// Zad laughs at that. The memory ends, and with it the stage. Nothing holds off the loss of the field meanwhile.
/// </summary>
public sealed class StageManager5_17 : StageScript
{
    private const float QuakeZoneX = 1380;
    private const float DisketteX = QuakeZoneX + 90;

    /// <summary>Far enough on that the clones, who walk on behind the memory, meet its last machines before it.</summary>
    private const float WallX = QuakeZoneX + 520;

    /// <summary>Where Zavo comes in to the extractor from, and how far he walks up to it.</summary>
    private const float ComesInX = -185;

    private const float UpToTheCylinder = 150;

    /// <summary>Where he stands at his desk while Jodd's voice scolds him, and how far he slinks off.</summary>
    private const float ListensX = -25;

    private const float SlinksOff = -60;

    private static readonly LineKey CanYouHearMe = LineKey.Of<StageManager4_18>(7);
    private static readonly LineKey ItIsNothing = LineKey.Of<StageManager5_16>(12);
    private static readonly LineKey Sniff = LineKey.Of<StageManager1_9>(6);

    private StormCloud cloud = null!;
    private Sprite diskette = null!;
    private Memory memory = null!;
    private Sprite visiting = null!;
    private Sprite scolded = null!;
    private Sprite comingBack = null!;

    protected override void Lay(StageSet set)
    {
        set.Budget(60);
        set.Backdrop(Headquarters.FoundersHallCracked, length: WallX + 300);
        set.Landmarks((Landmark.SoulCylinder, 260), (Landmark.ServerWall, 700), (Landmark.SoulCylinder, 1080),
            (Landmark.ServerWall, QuakeZoneX + 220), (Landmark.SoulCylinder, QuakeZoneX + 440));
        set.Scenery((Scenery.FallenPanel, 120), (Scenery.WarningLamp, 480), (Scenery.FallenPanel, 900), (Scenery.Planter, 1240),
            (Scenery.FallenPanel, QuakeZoneX + 320));

        set.Enemies((EnemyMachineTriple, 220), (EnemyMachineMedium, 360), (EnemyMachineSnowman, 520), (EnemyMachineLong, 680));
        set.Enemies((EnemyMachineTwintail, 840), (EnemyMachineDoublePunch, 1000), (EnemyMachinePunch, 1160), (EnemyMachineBig, 1300));

        cloud = set.QuakeCloud(QuakeZoneX);
        set.Zone(QuakeZoneX, RemembersZadsName);
        diskette = set.Diskette(DisketteX);

        // Behind the memory the battle goes on, and the deck stays locked.
        set.Enemies((EnemyMachineBombDouble, QuakeZoneX + 260), (EnemyMachineMedium, QuakeZoneX + 400));
        set.Wall(WallX);
        memory = LayTheMemory(set);
    }

    /// <summary>The cylinder, Zavo at his buried desk, and the cylinder again. Jodd is only a voice here.</summary>
    private Memory LayTheMemory(StageSet set)
    {
        var memory = set.Memory(pictures: 3);
        memory.Cylinder(0, Memory.ExtractorX);
        visiting = memory.Figure(0, "Rabbits/DarkRabbit", ComesInX);

        memory.Figure(1, "Stages/World5/MemoryDesk", -100);
        scolded = memory.Figure(1, "Rabbits/DarkRabbit", ListensX);
        scolded.Show("face", "sad");

        memory.Cylinder(2, Memory.ExtractorX);
        comingBack = memory.Figure(2, "Rabbits/DarkRabbit", ComesInX);
        comingBack.Show("face", "sad");
        return memory;
    }

    private async Task RemembersZadsName()
    {
        using (await Quake(cloud))
        {
            await Wait.Seconds(0.5);
            await DropTheDiskette(diskette);
            LookAt(diskette.Node);
            await Say(DarkRabbitL, Shy, 0);
            EndTalk();

            await BeamUp(diskette.Node, timing: BeamTiming.Brisk);
            await Wait.Seconds(1);
            await OpenTheMemory(memory, opensOn: () => _ = visiting.WalkInTheMemory(UpToTheCylinder, 2), goesOnAfter: 2.5);
            await Say(AxeRabbitInCylinderR, Normal, 1);
            await Say(DarkRabbitL, Sweat, Stock.Silence, 3);
            await Say(AxeRabbitInCylinderR, Normal, 4);
            await Say(DarkRabbitL, Sweat, 5);
            await Say(AxeRabbitInCylinderR, Normal, 6);
            await Say(DarkRabbitL, Normal, Stock.Silence);
            await Say(AxeRabbitInCylinderR, Normal, 8);
            await Say(DarkRabbitL, Sweat, 9);
            await Say(AxeRabbitInCylinderR, Sad, 10, 11, 12);
            await Say(DarkRabbitL, Normal, Stock.Silence);
            await Say(AxeRabbitInCylinderR, Normal, 14, 15);
            await Say(DarkRabbitL, Normal, 16);
            EndTalk();

            await SwapThePicture(memory, 0, 1);
            await Say(JoddSpeakerR, Normal, 17, 18, 19);
            await Say(DarkRabbitL, SmallCry, Stock.Silence);
            EndTalk();

            // He turns away and slinks off.
            await Wait.Seconds(0.5);
            scolded.FlipX = true;
            await Wait.Seconds(0.5);
            _ = scolded.WalkInTheMemory(SlinksOff, 3.5f);
            await Wait.Seconds(2.5);
            await SwapThePicture(memory, 1, 2, opensOn: () => _ = comingBack.WalkInTheMemory(UpToTheCylinder, 4), goesOnAfter: 4.5);

            await Say(AxeRabbitInCylinderR, Normal, 21);
            await Say(DarkRabbitL, Sad, Stock.Silence);
            await Say(AxeRabbitInCylinderR, Normal, CanYouHearMe);
            await Say(DarkRabbitL, Sad, Stock.Silence);
            await Say(AxeRabbitInCylinderR, Normal, 25);
            await Say(DarkRabbitL, Sad, Stock.Silence, 27);
            await Say(AxeRabbitInCylinderR, Normal, 28);
            await Say(DarkRabbitL, Sad, 29, 30);
            await Say(AxeRabbitInCylinderR, Normal, 31);
            await Say(DarkRabbitL, Sad, ItIsNothing);
            await Say(AxeRabbitInCylinderR, Normal, 33, 34);
            comingBack.Show("face", "cry");
            await Say(DarkRabbitL, Tear, Stock.Silence);
            await Say(AxeRabbitInCylinderR, Normal, 36);
            await Say(DarkRabbitL, Tear, Sniff);
            EndTalk();

            await Wait.Seconds(1.5);
            await CloseTheMemory(memory, musicWaits: true);
        }

        EndStage();
    }
}
