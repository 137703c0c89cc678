/*
 * Counts the saucer's HP down from 1000 to 0, showing each hit as a number and on the bar that
 * Awake builds. The hit that empties it starts the crash, which plays on unawaited after GetDamage
 * returns and ends by failing the stage.
 */
using Quorvale.UI;

namespace Quorvale.Battle;

/// <summary>The saucer's HP. When it runs out, the saucer crashes and the stage fails.</summary>
public sealed class CommanderRabbitDamageComponent(Saucer saucer, StageEndManager stageEndManager) : Component, IDamageable
{
    private const double MaxHp = 1000;
    private const float BarY = -15;
    private static readonly Vector2 DamageOffset = new(0, 20);

    private double nowHp = MaxHp;

    public bool isDead { get; private set; }

    /// <summary>Hidden until the first hit, which most stages never deal.</summary>
    public ProgressBar progressBar { get; private set; } = null!;

    public void GetDamage(double amount, bool ignoreInvincible)
    {
        Log.Info("으아");
        // A lethal hit takes just the HP that is left, so with 300 left the number shown is 300.
        var taken = amount == IDamageable.Lethal ? nowHp : amount;
        nowHp = Math.Max(0, nowHp - taken);
        DamageText.ShowHit(Node.Parent!, saucer.Node.Position + DamageOffset, taken, isGuarded: taken <= 0 && !ignoreInvincible);
        progressBar.SetValue(nowHp);
        progressBar.Node.Active = nowHp > 0;
        if (nowHp <= 0 && !isDead)
        {
            Crash().Forget();
        }
    }

    protected override void Awake()
    {
        progressBar = ProgressBar.Create(saucer.Node.Child("Progress Bar", 0, BarY, active: false).Sized(40, 3.4f), Palette.Leaf);
        progressBar.SetMaxAndValue(MaxHp, MaxHp);
    }

    private async Task Crash()
    {
        // Set before the first wait, so that another hit during the crash can't start a second
        // one.
        isDead = true;
        await Wait.Seconds(0.25);
        saucer.Hover.Enabled = false;
        await Wait.Seconds(0.2);
        saucer.SetRiderSad(true);
        saucer.ShowHull(SaucerHull.Broken);
        await saucer.Fall();
        await Wait.Seconds(0.25);
        await stageEndManager.FailStage();
    }
}
