using Quorvale.State;

namespace Quorvale.Bosses;

/// <summary>The boss of 2-20: it coughs at the foremost clones, breathes smoke over all of them, and brews goo rain.</summary>
public sealed class VUZEPollutionMachine() : Boss(
    new BossStats(MaxHp: 100000, Power: 50, Reach: 200, AttackSpeed: 1.5, MaxAttackEnemyCount: 5, CoinReward: 450),
    new BossLook("PollutionMachine", Width: 96, Top: 85) { Shot = "SmogShot", Muzzle = Snout })
{
    /// <summary>The seconds of its counter after which the next pass breathes smoke.</summary>
    private const double SmokeAfter = 15;

    /// <summary>From the smoke to the rain, with no volley between.</summary>
    private const double RainAfter = 7.5;

    /// <summary>How long it shows that smoke or rain is coming: time enough to raise the Tear's bubble.</summary>
    private const double WarningSeconds = 1.5;

    private static readonly Vector2 Snout = new(-50, 23);

    /// <summary>
    /// Volleys every one and a half seconds until its counter has passed fifteen at the top of a pass, its alarm lit
    /// through the last second and a half of them; then smoke, and the counter starts again; seven and a half seconds with
    /// no volley, the last of them brewing; and the rain. The killing hit ends it at its next wait or check.
    /// </summary>
    public override async Task AttackRabbits()
    {
        while (!Node.IsDestroyed)
        {
            await StopIfKilled();
            if (CounterPassed(SmokeAfter))
            {
                Figure.Sprite.SetPartVisible("alarm", false);
                BreatheSmoke();
                ResetCounter();
                Announced();
                await WhileAlive(Wait.Seconds(RainAfter - WarningSeconds).While(Node));
                Announce("Brew", WarningSeconds);
                Figure.Sprite.Animator.SetTrigger("Brew");
                Sfx.Play(GeneratedSoundKeyList.LaserWarning);
                await WhileAlive(Wait.Seconds(WarningSeconds).While(Node));
                Announced();
                Downpour();
                continue;
            }

            LightTheAlarm();
            await WhileAlive(Volley().While(Node));
        }
    }

    /// <summary>Its alarm is lit while the smoke is a warning's length away, and it fights on under it.</summary>
    private void LightTheAlarm()
    {
        var isLit = CounterPassed(SmokeAfter - WarningSeconds);
        Figure.Sprite.SetPartVisible("alarm", isLit);
        if (isLit)
        {
            Announce("alarm", WarningSeconds);
        }
        else
        {
            Announced();
        }
    }

    private void BreatheSmoke()
    {
        Figure.Sprite.Animator.SetTrigger("Exhale");
        Sfx.Play(GeneratedSoundKeyList.FogRising);
        Battle.Scene.World.Child("Smoke", Node.Position + Snout).Add(new VUZESmokeMachineSmoke());
    }
}
