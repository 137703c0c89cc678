using Quorvale.Enemies;
using Quorvale.State;

namespace Quorvale.Bosses;

/// <summary>The boss of 2-20: it coughs at the foremost clones, breathes smoke over all of them, and brews goo rain.</summary>
public sealed class VUZEPollutionMachine() : Boss(
    new BossStats(MaxHp: 100000, Power: 50, Reach: 200, AttackSpeed: 1.5, MaxAttackEnemyCount: 5, CoinReward: 450),
    new BossLook("PollutionMachine", Width: 96, Top: 85) { Shot = "SmogShot", Muzzle = Snout })
{
    private const float SecondsBetweenSmokes = 15;
    private const double SecondsFromSmokeToRain = 7.5;

    /// <summary>How long it shows that smoke or rain is coming: time enough to raise the Tear's bubble.</summary>
    private const float WarningSeconds = 1.5f;

    private static readonly Vector2 Snout = new(-50, 23);

    private RainMaker? rainMaker;

    public override async Task AttackRabbits()
    {
        rainMaker = RainMaker.Create(Battle);
        while (!IsDead())
        {
            if (time <= SecondsBetweenSmokes)
            {
                Figure.Sprite.SetPartVisible("alarm", time > SecondsBetweenSmokes - WarningSeconds);
                await WhileAlive(Volley());
                continue;
            }

            BreatheSmoke();
            time = 0;
            await WhileAlive(Wait.Seconds(SecondsFromSmokeToRain - WarningSeconds));
            Figure.Sprite.Animator.SetTrigger("Brew");
            Sfx.Play(GeneratedSoundKeyList.LaserWarning);
            await WhileAlive(Wait.Seconds(WarningSeconds));
            rainMaker.Downpour().Forget();
        }
    }

    protected override Task Die()
    {
        rainMaker?.Node.Destroy();
        return base.Die();
    }

    private void BreatheSmoke()
    {
        Figure.Sprite.SetPartVisible("alarm", false);
        Figure.Sprite.Animator.SetTrigger("Exhale");
        Sfx.Play(GeneratedSoundKeyList.FogRising);
        Battle.Scene.World.Child("Smoke", Node.Position + Snout).Add(new VUZESmokeMachineSmoke());
    }
}
