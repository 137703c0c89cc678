using Quorvale.Enemies;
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
    private const float SecondsBetweenThrows = 7;
    private const double WindUpSeconds = 1;

    private RainMaker? rainMaker;

    public override async Task AttackRabbits()
    {
        rainMaker = RainMaker.Create(Battle);
        while (true)
        {
            if (time <= SecondsBetweenThrows)
            {
                await Volley().While(Node);
                continue;
            }

            Figure.Sprite.Animator.SetTrigger("Throw");
            Sfx.Play(GeneratedSoundKeyList.LaserWarning);
            await WhileAlive(Wait.Seconds(WindUpSeconds));
            rainMaker.Downpour().Forget();
            time = 0;
        }
    }

    protected override Task Die()
    {
        rainMaker?.Node.Destroy();
        return base.Die();
    }
}
