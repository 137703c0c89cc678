using Quorvale.Enemies;
using static Quorvale.Dialogue.Portrait;
using static Quorvale.Dialogue.RabbitEmotion;
using static Quorvale.Enemies.EnemyKind;

namespace Quorvale.Stages;

/// <summary>
/// A watcher glides out over the halls, and Zazu, now one of the crew, tells them what it is and how her skill slips them
/// past it. Thirteen guards must fall.
/// </summary>
public sealed class StageManager3_6 : StageScript
{
    private const float WatchX = 520;
    private const float GhostX = 1560;

    /// <summary>The saucer's cry when it first saw a soul in the vault.</summary>
    private static readonly LineKey ItsAGhost = LineKey.Of<StageManager3_3>(9);

    private static readonly float[] Guards = [300, 325, 350, 375, 850, 875, 900, 1250, 1275, 1300, 1800, 1825, 1850];

    private VUZEWatcher watcher = null!;

    protected override void Lay(StageSet set)
    {
        set.Budget(45);
        set.KillCount(Guards.Length);
        set.Backdrop(SoulVault.Halls, length: 2150);
        set.Landmarks((Landmark.SoulTank, 140), (Landmark.WatchPost, WatchX + 140), (Landmark.SoulTank, 1150));
        set.Landmarks((Landmark.WatchPost, 1700));
        set.Scenery((Scenery.SoulJar, 40), (Scenery.SpyCamera, 400), (Scenery.WarningLamp, 1000), (Scenery.Shackles, 1500));

        // VUZE's bombs stand guard in knots, for the whole crew to fall on at once, on both sides of the watcher's beat and
        // the last of them beyond the soul.
        foreach (var x in Guards)
        {
            set.Enemy(EnemyRabbitBombDark, x);
        }

        set.Zone(0, x: WatchX);
        // One that still works: it comes at the crew, backs off a while, and comes again. Zazu's skill slips them past it.
        watcher = set.Watcher(WatchX + 200, patternNum: 4);
        set.Zone(1, x: GhostX - 110);
        set.Prop("Stages/World3/VaultSoul", GhostX).FlipX = true;
    }

    public override Task ShowDialog(int dialogNumber) => dialogNumber switch
    {
        0 => MeetTheWatcher(),
        1 => Banner(ItsAGhost),
        _ => Task.CompletedTask,
    };

    private async Task MeetTheWatcher()
    {
        watcher.Node.Show();
        LookAt(watcher.Node);
        await Say(GhostRabbitL, Normal, 18, 19);
        await Say(AxeRabbitR, Normal, 20);
        await Say(GhostRabbitL, Normal, 21, 22, 23);
        await Say(DarkRabbitR, Normal, 24);
        await Say(GhostRabbitL, Sweat, 25);
        await Say(GhostRabbitL, Normal, 26, 27, 28);
        await Say(PoisonRabbitR, SmallAnger, 29);
        EndTalk();
    }
}
