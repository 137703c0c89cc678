namespace Quorvale.Battle;

/// <summary>A blow to a whole side at once.</summary>
public static class Wipe
{
    public static void HitAll(string tag, double damage = IDamageable.Lethal)
    {
        foreach (var target in SceneLoader.Active.Tagged(tag))
        {
            target.Get<IDamageable>()?.GetDamage(damage, ignoreInvincible: false);
        }
    }
}
