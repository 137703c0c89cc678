using Quorvale.Enemies;

namespace Quorvale.Stages;

// What keeps watch in the Soul Vault, and its bars and net.
public sealed partial class StageSet
{
    /// <summary>A watcher above the road, hidden until a script shows it, which starts its patrol.</summary>
    /// <param name="patternNum">Its patrol, 0 to 8.</param>
    /// <param name="soldier">The soldier that each of its detections drops five of.</param>
    public VUZEWatcher Watcher(float x, int patternNum, EnemyKind soldier = EnemyKind.VUZEWatcherSoldier) =>
        VUZEWatcher.Place(battle, x, patternNum, soldier);

    /// <summary>A bar across the road, 100 HP, that the clones stop at and break. It flies up, pays nothing and is no kill.</summary>
    public JailBar JailBar(float x)
    {
        backdrop?.Clear(x);
        return Quorvale.Enemies.JailBar.Create(enemies, x);
    }

    /// <summary>
    /// A hidden soul net whose hoop hangs over the road at <paramref name="x"/>; show its node from a zone to let its
    /// stray ghost out. A skill tried while the ghost is in the hoop catches it for 1000 coins.
    /// </summary>
    public GhostCatchNet GhostCatchNet(float x)
    {
        backdrop?.Clear(x);
        return Quorvale.Enemies.GhostCatchNet.Create(World, x);
    }
}
