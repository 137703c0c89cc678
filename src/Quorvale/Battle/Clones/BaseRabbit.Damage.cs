/*
 * Both entry points ignore a dead clone and end in Lose, which lowers nowHp and starts Die at
 * zero. GetDamage first applies the buffs and shows the hit; GetDamageSilent skips both.
 */
using Quorvale.State;

namespace Quorvale.Battle;

// How a clone is hurt, and how it dies.
public abstract partial class BaseRabbit : IDamageable, IDamageableSilent
{
    public double nowHp { get; private set; }

    /// <summary>True from the killing hit on; the body stays for a moment longer.</summary>
    public bool isDead { get; private set; }

    public void GetDamage(double amount, bool ignoreInvincible)
    {
        if (isDead)
        {
            return;
        }

        // A lethal hit takes exactly what is left and bypasses the buffs, so the bubble cannot
        // stop it.
        var taken = amount == IDamageable.Lethal ? nowHp : AfterBuffs(amount, ignoreInvincible);
        var isGuarded = taken <= 0 && !ignoreInvincible;
        DamageText.ShowWound(Node.Parent!, Figure.DamagePos, taken, isGuarded);
        if (!isGuarded)
        {
            Figure.Flinch();
            KnockBack();
            sfx.PlayVaried(GeneratedSoundKeyList.RabbitDamage);
        }

        Lose(taken);
    }

    public void GetDamageSilent(double amount)
    {
        if (!isDead)
        {
            Lose(amount == IDamageable.Lethal ? nowHp : amount);
        }
    }

    /// <summary>A faint soul rises from the living clone, as it turns into a ghost.</summary>
    public void ShowSoul() => Figure.LeaveSoul(alpha: 0.5f);

    /// <summary>
    /// The two defences multiply: 12 on a big ghost is 12 / 2 / 3 = 2.
    /// </summary>
    private double AfterBuffs(double amount, bool ignoreInvincible) =>
        InvincibleBuff.isInvincible && !ignoreInvincible
            ? 0
            : amount / (GhostBuff.isGhost ? GhostBuff.DefenceUpAmount : 1) / (BigBuff.isBig ? BigBuff.DefenceUpAmount : 1);

    /// <summary>
    /// Both targets count from where the hit found the clone, so the rebound adds 5, not 15; ending
    /// on randomY keeps it in its lane.
    /// </summary>
    private void KnockBack() => Leap(
        Node.JumpLocal(new Vector2(Node.LocalX - 10, randomY), height: 30, 0.25f),
        Node.JumpLocal(new Vector2(Node.LocalX - 15, randomY), height: 10, 0.15f));

    private void Lose(double hp)
    {
        nowHp = Math.Max(0, nowHp - hp);
        Figure.Bar.SetValue(nowHp);
        if (hp > 0)
        {
            Figure.ShowWound();
        }

        if (nowHp <= 0)
        {
            Die().Forget();
        }
    }

    private async Task Die()
    {
        // Set before the first await, so that a second hit cannot start another death.
        isDead = true;
        await Wait.Seconds(0.25);
        if (!Node.IsDoomed)
        {
            Figure.LeaveWreck();
            Figure.LeaveSoul(alpha: 1);
            Node.Destroy();
        }

        // OnDisable takes the clone off rabbitTracker; the frame's wait lets that happen before
        // the count.
        await Wait.NextFrame();
        stageFailManager.CheckRabbitCount();
    }
}
