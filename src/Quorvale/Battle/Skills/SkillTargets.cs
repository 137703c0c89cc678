namespace Quorvale.Battle;

/// <summary>Whom a skill can find on the field, and how it strikes them. Every list is a snapshot.</summary>
public static class SkillTargets
{
    /// <summary>The enemy nearest to the clones, dead or alive.</summary>
    public static Node? GetBehindMostEnemy() => SceneLoader.Active.Tagged(Tags.Enemy).MinBy(enemy => enemy.X);

    public static List<Node> LiveEnemies() => SceneLoader.Active.Tagged(Tags.Enemy).FindAll(enemy => !IsEnemyNullOrDead(enemy));

    public static List<BaseRabbit> LiveClones() => [.. SceneLoader.Active.World.All<BaseRabbit>().Where(clone => !clone.isDead)];

    /// <summary>True also for what only stands in the way, such as a jail bar.</summary>
    public static bool IsEnemyNullOrDead(Node? enemy) =>
        enemy is not { IsDoomed: false } || (enemy.Get<IPoisonDamageable>()?.isDead ?? enemy.Get<BossIDamageable>()?.IsDead() ?? true);

    /// <summary>The damage, with the big number and the flash that mark it as a skill's.</summary>
    public static void Hit(Node target, double amount)
    {
        target.Get<IDamageable>()?.GetDamage(amount, ignoreInvincible: false);
        if (target.Get<IPoisonDamageable>() is { } enemy)
        {
            enemy.ShowCriticalDamage(amount);
            enemy.GetSkillDamageTween();
        }

        if (target.Get<BossIDamageable>() is { } boss)
        {
            boss.GetSkillDamageTween();
            boss.ShowCriticalDamage(amount);
        }
    }

    /// <summary>Hits every live enemy whose middle is short of a world X, however far behind.</summary>
    public static void HitAllBefore(float x, double amount)
    {
        foreach (var enemy in LiveEnemies().Where(enemy => enemy.X < x))
        {
            Hit(enemy, amount);
        }
    }
}
