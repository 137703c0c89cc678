using static Quorvale.Dialogue.Portrait;
using static Quorvale.Dialogue.RabbitEmotion;
using static Quorvale.Enemies.EnemyKind;

namespace Quorvale.Stages;

/// <summary>
/// Into the research wing. Zad questions the clone who carries a copy of Zavo's soul, who knows nothing of Zavo's errand
/// but every room of the building: this one is the bomb lab. Further in a bomb ticks on the floor, and the clone's advice
/// is to smash it. Seven machines down clear the lab.
/// </summary>
public sealed class StageManager5_3 : StageScript
{
    private const float BombZoneX = 980;
    private const float BombX = BombZoneX + 120;

    /// <summary>The clone's lines that other stages' tables hold.</summary>
    private static readonly LineKey ImAClone = LineKey.Of<StageManager5_10>(33);

    private static readonly LineKey HeeHee = LineKey.Of<StageManager5_2>(36);

    private static readonly LineKey Waaah = LineKey.Of<StageManager1_1>(8);


    protected override void Lay(StageSet set)
    {
        set.Budget(80);
        set.KillCount(7);
        set.Backdrop(Headquarters.BombLab, length: 1850);
        set.Landmarks((Landmark.BombRack, 200), (Landmark.LabBench, 700), (Landmark.BombRack, 1250), (Landmark.LabBench, 1620));
        set.Scenery((Scenery.HazardSign, 90), (Scenery.Barrels, 520), (Scenery.WarningLamp, 1160), (Scenery.Terminal, 1480));

        // Three before the bomb, so that the seventh kill is made beyond it.
        set.Enemies((EnemyMachineMedium, 280), (EnemyMachineTriple, 340));
        set.Enemies((EnemyMachineLong, 640));

        set.Zone(0, x: BombZoneX);
        set.Enemy(EnemyMachineBomb, BombX);

        set.Enemies((EnemyMachineSnowman, 1260), (EnemyMachineSmall, 1320));
        set.Enemies((EnemyMachineBombDouble, 1520), (EnemyMachineMedium, 1640));
    }

    public override Task ShowDialog(int dialogNumber) => dialogNumber == 0 ? FindTheBomb() : Task.CompletedTask;

    protected override async Task Open()
    {
        await Say(AxeRabbitL, Sad, 0);
        await Say(DarkRabbitR, Shy, 1);
        await Say(AxeRabbitL, Sad, 2);
        await Say(DarkRabbitR, Shy, 1);
        await Say(AxeRabbitL, Upset, 4);
        await Say(DarkRabbitR, Shy, ImAClone, 6);
        await Say(AxeRabbitL, Upset, 7);
        await Say(DarkRabbitR, Shy, 8, 9, 10);
        await Say(AxeRabbitL, Upset, 11);
        await Say(AxeRabbitL, Embarrassed, 12);
        await Say(MushRabbitR, Normal, 13);
        await Say(DarkRabbitR, Shy, 14, 15);
        await Say(AxeRabbitL, Sad, 16);
        await Say(DarkRabbitR, Shy, HeeHee);
        await Go();
    }

    /// <summary>The talk stops the world only while its pages are up: the deck stays free and the fight goes on.</summary>
    private async Task FindTheBomb()
    {
        await Wait.Seconds(1);
        await Say(PoisonRabbitL, SmallCry, Waaah, 19);
        await Say(DarkRabbitR, Shy, 20, 21);
        await Say(AxeRabbitL, Sweat, 22);
        await Say(DarkRabbitR, Shy, 23);
        await Say(GhostRabbitL, Sweat, 24);
        EndTalk();
    }
}
