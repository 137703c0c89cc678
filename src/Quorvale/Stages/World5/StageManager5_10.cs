using Quorvale.Enemies;
using Quorvale.UI;
using static Quorvale.Dialogue.Portrait;
using static Quorvale.Dialogue.RabbitEmotion;
using static Quorvale.Enemies.EnemyKind;

namespace Quorvale.Stages;

/// <summary>
/// Another moonquake shakes a diskette out of the offices' ceiling. It is Zavo's memory disk, and the saucer plays it: Zavo,
/// trembling, says sorry to a head lying at his feet that looks like Zad's. Zad remembers nothing of it.
/// </summary>
public sealed class StageManager5_10 : StageScript
{
    private const float QuakeZoneX = 960;

    /// <summary>The diskette comes down just beyond the zone, where the clones walk on over it while the memory plays.</summary>
    private const float DisketteX = QuakeZoneX + 70;

    /// <summary>Further on, the end of the hold that the quake put on the loss of the field.</summary>
    private const float ReleaseZoneX = QuakeZoneX + 300;

    private static readonly LineKey WhatIsIt = LineKey.Of<StageManager2_20>(9);

    private StormCloud cloud = null!;
    private Sprite diskette = null!;
    private Memory memory = null!;
    private Held? suspension;

    protected override void Lay(StageSet set)
    {
        set.Budget(60);
        set.KillCount(7);
        set.Backdrop(Headquarters.OfficesCracked, length: ReleaseZoneX + 700);
        set.Landmarks((Landmark.ServerWall, 280), (Landmark.LabBench, 700), (Landmark.ServerWall, QuakeZoneX + 180),
            (Landmark.LabBench, ReleaseZoneX + 360));
        set.Scenery((Scenery.WaterCooler, 120), (Scenery.FallenPanel, 520), (Scenery.OfficeChair, 640), (Scenery.Terminal, 860),
            (Scenery.FallenPanel, QuakeZoneX + 120), (Scenery.Planter, ReleaseZoneX + 120), (Scenery.FallenPanel, ReleaseZoneX + 480));

        set.Enemies((EnemyMachineMedium, 260), (EnemyMachineLong, 460), (EnemyMachineSnowman, 640), (EnemyMachineLong, 800));

        cloud = set.QuakeCloud(QuakeZoneX);
        set.Zone(QuakeZoneX, RemembersZavo);
        diskette = set.Diskette(DisketteX);
        memory = LayTheMemory(set);
        set.Zone(ReleaseZoneX, () => Just(() => suspension?.Dispose()));

        // The last kills lie beyond every zone, so that the memory plays to its end on the way.
        set.Enemies((EnemyMachineSnowman, ReleaseZoneX + 160), (EnemyMachinePunch, ReleaseZoneX + 320), (EnemyMachineTwintail, ReleaseZoneX + 500));
    }

    /// <summary>Zavo trembles and weeps over a head lying on the floor, its eyes shut.</summary>
    private static Memory LayTheMemory(StageSet set)
    {
        var memory = set.Memory();
        var picture = memory.Picture(0);
        picture.AddSprite("Sprites/Stages/World5/10/Head", -40, 0, scale: 1.6f);
        var zavo = picture.AddSprite("Sprites/Rabbits/DarkRabbit", 35, 0, scale: 1.6f);
        zavo.FlipX = true;
        zavo.Show("face", "cry");
        _ = zavo.Node.Shake(1, 1, vibrato: 20, fadeOut: false).Loop(Tween.Forever);
        return memory;
    }

    private async Task RemembersZavo()
    {
        suspension = AsAnEvent();
        using (await Quake(cloud))
        {
            await Wait.Seconds(0.5);
            await DropTheDiskette(diskette);
            LookAt(diskette.Node);
            await Say(AxeRabbitL, Sad, 0);
            await Say(BigRabbitR, Normal, 1);
            await Say(AxeRabbitL, Normal, 2);
            EndTalk();

            // The diskette fades out on its way up and goes on rising, unseen, while the crew make out what it was.
            await BeamUp(diskette.Node);
            LookAtTheSaucer();
            await Say(AxeRabbitL, Normal, 3);
            await Say(DarkRabbitR, Shy, 4, 5);
            await Say(AxeRabbitL, Normal, 6);
            await Say(DarkRabbitR, Shy, 7, 8);
            await Say(AxeRabbitL, Sweat, 9);
            await Say(MechanicRabbitR, Normal, 10);
            EndTalk();

            await Wait.Seconds(1);
            await OpenTheMemory(memory, quickCover: true);
            await Say(DarkRabbitL, SmallCry, 11, "PostIntro_2", 13);
            EndTalk();
            await Wait.Seconds(3);
            await CloseTheMemory(memory);

            LookAtTheSaucer();
            await Say(DarkRabbitR, Shy, 14, 15);
            await Say(AxeRabbitL, Upset, 16, 17, 18);
            await Say(GhostRabbitR, Sweat, 19);
            await Say(AxeRabbitL, Upset, 20);
            await Say(DarkRabbitR, Shy, 23, 24);
            await Say(AxeRabbitL, Sweat, WhatIsIt, 27, 28);
            await Say(GhostRabbitR, Sweat, 29, 30);
            await Say(AxeRabbitL, Sad, 32);
            await Say(DarkRabbitR, Shy, 33, 34);
            await Say(AxeRabbitL, Sad, 35, 36);
            EndTalk();
        }
    }
}
