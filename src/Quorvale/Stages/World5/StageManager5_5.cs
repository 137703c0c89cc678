using static Quorvale.Dialogue.Portrait;
using static Quorvale.Dialogue.RabbitEmotion;
using static Quorvale.Enemies.EnemyKind;

namespace Quorvale.Stages;

/// <summary>
/// Zazu misses the souls set free in the lab, and Zad swears to win back the body VUZE took from her. Across the lobby a
/// security gate lets through only clones that come in its secret order, and shoots the rest: Clone Zavo explains that it
/// is there to make the staff distrust each other.
/// </summary>
public sealed class StageManager5_5 : StageScript
{
    /// <summary>The gate stands where the lobby narrows towards the offices.</summary>
    private const float GateX = 1250;

    /// <summary>The talk about the gate begins with the whole gate in view, before the clones reach its start zone.</summary>
    private const float GateZoneX = GateX - 190;

    protected override void Lay(StageSet set)
    {
        set.Budget(150);
        set.KillCount(8);
        set.Backdrop(Headquarters.Lobby, length: 2300);
        set.Landmarks((Landmark.ServerWall, 380), (Landmark.ServerWall, 1700));
        set.Scenery((Scenery.Planter, 90), (Scenery.WaterCooler, 540), (Scenery.OfficeChair, 820), (Scenery.Terminal, 1480),
            (Scenery.Planter, 2000));

        set.Enemies((EnemyMachineLong, 260), (EnemyMachineMedium, 330), (EnemyMachineSnowman, 400));
        set.Enemies((EnemyMachineSnowman, 620), (EnemyMachineLong, 700));

        // The road before the gate is left clear, so that the clones come to it one by one.
        set.Zone(0, x: GateZoneX);
        set.Gate(GateX);

        // The last of the eight waits well past the door.
        set.Enemies((EnemyMachineTwintail, GateX + 260), (EnemyMachineDoublePunch, GateX + 330));
        set.Enemies((EnemyMachineBig, GateX + 620));
    }

    public override Task ShowDialog(int dialogNumber) => dialogNumber == 0 ? ExplainTheGate() : Task.CompletedTask;

    /// <summary>No wall holds the clones from here on: the deck is freed at once, and nothing in the stage locks it.</summary>
    protected override async Task Open()
    {
        await Say(GhostRabbitL, Shy, 0, 1);
        await Say(AxeRabbitR, Normal, 2);
        await Say(GhostRabbitL, Normal, 3, 4);
        await Say(AxeRabbitR, Shy, 5);
        await Say(AxeRabbitR, SmallAnger, 6);
        await Say(NewGooRabbitL, SmallAnger, 7);
        EndTalk();
        LetGoOfTheCrew();
        await Banner(Banners.Go);
    }

    private async Task ExplainTheGate()
    {
        await Say(UnknownR, Normal, 8);
        await Say(GhostRabbitL, SmallAnger, 9);
        await Say(DarkRabbitR, Shy, 10, 11, 12);
        await Say(AxeRabbitL, Normal, 13);
        await Say(DarkRabbitR, Shy, 14, 15, 16, 17);
        await Say(AxeRabbitL, Embarrassed, 18);
        await Say(DarkRabbitR, Shy, 19);
        await Say(DarkRabbitR, Normal, 20);
        await Say(AxeRabbitL, Upset, 21);
        EndTalk();
    }
}
