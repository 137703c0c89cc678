using Quorvale.Battle;
using Quorvale.State;

namespace Quorvale.Bosses;

// How a boss is hurt, and how it dies.
public abstract partial class Boss : IDamageable, BossIDamageable
{
    private const float ShudderSeconds = 3;
    private const double SecondsUntilBlast = 3.5;

    private readonly CancellationTokenSource cancellationTokenSource = new();
    private bool isDead;

    // Where the last plain number went up, in which frame and for how much: a skill's critical number for that same blow
    // is drawn over it, so that a volley does not write every amount twice.
    private (Vector2 At, long Frame, double Amount) lastNumber = (default, -1, 0);

    /// <summary>Raised at the killing hit with the death sequence, at whose end the stage takes over.</summary>
    public event Action<Task>? Killed;

    public double nowHp { get; private set; } = stats.MaxHp;

    /// <summary>Cancelled by the killing hit, for what must stop with the fight rather than with the blast.</summary>
    protected CancellationToken Dying => cancellationTokenSource.Token;

    public bool IsDead() => isDead;

    public virtual void GetDamage(double amount, bool ignoreInvincible)
    {
        nowHp = amount == IDamageable.Lethal ? 0 : Math.Max(0, nowHp - amount);
        HpBar.SetValue(nowHp);
        if (nowHp < stats.MaxHp / 2)
        {
            Figure.HalfDestroy();
        }

        if (nowHp <= 0 && !isDead)
        {
            Kill();
        }

        Battle.HitSparks.Emit();
        lastNumber = (Figure.DamagePos, Clock.Frame, amount);
        DamageText.ShowDamage(Battle.Scene.World, lastNumber.At, amount);
        Figure.Shake();
    }

    public virtual void ShowCriticalDamage(double amount)
    {
        var isSameBlow = lastNumber.Frame == Clock.Frame && lastNumber.Amount == amount;
        DamageText.ShowCriticalDamage(Battle.Scene.World, isSameBlow ? lastNumber.At : Figure.DamagePos, amount);
    }

    public virtual void GetSkillDamageTween() => Figure.FlashFromSkill();

    /// <summary>Whether its bar fades at the killing hit, rather than staying until its stage hides it.</summary>
    protected virtual bool FadesItsBar => true;

    /// <summary>How long after the blast its stage takes over.</summary>
    protected virtual double SecondsAfterBlast => 2;

    /// <summary>The death sequence, which outlives the boss's object.</summary>
    protected virtual async Task Die()
    {
        Sfx.Play(GeneratedSoundKeyList.machineexplode);
        if (FadesItsBar)
        {
            HpBar.FadeOut();
        }

        Figure.Shudder(ShudderSeconds, Sfx).Forget();
        await BreakUp();
        await Wait.Seconds(SecondsUntilBlast);
        BlowUp();
        await Wait.Seconds(SecondsAfterBlast);
    }

    /// <summary>What it goes through as it starts to shudder, before the wait for its last blast begins.</summary>
    protected virtual Task BreakUp() => Task.CompletedTask;

    /// <summary>The last blast: the wreck falls, the coins are paid and the boss's object is gone.</summary>
    protected void BlowUp()
    {
        Sfx.Play(look.ExplosionSound);
        Battle.Camera.CameraEffectShake();
        Figure.BlowUp();
        AtTheBlast();
        Battle.CoinManager.AddCoin(stats.CoinReward);
        Node.Destroy();
    }

    /// <summary>
    /// Kills every clone on the field, through any shield; the saucer is no clone. The fight is won at the killing hit, so
    /// a death that does this fails no stage.
    /// </summary>
    protected void KillEveryClone()
    {
        foreach (var rabbit in Battle.Scene.Tagged(Tags.Rabbit))
        {
            rabbit.Get<IDamageable>()?.GetDamage(IDamageable.Lethal, ignoreInvincible: false);
        }
    }

    /// <summary>What else its blast does, as its wreck falls.</summary>
    protected virtual void AtTheBlast()
    {
    }

    private void Kill()
    {
        isDead = true;
        cancellationTokenSource.Cancel();
        Node.Tag = null;
        Enabled = false;
        time = 0;
        gameManager.isBossBattleEnd = true;
        Battle.StageFailManager.IsFightWon = true;
        Battle.Pause.RabbitPause();
        Announcing = null;
        rainMaker?.Node.Destroy();

        var death = Die();
        Killed?.Invoke(death);
    }
}
