namespace Quorvale.Battle;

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
