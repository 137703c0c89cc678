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

    /// <summary>Raised at the killing hit with the death sequence, at whose end the stage takes over.</summary>
    public event Action<Task>? Killed;

    public double nowHp { get; private set; } = stats.MaxHp;

    /// <summary>Cancelled by the killing hit, for what must stop with the fight rather than with the blast.</summary>
    protected CancellationToken Dying => cancellationTokenSource.Token;

    public bool IsDead() => isDead;

    public virtual void GetDamage(double amount, bool ignoreInvincible)
    {
        nowHp = amount == IDamageable.Lethal ? 0 : Math.Max(0, nowHp - amount);
        if (IsBelowHalf && !BreaksInItsShake)
        {
            Figure.HalfDestroy();
        }

        HpBar.SetValue(nowHp);
        if (nowHp <= 0 && !isDead)
        {
            Kill();
        }

        Battle.HitSparks.Emit();
        DamageText.ShowDamage(Battle.Scene.World, Figure.DamagePos, amount);
        GetDamageTween();
    }

    public virtual void ShowCriticalDamage(double amount) => DamageText.ShowCriticalDamage(Battle.Scene.World, Figure.DamagePos, amount);

    public virtual void GetSkillDamageTween() => Figure.FlashFromSkill();

    /// <summary>Whether its half-destroyed trigger is fired by its hit shake, once the blow's number is up, not before.</summary>
    protected virtual bool BreaksInItsShake => false;

    private bool IsBelowHalf => nowHp < stats.MaxHp / 2;

    /// <summary>The hit shake, started again from rest by each blow.</summary>
    private void GetDamageTween()
    {
        Figure.RewindShake();
        if (IsBelowHalf && BreaksInItsShake)
        {
            Figure.HalfDestroy();
        }

        Figure.Shake();
    }

    /// <summary>How long after the blast its stage takes over.</summary>
    protected virtual double SecondsAfterBlast => 2;

    /// <summary>The death sequence, which outlives the boss's object.</summary>
    protected virtual async Task Die()
    {
        Sfx.Play(GeneratedSoundKeyList.machineexplode);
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
