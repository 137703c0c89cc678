namespace Quorvale.Battle;

/// <summary>Whatever can be hit.</summary>
public interface IDamageable
{
    /// <summary>The amount that takes all remaining HP, through any protection.</summary>
    const double Lethal = -1;

    void GetDamage(double amount, bool ignoreInvincible);
}
