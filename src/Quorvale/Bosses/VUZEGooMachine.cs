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
        NumbersAt = new Vector2(-58, 56),
    })
{
    /// <summary>The seconds of its counter after which the next pass throws.</summary>
    private const double ThrowAfter = 7;

    /// <summary>How long the ladle swings before the goo falls.</summary>
    private const double WindUpSeconds = 1;

    /// <summary>
    /// Volleys, a second apart, until its counter has passed seven seconds at the top of a pass; then the ladle swings for a
    /// second, the goo falls and the counter starts again. It has no token: it spits on, harmlessly, through its death
    /// throes, with its counter held at 0, and stops when it blows up.
    /// </summary>
    public override async Task AttackRabbits()
    {
        while (!Node.IsDestroyed)
        {
            if (!CounterPassed(ThrowAfter))
            {
                await Volley().While(Node);
                continue;
            }

            Announce("Throw", WindUpSeconds);
            Figure.Sprite.Animator.SetTrigger("Throw");
            Sfx.Play(GeneratedSoundKeyList.LaserWarning);
            await Wait.Seconds(WindUpSeconds).While(Node);
            Announced();
            if (IsDead())
            {
                // The rain went with the killing hit, and the loop with the rain.
                return;
            }

            Downpour();
            ResetCounter();
        }
    }
}
