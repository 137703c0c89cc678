using Quorvale.Battle;

namespace Quorvale.Tests.Battle;

/// <summary>A clone or an enemy that only notes its hits.</summary>
public sealed class Dummy : Component, IDamageable
{
    public List<double> Hits { get; } = [];

    public void GetDamage(double amount, bool ignoreInvincible) => Hits.Add(amount);
}
