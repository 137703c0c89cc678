using Quorvale.Dialogue;
using Quorvale.Enemies;
using static Quorvale.Dialogue.Portrait;
using static Quorvale.Dialogue.RabbitEmotion;
using static Quorvale.Enemies.EnemyKind;

namespace Quorvale.Stages;

/// <summary>
/// The first quake of the deep halls shakes loose another of Zavo's memory disks. On it, Jodd's voice tells Zavo that his
/// soul is special and his duty plain; then Zavo stands sighing before the extractor, and the rabbit in its cylinder, who
/// should have nothing left to say, asks him what is wrong. That rabbit was Zad: this is how the two of them met.
/// </summary>
public sealed class StageManager5_16 : StageScript
{
    private const float QuakeZoneX = 1640;
    private const float DisketteX = QuakeZoneX + 90;

    /// <summary>Far enough on that the clones, who walk on behind the memory, meet its last machines before it.</summary>
    private const float WallX = QuakeZoneX + 560;

    /// <summary>Where Zavo listens to the loudspeaker, and how far he walks back to his desk.</summary>
    private const float ListensX = -25;

    private const float BackToTheDesk = -60;

    /// <summary>Where he comes in to the extractor from, and how far he walks up to it.</summary>
    private const float ComesInX = -185;

    private const float UpToTheCylinder = 150;

    private static readonly LineKey SoThatWasIt = "StageManager5_13.cs_9";

    private Backdrop backdrop = null!;
    private StormCloud cloud = null!;
    private Sprite diskette = null!;
    private Memory memory = null!;
    private Sprite listening = null!;
    private Sprite visiting = null!;

    protected override void Lay(StageSet set)
    {
        set.Budget(80);
        backdrop = set.Backdrop(Headquarters.FoundersHall, length: WallX + 300);
        set.Landmarks((Landmark.ServerWall, 300), (Landmark.SoulCylinder, 820), (Landmark.ServerWall, 1300),
            (Landmark.SoulCylinder, QuakeZoneX + 200), (Landmark.SoulCylinder, QuakeZoneX + 420));
        set.Scenery((Scenery.Planter, 140), (Scenery.WarningLamp, 560), (Scenery.SpyCamera, 1040), (Scenery.Planter, 1480),
            (Scenery.WarningLamp, QuakeZoneX + 300));

        set.Enemies((EnemyMachineMedium, 240), (EnemyMachineTriple, 360), (EnemyMachineSnowman, 500), (EnemyMachineTwintail, 640));
        set.Enemies((EnemyMachineLong, 800), (EnemyMachineBombDouble, 920), (EnemyMachineDoublePunch, 1060), (EnemyMachineBig, 1200));
        set.Enemies((EnemyMachinePunch, 1340), (EnemyMachineMedium, 1460), (EnemyMachineTwintail, 1560));

        cloud = set.QuakeCloud(QuakeZoneX);
        set.Zone(QuakeZoneX, RemembersTheFirstMeeting);
        diskette = set.Diskette(DisketteX);

        // Behind the memory the battle goes on, and the deck stays locked.
        set.Enemies((EnemyMachineDoublePunch, QuakeZoneX + 260), (EnemyMachineBig, QuakeZoneX + 420));
        set.Wall(WallX);
        memory = LayTheMemory(set);
    }

    /// <summary>Zavo before the loudspeaker by his buried desk; then the extractor, with a rabbit floating in its cylinder.</summary>
    private Memory LayTheMemory(StageSet set)
    {
        var memory = set.Memory(pictures: 2);
        memory.Figure(0, "Stages/World5/MemoryDesk", -100);
        memory.Loudspeaker(0, Memory.SpeakerX);
        listening = memory.Figure(0, "Rabbits/DarkRabbit", ListensX);
        listening.Show("face", "sad");

        memory.Cylinder(1, Memory.ExtractorX);
        visiting = memory.Figure(1, "Rabbits/DarkRabbit", ComesInX);
        visiting.Show("face", "sad");
        return memory;
    }

    private async Task RemembersTheFirstMeeting()
    {
        AsAnEventToTheEnd();
        using (await Quake(cloud))
        {
            _ = backdrop.FadeTo(Headquarters.FoundersHallCracked, seconds: 1.5f);
            await Wait.Seconds(0.5);
            await DropTheDiskette(diskette);
            LookAt(diskette.Node);
            await Say(AxeRabbitL, Sad, 0, 1);
            await Say(DarkRabbitR, Shy, 2);
            EndTalk();

            await BeamUp(diskette.Node, timing: BeamTiming.Brisk);
            await Wait.Seconds(1);
            await OpenTheMemory(memory);
            await Say(JoddSpeakerR, Normal, 3, 4, 5);
            await Say(DarkRabbitL, Sad, Stock.Silence);
            await Say(JoddSpeakerR, Normal, 7, 8);
            await Say(DarkRabbitL, Upset, 9);
            EndTalk();

            // He turns his back on the loudspeaker and trudges back to his work.
            await Wait.Seconds(0.5);
            listening.FlipX = true;
            await Wait.Seconds(0.5);
            _ = listening.WalkInTheMemory(BackToTheDesk, 3.5f);
            await Wait.Seconds(2.5);
            await SwapThePicture(memory, 0, 1, opensOn: () => _ = visiting.WalkInTheMemory(UpToTheCylinder, 4), goesOnAfter: 4.5);

            await Say(DarkRabbitL, Sad, 10);
            await Say(AxeRabbitInCylinderR, Normal, 11);
            await Say(DarkRabbitL, Normal, 12);
            EndTalk();
            await Wait.Seconds(0.25);
            await Startle(visiting);

            await Say(AxeRabbitInCylinderR, Normal, 13);
            await Say(DarkRabbitL, Sweat, Stock.WhatWasThat, 15);
            await Say(AxeRabbitInCylinderR, Normal, 16);
            await Say(DarkRabbitL, Sweat, 17);
            await Say(AxeRabbitInCylinderR, Normal, 18);
            await Say(DarkRabbitL, Sweat, Stock.Silence);
            await Say(AxeRabbitInCylinderR, Normal, 20);
            await Say(DarkRabbitL, Normal, Stock.Bewildered, Stock.MeekOkay);
            EndTalk();
            await Wait.Seconds(1.5);
            visiting.Show("face", "normal");
            await Say(DarkRabbitL, Normal, 23, Stock.Silence, 25);
            EndTalk();
            await Wait.Seconds(3);
            await CloseTheMemory(memory);

            LookAtTheSaucer();
            await Say(GhostRabbitL, Normal, 26);
            await Say(AxeRabbitR, Sweat, SoThatWasIt, 28);
            EndTalk();
        }

        EndStage();
    }

    /// <summary>He jumps at the voice from the cylinder, and looks this way and that for whoever spoke.</summary>
    private static async Task Startle(Sprite zavo)
    {
        zavo.Animator.SetBool("isWalking", false);
        zavo.Show("face", "surprised");
        _ = zavo.Node.Hop(15, 0.25f);
        await Wait.Seconds(0.5);
        foreach (var (facesLeft, seconds) in new[] { (true, 0.25), (false, 0.25), (true, 0.25), (false, 0.5) })
        {
            zavo.FlipX = facesLeft;
            await Wait.Seconds(seconds);
        }
    }
}
