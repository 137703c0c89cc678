using Quorvale.Battle;
using Quorvale.Enemies;
using Quorvale.UI;

namespace Quorvale.Stages;

// Who keeps the crew in the Soul Vault: its watchers, the factory manager and his cage.
public sealed partial class StageSet
{
    /// <summary>How far beyond the place where he stops to talk the manager's saucer waits to fly in.</summary>
    internal const float ManagerApproach = 270;

    /// <summary>A watcher above the road, hidden until a script shows it, which starts its patrol.</summary>
    /// <param name="patternNum">Its patrol, 0 to 8.</param>
    /// <param name="soldier">The soldier that each of its detections drops five of.</param>
    public VUZEWatcher Watcher(float x, int patternNum, EnemyKind soldier = EnemyKind.VUZEWatcherSoldier) =>
        VUZEWatcher.Place(battle, x, patternNum, soldier);

    /// <summary>
    /// The factory manager in his own saucer, waiting out of sight to fly in and stop at <paramref name="stopsAt"/>. He
    /// comes in facing the crew; his fly-out turns him about to fly home.
    /// </summary>
    public Node ManagerSaucer(float stopsAt)
    {
        var saucer = World.Child("MushRabbit", stopsAt + ManagerApproach, Saucer.FlyingY).Ordered(Layers.Saucer);
        saucer.Child("Rabbit").Add(new Sprite("Sprites/Saucer/MushRabbitRider") { FlipX = true });
        saucer.Child("Flying Saucer").Add(new Sprite("Sprites/Stages/World3/ManagerSaucer") { FlipX = true });
        return saucer;
    }

    /// <summary>The cage of a jail, hidden until it falls over the saucer or the stage opens with the saucer in it.</summary>
    public Sprite JailCage()
    {
        var cage = World.AddSprite("Sprites/Stages/World3/JailBox");
        cage.Node.Hide();
        return cage;
    }
}
