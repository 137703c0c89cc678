using Quorvale.State;

namespace Quorvale.Bosses;

/// <summary>The boss of 2-16: a tub of slime that spits at the foremost clones, and ladles goo over all of them.</summary>
public sealed class VUZEGooMachine() : Boss(
    new BossStats(MaxHp: 50000, Power: 30, Reach: 150, AttackSpeed: 1, MaxAttackEnemyCount: 4, CoinReward: 350),
    new BossLook("GooMachine", Width: 92, Top: 80)
    {
        Shot = "GooShot",
        Muzzle = new Vector2(-24, 35),
        Debris = "GooShot",
        ExplosionSound = GeneratedSoundKeyList.GooBossExplosion,
    })
{
    /// <summary>It spits on, harmlessly, through its death throes, and stops only when it blows up.</summary>
    public override bool FiresAfterKillingHit => true;

    /// <summary>A throw of goo some eight seconds apart, the ladle swinging for one second before it.</summary>
    protected override IReadOnlyList<Special> Attacks =>
    [
        Special(every: 8, warning: 1, act: Downpour, trigger: "Throw", sound: GeneratedSoundKeyList.LaserWarning),
    ];
}
