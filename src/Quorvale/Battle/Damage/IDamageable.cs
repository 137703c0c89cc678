namespace Quorvale.Battle;

/// <summary>Whatever can be hit.</summary>
public interface IDamageable
{
    /// <summary>The amount that takes all remaining HP, through any protection.</summary>
    const double Lethal = -1;

    void GetDamage(double amount, bool ignoreInvincible);
}

/// <summary>Can lose HP with no number, flash, jump or sound.</summary>
public interface IDamageableSilent
{
    void GetDamageSilent(double amount);
}

/// <summary>An ordinary enemy, as the skills see it.</summary>
public interface IPoisonDamageable
{
    double maxHp { get; }

    bool isDead { get; }

    void GetSkillDamageTween();

    /// <summary>Throws it into the air and stuns it.</summary>
    Task Bounce();

    void StartGetPoisonDamage(double damage);

    void PoisonAttackMiss();

    /// <summary>Only shows the number; the HP goes through <see cref="IDamageable.GetDamage"/>.</summary>
    void ShowCriticalDamage(double amount);
}

/// <summary>A boss, as the skills see it.</summary>
public interface BossIDamageable
{
    /// <summary>Only shows the number; the HP goes through <see cref="IDamageable.GetDamage"/>.</summary>
    void ShowCriticalDamage(double amount);

    void GetSkillDamageTween();

    bool IsDead();
}
