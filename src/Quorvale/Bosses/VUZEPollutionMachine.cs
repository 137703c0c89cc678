using Quorvale.State;

namespace Quorvale.Bosses;

/// <summary>The boss of 2-20: it coughs at the foremost clones, breathes smoke over all of them, and brews goo rain.</summary>
public sealed class VUZEPollutionMachine() : Boss(
    new BossStats(MaxHp: 100000, Power: 50, Reach: 200, AttackSpeed: 1.5, MaxAttackEnemyCount: 5, CoinReward: 450),
    new BossLook("PollutionMachine", Width: 96, Top: 85)
    {
        Shot = "SmogShot",
        Muzzle = Snout,
        AnimatesItsVolleys = false,
        NumbersAt = new Vector2(-68, 51),
    })
{
    /// <summary>The seconds of its counter after which the next pass breathes smoke.</summary>
    private const double SmokeAfter = 15;

    /// <summary>From the smoke to the rain, with no volley between.</summary>
    private const double RainAfter = 7.5;

    private static readonly Vector2 Snout = new(-50, 23);

    /// <summary>
    /// Volleys every one and a half seconds until its counter has passed fifteen at the top of a pass; then smoke, and the
    /// counter starts again; seven and a half seconds with no volley; and the rain. Its drawing plays nothing for either:
    /// it only breaks, below half its HP. The killing hit ends it at its next wait or check.
    /// </summary>
    public override async Task AttackRabbits()
    {
        while (!Node.IsDestroyed)
        {
            if (CounterPassed(SmokeAfter))
            {
                await StopIfKilled();
                BreatheSmoke();
                ResetCounter();
                await WhileAlive(Wait.Seconds(RainAfter).While(Node));
                Downpour();
                continue;
            }

            await StopIfKilled();
            await WhileAlive(Volley().While(Node));
        }
    }

    private void BreatheSmoke()
    {
        Sfx.Play(GeneratedSoundKeyList.FogRising);
        Battle.Scene.World.Child("Smoke", Node.Position + Snout).Add(new VUZESmokeMachineSmoke());
    }
}
