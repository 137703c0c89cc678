using Quorvale.Battle;
using Quorvale.Bosses;
using Quorvale.State;
using Quorvale.UI;

namespace Quorvale.Stages;

// How a boss that waits above the road falls onto the clones, and wakes.
public abstract partial class StageScript
{
    private const float BossFallSeconds = 0.5f;
    private const double FallRingSeconds = 0.4;
    private const double AfterTheFall = 1.5;

    /// <summary>
    /// Drops a boss laid with <see cref="StageSet.BossAloft{T}"/> onto its spot: the ground shakes, and its landing kills
    /// every clone on the field. It is in the fight from then on, but starts nothing until <see cref="WakeBoss"/>. Pause
    /// the rabbits first, so that none are summoned under it. Nothing holds the failure off: with the budget spent, the
    /// landing loses the stage.
    /// </summary>
    /// <param name="crushes">What stood where it lands, which is gone when the dust clears.</param>
    protected async Task BossDrop(Boss boss, Node? crushes = null)
    {
        await boss.Fall(BossFallSeconds);
        Camera.CameraEffectShake();
        Sfx.Play(GeneratedSoundKeyList.BossExplosion);
        foreach (var rabbit in Tagged(Tags.Rabbit))
        {
            rabbit.Get<IDamageable>()?.GetDamage(IDamageable.Lethal, ignoreInvincible: false);
        }

        crushes?.Hide();
        var ring = World.AddSprite("Sprites/Bosses/FallRing", boss.Node.X, boss.Node.Y - 12).Node.Ordered(Layers.Effects);
        await Wait.Seconds(FallRingSeconds);
        ring.Destroy();
        await Wait.Seconds(AfterTheFall);
    }

    /// <summary>
    /// Starts a boss's attacks and shows its bar, which stays until the script hides it, with the view drawn back. No banner:
    /// the boss's own warnings are the only ones.
    /// </summary>
    protected void WakeBoss(Boss boss)
    {
        boss.AttackRabbits().Forget();
        boss.HpBar.Node.Show();
        MoveView(BossFollowOffset, seconds: 3);
    }

    /// <summary>
    /// The dodge that a boss's blow at the saucer opens, once any talk is over. The view stops following the saucer while
    /// time stands still for it, and follows again as the dodge is decided.
    /// </summary>
    internal async Task<bool> BossDodge(float limit, int bobs, Node threat)
    {
        await Dialogue.WaitForTurn();
        using (FreeView())
        {
            return await Dodge(limit, bobs, threat: threat);
        }
    }
}
