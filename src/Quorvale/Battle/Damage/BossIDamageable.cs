namespace Quorvale.Battle;

/// <summary>A boss, as the skills see it.</summary>
public interface BossIDamageable
{
    /// <summary>Only shows the number; the HP goes through <see cref="IDamageable.GetDamage"/>.</summary>
    void ShowCriticalDamage(double amount);

    void GetSkillDamageTween();

    bool IsDead();
}
