using Quorvale.Dialogue;
using Quorvale.State;
using static Quorvale.Dialogue.Portrait;
using static Quorvale.Dialogue.RabbitEmotion;
using static Quorvale.Enemies.EnemyKind;

namespace Quorvale.Stages;

/// <summary>
/// Clone Zavo leads the crew into Zavo's own lab, where it was made. Zavo is there. The saucer sets the clone down and it
/// starts to babble his secrets, until he shoots it. Then Zavo tells why he left, says sorry, and boards the saucer again:
/// he is one of the crew once more, from this clear on.
/// </summary>
public sealed class StageManager5_19 : StageScript
{
    private const float ZoneX = 1500;

    /// <summary>The clone's steps out of the landed saucer, towards Zavo.</summary>
    private const float ClonesWalk = 70;

    /// <summary>Zavo waits in front of his vats, far enough beyond the clone to aim at it.</summary>
    private const float ZavoX = ZoneX + 150;

    /// <summary>Where his paw holds the pistol: before his face, turned to the crew.</summary>
    private const float PistolAhead = 9;

    private const float PistolHeight = 4;

    private static readonly LineKey WhatIsIt = LineKey.Of<StageManager3_15>(17);

    private Sprite clone = null!;
    private Sprite zavo = null!;
    private Sprite pistol = null!;
    private Sprite vanish = null!;

    protected override void Lay(StageSet set)
    {
        set.Budget(70);
        set.KillCount(100);
        set.Backdrop(Headquarters.ZavosLab, length: ZavoX + 420);
        set.Landmarks((Landmark.LabBench, 300), (Landmark.ServerWall, 820), (Landmark.LabBench, 1260), (Landmark.ServerWall, ZavoX + 200));
        set.Scenery((Scenery.Terminal, 120), (Scenery.Gauge, 560), (Scenery.OfficeChair, 1000), (Scenery.Terminal, 1380));

        set.Enemies((EnemyMachineMedium, 220), (EnemyMachineLong, 340), (EnemyMachineSnowman, 460), (EnemyMachineBombDouble, 580));
        set.Enemies((EnemyMachineLong, 720), (EnemyMachineTwintail, 840), (EnemyMachineMedium, 960), (EnemyMachineDoublePunch, 1080));
        set.Enemies((EnemyMachinePunch, 1200), (EnemyMachineTwintail, 1340));

        set.Zone(0, x: ZoneX);
        clone = set.ZavosClone(ZoneX, hidden: true);
        clone.Show("face", "happy");
        zavo = set.Rabbit(RabbitType.DarkRabbit, ZavoX, facingLeft: true);

        // He waits with empty paws: his little gun, which his drawing holds, is out of sight until he draws on the clone.
        zavo.SetPartVisible("arm", false);
        pistol = set.Prop("Stages/World5/19/ZavosPistol", ZavoX - PistolAhead, StageSet.RoadY + PistolHeight, hidden: true);
        pistol.FlipX = true;
        pistol.Node.Depth = zavo.Node.Depth - 1;
        vanish = set.Prop("Stages/World5/19/CloneVanish", ZoneX, hidden: true);
    }

    protected override async Task Open()
    {
        await Say(DarkRabbitR, Shy, ZavosCloneSpeaks, 0, 1);
        await Say(AxeRabbitL, Normal, 2, 3);
        await Say(DarkRabbitR, Shy, ZavosCloneSpeaks, 4, 5);
        await Say(AxeRabbitL, Normal, 6);
        await Go();
    }

    public override Task ShowDialog(int dialogNumber) => dialogNumber == 0 ? MeetZavo() : Task.CompletedTask;

    private async Task MeetZavo()
    {
        using (HoldTheCrew())
        {
            LookAt(zavo.Node);
            await Say(DarkRabbitL, Shy, ZavosCloneSpeaks, 7);
            await Say(DarkRabbitR, Normal, Stock.Silence);
            await Say(AxeRabbitL, Normal, 9, 10);
            EndTalk();

            await Land();
            _ = StepOut(clone, ClonesWalk, seconds: 0.5f, passenger: true);
            await Wait.Seconds(0.75);

            LookAt(clone.Node);
            await Say(DarkRabbitL, Shy, ZavosCloneSpeaks, 11, 12, 13, 14, 15);
            EndTalk();

            DrawThePistol();
            await Wait.Seconds(1);
            await ShootTheClone();

            LookAt(zavo.Node);
            await Say(AxeRabbitL, BigAnger, 16, 17, 18);
            await Say(DarkRabbitR, SmallAnger, 19, 20);
            await Say(DarkRabbitR, Sweat, 21, 22);
            await Say(AxeRabbitL, Sweat, 23);
            await Say(DarkRabbitR, Sweat, 24, 25, 26);
            await Say(GhostRabbitL, Normal, 27, 28);
            await Say(DarkRabbitR, Sweat, 29);
            await Say(AxeRabbitL, Normal, 30);
            await Say(DarkRabbitR, Upset, 31, 32, 33);
            await Say(DarkRabbitR, Sad, Stock.Silence, 35, 36, 37, 38);
            await Say(AxeRabbitL, Sweat, 39);
            await Say(GhostRabbitL, Normal, 40, 41);
            await Say(DarkRabbitR, Sad, 42, 43, 44, Stock.Silence);
            await Say(DarkRabbitR, Tear, 46, 47, 48);
            await Say(AxeRabbitL, Shy, 49);
            await Say(DarkRabbitR, Tear, Stock.Silence);
            await Say(AlienRabbitL, BigAnger, 51, 52, 53);
            await Say(DarkRabbitR, Shy, 54);
            await Say(AlienRabbitL, BigAnger, 55);
            await Say(DavurL, Shy, 56);
            await Say(DarkRabbitR, Shy, WhatIsIt);
            await Say(DarkRabbitR, Normal, 58, 59);
            await Say(MechanicRabbitL, Normal, 60, 61);
            await Say(AxeRabbitL, Shy, 62, 63);
            await Say(DarkRabbitR, Shy, 64);
            EndTalk();

            // He puts the pistol away and turns to the saucer, which he already faces, and goes aboard with empty paws.
            PutThePistolAway();
            await Wait.Seconds(1);

            // He walks to where the rider sits in the landed saucer, and climbs in.
            await zavo.Walk(SaucerX - zavo.Node.X, seconds: 1.5f);
            zavo.Node.Hide();
            await Wait.Seconds(0.25);
            await TakeOff(seconds: 1.5f);
        }

        EndStageRecording(() => Save.isDarkRabbitGone = false);
    }

    /// <summary>The pistol comes up in his paw, raised at the clone.</summary>
    private void DrawThePistol() => pistol.Node.Show();

    private void PutThePistolAway() => pistol.Node.Hide();

    /// <summary>One shot, and in the same step the clone is gone in a burst of mint light.</summary>
    private async Task ShootTheClone()
    {
        Sfx.Play(GeneratedSoundKeyList.ZavoExplosion);
        clone.Alpha = 0;
        vanish.Node.X = clone.Node.X;
        vanish.Node.Show();
        vanish.Animator.Play("Burst");
        await Wait.Seconds(1.5);
        clone.Node.Hide();
        await Wait.Seconds(0.5);
    }
}
