using Quorvale.Dialogue;
using static Quorvale.Dialogue.Portrait;
using static Quorvale.Dialogue.RabbitEmotion;
using static Quorvale.Enemies.EnemyKind;

namespace Quorvale.Stages;

/// <summary>
/// Dudu tells the crew that they are in a Cheese processing factory whose Cheeses are special, and will not say how. A
/// smiling machine holds the season's performance evaluation, on the clones or on the Cheeses; a good one lets the crew
/// through, and otherwise they walk on until Zad asks Zavo why he has gone so quiet.
/// </summary>
public sealed class StageManager4_6 : StageScript
{
    private const float WheelZoneX = 560;

    /// <summary>Where the wheel stands: far enough beyond its zone for its hammers to fall in view.</summary>
    private const float WheelX = WheelZoneX + 150;

    /// <summary>Where Zad takes the measure of the wheel, once its hammers have fallen.</summary>
    private const float VerdictZoneX = 1480;

    private const float EndX = 1820;

    private Roulette wheel = null!;

    protected override void Lay(StageSet set)
    {
        set.Budget(95);
        set.Backdrop(CheeseWorks.Warehouse, length: EndX + 430);
        set.Scenery((Scenery.RindCrates, 140), (Scenery.MouldyWheel, 480), (Scenery.Pallet, 900), (Scenery.Spill, 1320),
            (Scenery.MouldyWheel, 1700));

        set.Enemies((EnemyMachineSmall, 240), (EnemyMachineTriple, 300), (EnemyMachineMedium, 370), (EnemyMachineSnowman, 440));

        // The wheel's hammers fall on what is left on the field when it stops, first on the spoiled Cheeses under it.
        set.Zone(1, x: WheelZoneX);
        wheel = set.Roulette(WheelX);
        set.Enemies((EnemyMoonBig, 680), (EnemyMoonCrusher, 720), (EnemyMoonBigDancing, 760), (EnemyMoonCrusher, 800));
        set.Enemies((EnemyMachineSmall, 860), (EnemyMachineTriple, 920));

        set.Enemies((EnemyMachinePunch, 1120), (EnemyMachineSnowman, 1180), (EnemyMachineDoublePunch, 1260));
        set.Enemies((EnemyMachineBombDouble, 1340), (EnemyMachineTwintail, 1400));

        set.Zone(2, x: VerdictZoneX);

        set.Zone(0, x: EndX);
    }

    public override Task ShowDialog(int dialogNumber) => dialogNumber switch
    {
        0 => AskZavo(),
        1 => MeetTheEvaluator(),
        2 => WeighTheVerdict(),
        _ => Task.CompletedTask,
    };

    protected override async Task Open()
    {
        await Say(AxeRabbitL, Normal, 0, 1);
        await Say(BigRabbitR, Shy, 2, 3);
        await Say(AxeRabbitL, Normal, 4);
        await Say(BigRabbitR, Normal, 5, 6, 7);
        await Say(AlienRabbitL, Sad, 8, 9);
        await Say(BigRabbitR, Normal, 10);
        await Say(BigRabbitR, SmallAnger, 11);
        await Say(AxeRabbitL, Unhappy, 12);
        await Say(BigRabbitR, Normal, 13);
        await Say(BigRabbitR, BigAnger, 14);
        await Say(GhostRabbitL, Sweat, 15);
        await Go();
    }

    private async Task MeetTheEvaluator()
    {
        // The machine shows its smile before it shows what it is for.
        wheel.Node.Show();
        LookAt(wheel.Node);
        await Say(AxeRabbitL, Shy, 23);
        await Say(MushRabbitR, BigAnger, Stock.Oh);
        await Say(MushRabbitR, Sweat, 25);
        await Say(MushRabbitR, BigAnger, 26);
        await Say(AxeRabbitL, BigAnger, 27);
        await Say(MushRabbitR, Sweat, 28);
        EndTalk();
        SpinTheWheel(wheel);
    }

    private async Task WeighTheVerdict()
    {
        await Say(AxeRabbitL, Sweat, 50);
        await Say(AxeRabbitL, Sweat, 29);
        await Say(MushRabbitR, Normal, 30);
        EndTalk();

        // Only a good evaluation lets the crew off the floor here; after a bad one they walk on.
        if (wheel.IsGood)
        {
            await Wait.Seconds(2);
            EndStage();
        }
    }

    private async Task AskZavo()
    {
        await Say(AxeRabbitL, Normal, 16, 17);
        await Say(DarkRabbitR, Sweat, Stock.Bewildered, 19);
        await Say(AxeRabbitL, Sad, 20, 21);
        await Say(DarkRabbitR, Sad, Stock.Silence);
        EndTalk();
        EndStage();
    }
}
