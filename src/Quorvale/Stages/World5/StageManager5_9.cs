using Quorvale.Dialogue;
using Quorvale.State;
using static Quorvale.Dialogue.Portrait;
using static Quorvale.Dialogue.RabbitEmotion;
using static Quorvale.Enemies.EnemyKind;

namespace Quorvale.Stages;

/// <summary>
/// Deep in the offices Zazu asks Zad to stop. The saucer sets her down by a heap of bones: her own body, long gone to
/// nothing. She would rather stay a soul with her friends, floats back in, and the crew go on.
/// </summary>
public sealed class StageManager5_9 : StageScript
{
    private const float ZoneX = 1760;

    /// <summary>How far the saucer glides on as it lands, to set down clear of the clones.</summary>
    private const float LandingAhead = 45;

    /// <summary>Zazu's float out of the saucer to her bones, and back.</summary>
    private const float ZazusWalk = 70;

    /// <summary>
    /// The bones lie just beyond where Zazu stops, her skull at her feet: the saucer sets down about 10 short of the zone.
    /// </summary>
    private const float BonesX = ZoneX - 10 + ZazusWalk + 35;

    private static readonly LineKey IBelieveYou = LineKey.Of<StageManager4_20>(42);

    private Sprite zazu = null!;

    protected override void Lay(StageSet set)
    {
        set.Budget(90);
        set.Backdrop(Headquarters.OfficesCracked, length: ZoneX + 420);
        set.Landmarks((Landmark.ServerWall, 260), (Landmark.LabBench, 900), (Landmark.ServerWall, 1480), (Landmark.ServerWall, ZoneX + 250));
        set.Scenery((Scenery.OfficeChair, 80), (Scenery.Terminal, 520), (Scenery.FallenPanel, 760), (Scenery.WaterCooler, 1160),
            (Scenery.FallenPanel, 1380), (Scenery.Planter, 1620));

        set.Enemies((EnemyMachineMedium, 200), (EnemyMachineSnowman, 320), (EnemyMachineMedium, 440), (EnemyMachineBombDouble, 560));
        set.Enemies((EnemyMachineSnowman, 680), (EnemyMachineLong, 800), (EnemyMachineTwintail, 920), (EnemyMachineBig, 1040));
        set.Enemies((EnemyMachineMedium, 1160), (EnemyMachineDoublePunch, 1260), (EnemyMachinePunch, 1360), (EnemyMachineTwintail, 1460));
        set.Enemies((EnemyMachineBig, 1560), (EnemyMachineDoublePunch, 1620));

        set.Zone(0, x: ZoneX);
        set.Prop("Stages/World5/9/Bones", BonesX);
        zazu = set.Rabbit(RabbitType.GhostRabbit, ZoneX, hidden: true);
    }

    public override Task ShowDialog(int dialogNumber) => dialogNumber == 0 ? VisitTheBones() : Task.CompletedTask;

    private async Task VisitTheBones()
    {
        await Say(GhostRabbitL, Normal, 0, 1);
        await Say(AxeRabbitR, Normal, Stock.Bewildered);
        EndTalk();

        using (HoldTheCrew())
        {
            await Land(ahead: LandingAhead);
            await StepOut(zazu, ZazusWalk, seconds: 2, passenger: true);
            await Wait.Seconds(0.5);

            await Say(GhostRabbitL, Normal, 3, 4, 5);
            await Say(AxeRabbitR, Upset, 6, 7);
            await Say(AxeRabbitR, Tear, 8, 9);
            await Say(GhostRabbitL, Normal, 10);
            await Say(AxeRabbitR, Tear, 11);
            await Say(GhostRabbitL, Normal, 12, 13, 14, 15, 16);
            await Say(AxeRabbitR, Tear, IBelieveYou);
            await Say(GhostRabbitL, Normal, 18);
            await Say(AxeRabbitR, Tear, 19, 20);
            await Say(GhostRabbitL, Shy, 21);
            EndTalk();

            // She turns from her bones to the saucer and floats back in.
            await Wait.Seconds(0.5);
            zazu.FlipX = true;
            await Wait.Seconds(0.5);
            await zazu.Walk(-ZazusWalk, seconds: 1);
            zazu.Node.Hide();
            await Wait.Seconds(0.25);
            await TakeOff(seconds: 1.5f);
        }

        EndStage();
    }
}
