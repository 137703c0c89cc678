/*
 * Bites through IDamageable on a one-second timer that starts afresh whenever the component is
 * enabled.
 */
namespace Quorvale.Battle;

/// <summary>Poison underfoot: it bites at once, and then every second.</summary>
public sealed class PoisonDebuff : StackedDebuff<PoisonDebuff>
{
    private const double DamagePerSecond = 3;

    private IDamageable? damageable;
    private Wait nextBite;

    /// <summary>
    /// A wait of zero makes the first bite due at once, on re-entry too.
    /// </summary>
    protected override void OnEnable() => nextBite = Wait.Seconds(0);

    protected override void Start() =>
        damageable = Node.Get<IDamageable>() ?? throw new InvalidOperationException("IDamageable 가 없습니다");

    protected override void Update()
    {
        if (!nextBite.IsCompleted)
        {
            return;
        }

        nextBite = Wait.Seconds(1);
        // An invincible clone's bubble absorbs the bite.
        damageable?.GetDamage(DamagePerSecond, ignoreInvincible: false);
    }
}
