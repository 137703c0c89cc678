using Quorvale.Dialogue;
using Quorvale.Enemies;
using static Quorvale.Dialogue.Portrait;
using static Quorvale.Dialogue.RabbitEmotion;
using static Quorvale.Enemies.EnemyKind;

namespace Quorvale.Stages;

/// <summary>
/// Down in the deep halls Simon tells the crew what the Vault is for: the souls of dead miners are kept here and put into
/// new bodies, to go back to the mine, round and round until the soul breaks. Then the crew fight on under a watcher.
/// </summary>
public sealed class StageManager3_17 : StageScript
{
    private const float WatchX = 900;

    private VUZEWatcher watcher = null!;

    protected override void Lay(StageSet set)
    {
        set.Budget(55);
        set.KillCount(7);
        set.Backdrop(SoulVault.Depths, length: 1900);
        set.Landmarks((Landmark.SoulTank, 100), (Landmark.CellBlock, 560), (Landmark.WatchPost, WatchX + 150), (Landmark.SoulTank, 1450));
        set.Scenery((Scenery.SoulJar, 40), (Scenery.Shackles, 380), (Scenery.WarningLamp, 820), (Scenery.SoulJar, 1300));

        // Seven bomb rabbits keep the deep halls, a warder among them; the last of the seven waits beyond the watcher. No
        // soldier counts among the seven: each one that comes is one more to kill.
        set.Enemies((EnemyRabbitBombDark, 200), (EnemyRabbitBombPoison, 360), (VUZEWatcherSoldier, 520));
        set.Enemies((EnemyRabbitBombDark, 660), (EnemyRabbitBombPoison, 820));

        set.Zone(0, x: WatchX - 120);
        // It comes at the crew, backs off a while, and comes again.
        watcher = set.Watcher(WatchX + 200, patternNum: 4);

        set.Enemies((EnemyRabbitBombDark, 1060), (EnemyRabbitBombPoison, 1240), (EnemyRabbitBombDark, 1420));
    }

    public override Task ShowDialog(int dialogNumber) => dialogNumber == 0 ? WarnOfTheWatcher(watcher) : Task.CompletedTask;

    protected override async Task Open()
    {
        await Say(AxeRabbitL, Normal, 0, 1);
        await Say(MushRabbitR, Normal, 2);
        await Say(AxeRabbitL, Normal, 3);
        await Say(MushRabbitR, Normal, 4);
        await Say(AxeRabbitL, Normal, 5);
        await Say(MushRabbitR, Normal, 6, 7);
        await Say(AxeRabbitL, Normal, 8);
        await Say(MushRabbitR, Normal, 9);
        await Say(DarkRabbitL, Normal, Stock.Silence);
        await Say(AxeRabbitL, Sad, 11, 12, 13);
        await Say(MushRabbitR, Normal, 14, 15);
        await Say(PoisonRabbitL, Normal, 16);
        await Say(MushRabbitR, Normal, 17, 18);
        await Say(AlienRabbitL, Normal, 19);
        await Say(MushRabbitR, Normal, 20);
        await Go();
    }
}
