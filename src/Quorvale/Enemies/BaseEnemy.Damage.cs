/*
 * Takes hit points off an enemy and carries it through to its death. Direct blows and the poison
 * loop both end in Lose, which draws the number and the bar and, at zero HP, leaves remains and
 * coins, removes the enemy through Vanish, pays the reward and raises Died. Vanish sets isDead
 * before anything else, and that flag turns away later blows, ends the poison loop and keeps the
 * kill from being counted twice.
 */
using Quorvale.Battle;

namespace Quorvale.Enemies;

// What an enemy suffers: blows, poison and death.
public partial class BaseEnemy : IDamageable, IPoisonDamageable
{
    private const double SecondsPerPoisonTick = 1;

    private bool isPoisoned;

    /// <summary>Raised once, when it is killed; not when its scene ends, nor when it blows itself up.</summary>
    public event Action? Died;

    public double maxHp => Stats.MaxHp;

    public double nowHp { get; private set; } = stats.MaxHp;

    public bool isDead { get; private set; }

    public void GetDamage(double amount, bool ignoreInvincible)
    {
        if (!Enabled || isDead)
        {
            return;
        }

        // A blow can land before Start has run; the set-up must come first, so that the enemy is
        // entered in the kill count before its death is.
        SetEnemy();
        if (amount == IDamageable.Lethal)
        {
            amount = nowHp;
        }
        else
        {
            sparks.Emit();
        }

        Lose(amount);
    }

    /// <summary>Poison takes hold only once, and then lasts until death.</summary>
    public void StartGetPoisonDamage(double damage)
    {
        if (!Enabled || isPoisoned)
        {
            return;
        }

        isPoisoned = true;
        Figure.ShowPoison();
        SufferPoison(damage).Forget();
    }

    public void PoisonAttackMiss()
    {
        if (Enabled)
        {
            DamageText.ShowMissText(Node.Parent!, Figure.DamagePos, "MISS");
        }
    }

    public void ShowCriticalDamage(double amount)
    {
        if (!Enabled)
        {
            return;
        }

        DamageText.ShowCriticalDamage(Node.Parent!, Figure.DamagePos, amount);
        sparks.EmitBig();
    }

    public void GetSkillDamageTween() => Figure.FlashFromSkill();

    /// <summary>Leaves the stage as one kill, with no remains and no coins.</summary>
    public void Vanish()
    {
        if (isDead)
        {
            return;
        }

        isDead = true;
        Node.Destroy();
        Node.KillTweens();
        stageEndManager.Kill().Forget();
    }

    private async Task SufferPoison(double damage)
    {
        // The first tick falls at once: with 25 HP and damage 10, poison alone kills on the third
        // tick, about two seconds in.
        while (!isDead)
        {
            Figure.FlashFromPoison();
            Lose(damage);
            await Wait.Seconds(SecondsPerPoisonTick).While(Node);
        }
    }

    private void Lose(double amount)
    {
        nowHp = Math.Max(0, nowHp - amount);
        DamageText.ShowDamage(Node.Parent!, Figure.DamagePos, amount);
        Figure.ShowHp(nowHp, maxHp);
        if (Enabled && !bounced)
        {
            Figure.Shake();
        }

        if (nowHp > 0)
        {
            return;
        }

        // Both read the node's position and parent, so they come before Vanish destroys it.
        Figure.LeaveRemains();
        Figure.DropCoins();

        Vanish();
        coinManager.AddCoin(Stats.CoinReward);
        Died?.Invoke();
    }
}
