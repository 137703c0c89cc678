using Quorvale.Battle;

namespace Quorvale.Enemies;

/// <summary>Something out of the sky that hurts each clone it touches, a frame later.</summary>
public abstract class Hazard(double damage) : Component
{
    /// <summary>The <see cref="Trigger.Group"/> of weather and puddles, so that rain does not wash a puddle away.</summary>
    public const int ContactGroup = 3;

    protected override void OnTriggerEnter(Node other)
    {
        if (other.Tag == Tags.Rabbit)
        {
            Hit(other).Forget();
        }
    }

    private async Task Hit(Node rabbit)
    {
        await Wait.NextFrame().While(rabbit);
        rabbit.Get<IDamageable>()?.GetDamage(damage, ignoreInvincible: false);
    }
}
