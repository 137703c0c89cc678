using Quorvale.Battle;
using Quorvale.Enemies;
using Quorvale.State;

namespace Quorvale.Bosses;

// How a boss fights: volleys, and the special attacks of its table in between.
public abstract partial class Boss
{
    /// <summary>The banner that warns of a blow.</summary>
    public const string WarningBanner = "CommanderRabbitText.BeCareful";

    private RainMaker? rainMaker;

    /// <summary>
    /// Whether its volleys go on, for no damage, until the blast. No special attack begins after the killing hit.
    /// </summary>
    public virtual bool FiresAfterKillingHit => false;

    /// <summary>
    /// Whether its counter starts with its attack loop, at the intro, rather than running from the scene's start. A boss
    /// whose counter runs from the start meets the clones with whatever attack has fallen due on their way to it.
    /// </summary>
    public virtual bool CountsFromItsIntro => false;

    /// <summary>The special attack whose warning is showing, if any.</summary>
    public Special? Announcing { get; protected set; }

    /// <summary>
    /// Its special attacks, read once as the fight begins. The first that falls due goes first; of those that fall due
    /// together, one is drawn at random.
    /// </summary>
    protected abstract IReadOnlyList<Special> Attacks { get; }

    /// <summary>The attack loop, which goes on for as long as the boss does. A boss may run a cycle of its own instead.</summary>
    public virtual async Task AttackRabbits()
    {
        var attacks = Attacks;
        if (CountsFromItsIntro)
        {
            time = 0;
        }

        while (FiresAfterKillingHit || !isDead)
        {
            if (!isDead && Due(attacks) is { } due)
            {
                await Unleash(due);
                continue;
            }

            LightAlarms(attacks);
            var rest = Strike().While(Node);
            await (FiresAfterKillingHit ? rest : WhileAlive(rest));
        }
    }

    internal static Func<Task> AsTask(Action act) => () =>
    {
        act();
        return Task.CompletedTask;
    };

    /// <summary>A special attack of its table.</summary>
    /// <param name="every">The seconds of its counter at which it lands.</param>
    /// <param name="warning">How long before that it is announced: at least a second, so that the player can answer it.</param>
    /// <param name="act">The attack. The counter starts again once it is over.</param>
    /// <param name="trigger">The state that its drawing plays as it winds up, holding its fire.</param>
    /// <param name="sound">The sound of the wind-up.</param>
    /// <param name="alarm">A part of its drawing lit through the warning instead, while it fights on.</param>
    protected static Special Special(
        double every, double warning, Func<Task> act, string? trigger = null, string? sound = null, string? alarm = null) =>
        new(every, warning, act) { Trigger = trigger, Sound = sound, Alarm = alarm };

    /// <inheritdoc cref="Special(double, double, Func{Task}, string?, string?, string?)"/>
    protected static Special Special(
        double every, double warning, Action act, string? trigger = null, string? sound = null, string? alarm = null) =>
        Special(every, warning, AsTask(act), trigger, sound, alarm);

    /// <summary>
    /// Shows a blow of the boss's own cycle as the special attack whose warning is up, for those seconds after its rest,
    /// until the boss clears <see cref="Announcing"/> again as the blow ends.
    /// </summary>
    protected void Announce(double rest, double warning, string? trigger = null) =>
        Announcing = Special(every: rest + warning, warning: warning, act: static () => { }, trigger: trigger);

    /// <summary>What it does between its special attacks.</summary>
    /// <returns>The rest before it does it again.</returns>
    protected virtual Wait Strike() => Volley();

    /// <summary>A wait of the attack loop, which the killing hit cuts off.</summary>
    protected Wait WhileAlive(Wait wait) => wait.Unless(cancellationTokenSource.Token);

    /// <summary>Hits those of the foremost clones that are within reach.</summary>
    /// <returns>The rest before the next volley: a single frame, if there was no clone on the field.</returns>
    protected Wait Volley()
    {
        if (Battle.RabbitTracker.GetFrontmostRabbitTransform() is null)
        {
            return Wait.NextFrame();
        }

        foreach (var rabbit in Battle.RabbitTracker.GetNearestRabbits(stats.MaxAttackEnemyCount))
        {
            if (Vector2.Distance(rabbit.Position, Node.Position) < stats.Reach)
            {
                Figure.ShootAt(rabbit.Position);
                rabbit.Get<IDamageable>()?.GetDamage(isDead ? 0 : stats.Power, ignoreInvincible: false);
            }
        }

        return Wait.Seconds(stats.AttackSpeed);
    }

    /// <summary>
    /// The warning of a blow: its sound at once, and the banner "BeCareful" from a second in for two and a half seconds,
    /// whatever becomes of the boss.
    /// </summary>
    protected void SoundTheWarning()
    {
        Sfx.Play(GeneratedSoundKeyList.LaserWarning);
        ShowBannerASecondIn().Forget();
    }

    /// <summary>Lets goo rain fall on the clones. The boss's death ends a shower under way.</summary>
    protected void Downpour() => (rainMaker ??= RainMaker.Create(Battle)).Downpour().Forget();

    private Special? Due(IReadOnlyList<Special> attacks)
    {
        Special? first = null;
        var count = 0;
        for (var i = 0; i < attacks.Count; i++)
        {
            if (IsDue(attacks[i]))
            {
                first ??= attacks[i];
                count++;
            }
        }

        return count > 1 ? Rng.Pick(attacks.Where(IsDue).ToList()) : first;
    }

    private bool IsDue(Special special) => time > (special.Alarm is null ? special.Every - special.Warning : special.Every);

    private void LightAlarms(IReadOnlyList<Special> attacks)
    {
        Announcing = null;
        for (var i = 0; i < attacks.Count; i++)
        {
            if (attacks[i] is { Alarm: { } alarm } special)
            {
                var isLit = time > special.Every - special.Warning;
                Figure.Sprite.SetPartVisible(alarm, isLit);
                Announcing ??= isLit ? special : null;
            }
        }
    }

    private async Task Unleash(Special special)
    {
        if (special.Alarm is { } alarm)
        {
            Figure.Sprite.SetPartVisible(alarm, false);
        }
        else
        {
            await WindUp(special);
        }

        Announcing = null;
        await special.Act();
        time = 0;
        for (var next = special.Next; next is not null; next = next.Next)
        {
            await WhileAlive(Wait.Seconds(next.Every - next.Warning).While(Node));
            await WindUp(next);
            Announcing = null;
            await next.Act();
        }
    }

    private async Task WindUp(Special special)
    {
        Announcing = special;
        special.OnWarning?.Invoke();
        if (special.Trigger is { } trigger)
        {
            Figure.Sprite.Animator.SetTrigger(trigger);
        }

        if (special.Sound is { } sound)
        {
            Sfx.Play(sound);
        }

        await WhileAlive(Wait.Seconds(special.Warning).While(Node));
    }

    private async Task ShowBannerASecondIn()
    {
        await Wait.Seconds(1);
        await Battle.Banner.Show(WarningBanner, 2.5);
    }
}
