using Quorvale.State;

namespace Quorvale.Bosses;

/// <summary>The boss of 2-20: it coughs at the foremost clones, breathes smoke over all of them, and brews goo rain.</summary>
public sealed class VUZEPollutionMachine() : Boss(
    new BossStats(MaxHp: 100000, Power: 50, Reach: 200, AttackSpeed: 1.5, MaxAttackEnemyCount: 5, CoinReward: 450),
    new BossLook("PollutionMachine", Width: 96, Top: 85) { Shot = "SmogShot", Muzzle = Snout })
{
    /// <summary>How long it shows that smoke or rain is coming: time enough to raise the Tear's bubble.</summary>
    private const double WarningSeconds = 1.5;

    private static readonly Vector2 Snout = new(-50, 23);

    /// <summary>
    /// Smoke every fifteen seconds, under an alarm light, and goo rain brewed from it seven and a half seconds later. It
    /// coughs at no clone in between.
    /// </summary>
    protected override IReadOnlyList<Special> Attacks =>
    [
        Special(every: 15, warning: WarningSeconds, act: BreatheSmoke, alarm: "alarm")
            .Then(after: 7.5, warning: WarningSeconds, act: Downpour, trigger: "Brew", sound: GeneratedSoundKeyList.LaserWarning),
    ];

    private void BreatheSmoke()
    {
        Figure.Sprite.Animator.SetTrigger("Exhale");
        Sfx.Play(GeneratedSoundKeyList.FogRising);
        Battle.Scene.World.Child("Smoke", Node.Position + Snout).Add(new VUZESmokeMachineSmoke());
    }
}
