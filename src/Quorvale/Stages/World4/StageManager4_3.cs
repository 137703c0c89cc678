using Quorvale.Enemies;
using static Quorvale.Dialogue.Portrait;
using static Quorvale.Dialogue.RabbitEmotion;
using static Quorvale.Enemies.EnemyKind;

namespace Quorvale.Stages;

/// <summary>
/// Inside the factory door the crew catch their breath among crates of spoiled Cheese. Simon lies down to show what
/// freedom is, five Cheeses drop from the racks, and Vez would rather hide in here with them than face the machines.
/// </summary>
public sealed class StageManager4_3 : StageScript
{
    private const float EndX = 1750;

    /// <summary>Where the racks let their Cheeses fall: in a heap ahead of the saucer, narrow enough to stand between the speakers.</summary>
    private static readonly float[] RackX = [10, 26, 42, 58, 72];

    private static readonly LineKey NotBad = LineKey.Of<StageManager1_20>(61);

    private EnemyFall[] cheeses = [];

    protected override void Lay(StageSet set)
    {
        set.Budget(140);
        set.KillCount(9);
        set.Backdrop(CheeseWorks.Warehouse, length: EndX + 430);
        set.Scenery((Scenery.MouldyWheel, -60), (Scenery.RindCrates, 420), (Scenery.Spill, 780), (Scenery.MouldyWheel, 1180));

        cheeses = [.. RackX.Zip((EnemyKind[])[EnemyMoonSmallSnowman, EnemyMoonSmall, EnemyMoonSnowman, EnemyMoonTiny, EnemyMoonSmall])
            .Select(rack => set.Aloft(rack.Second, rack.First))];

        // The machines that keep the warehouse. Their soldiers add a kill of their own as they wake, so the four
        // machines make up the count.
        set.Enemies((EnemyMachinePunch, 560), (VUZEWatcherSoldierBaton, 630));
        set.Enemies((EnemyMachineDoublePunch, 950), (VUZEWatcherSoldierSuperior, 1030));
        set.Enemies((EnemyMachineTwintail, 1320), (VUZEWatcherSoldierSuperiorBaton, 1400), (EnemyMachineBig, 1480));
    }

    protected override async Task Open()
    {
        await Say(AxeRabbitL, Sad, 0, 1);
        await Say(PoisonRabbitR, SmallCry, 2);
        await Say(MushRabbitR, Sad, 3, 4);
        await Say(AlienRabbitL, Normal, 5);
        await Say(MushRabbitR, Normal, 6);
        await SayLyingDown(MushRabbitR, Unhappy, 7);
        await Say(GhostRabbitL, Normal, 8);
        await Say(AxeRabbitR, Normal, 9, NotBad);
        EndTalk();
        using (HoldTheCrew())
        {
            await DropEnemies(cheeses);
            LookAt(cheeses[2].Node);
            await Say(AxeRabbitR, Sweat, 11);
            await Say(PoisonRabbitL, Sweat, 12, 13, 14);
            await Say(AxeRabbitR, Sweat, 15);
            EndTalk();
        }

        await Go();
    }
}
