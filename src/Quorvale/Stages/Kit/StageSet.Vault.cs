using Quorvale.Enemies;

namespace Quorvale.Stages;

// What keeps watch in the Soul Vault.
public sealed partial class StageSet
{
    /// <summary>A watcher above the road, hidden until a script shows it, which starts its patrol.</summary>
    /// <param name="patternNum">Its patrol, 0 to 8.</param>
    /// <param name="soldier">The soldier that each of its detections drops five of.</param>
    public VUZEWatcher Watcher(float x, int patternNum, EnemyKind soldier = EnemyKind.VUZEWatcherSoldier) =>
        VUZEWatcher.Place(battle, x, patternNum, soldier);
}
