namespace Quorvale.Battle;

/// <summary>Can lose HP with no number, flash, jump or sound.</summary>
public interface IDamageableSilent
{
    void GetDamageSilent(double amount);
}
