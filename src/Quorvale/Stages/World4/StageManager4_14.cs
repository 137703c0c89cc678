using Quorvale.Bosses;
using Quorvale.Dialogue;
using static Quorvale.Dialogue.Portrait;
using static Quorvale.Dialogue.RabbitEmotion;
using static Quorvale.Enemies.EnemyKind;

namespace Quorvale.Stages;

/// <summary>
/// In the machine halls a shadow lies across the road, and the scythe machine, back from the shredder with horns, drops
/// onto the clones. Zad has the crew watch its scythe, Dudu means to grow against it, and they break it. Afterwards Dudu
/// chooses to stay with them, and Simon feels that something is missing.
/// </summary>
public sealed class StageManager4_14 : StageScript
{
    private const float ZoneX = 850;
    private const float MachineX = ZoneX + 160;

    private static readonly LineKey Um = LineKey.Of<StageManager1_2>(61);
    private static readonly LineKey ItsOver = LineKey.Of<StageManager3_20>(44);
    private static readonly LineKey WhatNow = LineKey.Of<StageManager3_2>(24);

    private VUZEScytheMachine scythe = null!;

    protected override void Lay(StageSet set)
    {
        set.Budget(300);
        set.Backdrop(CheeseWorks.MachineHalls, length: MachineX + 400);
        set.Landmarks((Landmark.CableMast, 240), (Landmark.ConsoleWall, 620), (Landmark.CableMast, 1100));
        set.Scenery((Scenery.Gauge, 120), (Scenery.HazardSign, 460), (Scenery.Pallet, 760));

        // The halls' guards, and one that drops from the cable runs overhead, before the open floor where the shadow lies.
        set.Enemies((EnemyMachineMedium, 200), (EnemyMachineSnowman, 250), (EnemyMachineTriple, 300));
        set.Ambush(EnemyMachineDoublePunch, 420);
        set.Enemies((EnemyMachinePunch, 520), (EnemyMachineBombDouble, 560), (EnemyMachineBig, 600), (EnemyMachineDoublePunch, 640));
        set.Enemies((EnemyMachineBig, 690), (EnemyMachineBig, 720));

        set.Zone(0, x: ZoneX);
        scythe = set.BossAloft<VUZEScytheMachine>(MachineX, BossDeadDialog);
    }

    public override Task ShowDialog(int dialogNumber) => dialogNumber == 0 ? DropTheScythe() : Task.CompletedTask;

    private async Task DropTheScythe()
    {
        LookAt(MachineX);
        await Say(GhostRabbitL, Sweat, Um, 1);
        await Say(AxeRabbitR, Normal, 2, 3);
        EndTalk();
        using (HoldTheCrew())
        {
            await BossDrop(scythe);
            LookAt(scythe.Figure.Middle.X);
            await Say(PoisonRabbitL, BigAnger, 4);
            await Say(AlienRabbitR, Sweat, 5, 6);
            await Say(GhostRabbitL, SmallAnger, Stock.Scream);
            await Say(AxeRabbitR, Sweat, 8, 9, 10);
            await Say(BigRabbitL, Normal, 11);
            await Say(AxeRabbitR, Normal, 12);
            await Say(AxeRabbitR, SmallAnger, 13);
            EndTalk();
        }

        WakeBoss(scythe);
    }

    private async Task BossDeadDialog()
    {
        var crew = HeldByTheWreck();
        LookAtTheSaucer();
        await Say(AxeRabbitL, Sweat, ItsOver);
        await Say(PoisonRabbitR, SmallCry, 15);
        await Say(AxeRabbitL, Shy, 16);
        await Say(BigRabbitR, Shy, 17, 18);
        await Say(AxeRabbitL, Normal, 19, 20);
        await Say(BigRabbitR, Shy, 21, 22);
        await Say(MushRabbitR, Normal, 23, 24);
        await Say(AxeRabbitL, Normal, 25);
        await Say(MushRabbitR, Normal, 26, 27);
        await Say(AlienRabbitL, Unhappy, WhatNow);
        await Say(AxeRabbitL, Normal, 29, 30);
        await Say(MushRabbitR, Normal, Stock.Hmm);
        EndTalk();
        crew.Dispose();
        scythe.HpBar.Node.Hide();
        EndStage();
    }
}
