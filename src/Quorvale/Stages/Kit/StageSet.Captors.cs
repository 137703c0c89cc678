using Quorvale.Enemies;

namespace Quorvale.Stages;

// Who keeps the crew in the Soul Vault: its watchers, the factory manager and his cage.
public sealed partial class StageSet
{
    /// <summary>A watcher above the road, hidden until a script shows it, which starts its patrol.</summary>
    /// <param name="patternNum">Its patrol, 0 to 8.</param>
    /// <param name="soldier">The soldier that each of its detections drops five of.</param>
    public VUZEWatcher Watcher(float x, int patternNum, EnemyKind soldier = EnemyKind.VUZEWatcherSoldier) =>
        VUZEWatcher.Place(battle, x, patternNum, soldier);
}
