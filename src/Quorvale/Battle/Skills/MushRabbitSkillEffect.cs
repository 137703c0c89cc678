namespace Quorvale.Battle;

/// <summary>The mushroom's shock wave: it throws up and stuns the enemies that it touches, and hurts them as they land.</summary>
public sealed class MushRabbitSkillEffect(double power) : Component
{
    private const float Width = 148;

    /// <summary>So tall that a thrown enemy never leaves it, and so is not struck again on the way down.</summary>
    private const float Height = 600;

    private const double SecondsUntilDamage = 0.35;

    protected override void Awake() => Node.Add(new Trigger(Width, Height) { Group = BaseRabbit.ContactGroup });

    protected override void OnTriggerEnter(Node other)
    {
        if (other.Tag == Tags.Enemy && !SkillTargets.IsEnemyNullOrDead(other))
        {
            Strike(other).Forget();
        }
    }

    private async Task Strike(Node enemy)
    {
        enemy.Get<IPoisonDamageable>()?.Bounce().Forget();
        await Wait.Seconds(SecondsUntilDamage);
        if (!SkillTargets.IsEnemyNullOrDead(enemy))
        {
            SkillTargets.Hit(enemy, power);
        }
    }
}
