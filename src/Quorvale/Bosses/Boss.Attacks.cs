using Quorvale.Battle;
using Quorvale.Enemies;
using Quorvale.State;

namespace Quorvale.Bosses;

// How a boss fights: its own loop of volleys, summons and warned blows, made of the steps here.
public abstract partial class Boss
{
    /// <summary>The banner that warns of a blow.</summary>
    public const string WarningBanner = "CommanderRabbitText.BeCareful";

    /// <summary>
    /// Forgives the rounding of a sum of steps, so that a phase of a whole number of steps ends where its seconds say and
    /// not a step early or late.
    /// </summary>
    protected const double Rounding = 1e-4;

    private RainMaker? rainMaker;

    /// <summary>The blow whose warning is showing, if any.</summary>
    public Special? Announcing { get; private set; }

    /// <summary>
    /// The attack loop, which its stage starts once and does not wait for. It goes on for as long as the boss does, and
    /// the killing hit ends it at its next wait or check, unless the boss's own loop says otherwise.
    /// </summary>
    public abstract Task AttackRabbits();

    /// <summary>A wait of the attack loop, which the killing hit cuts off.</summary>
    protected Wait WhileAlive(Wait wait) => wait.Unless(cancellationTokenSource.Token);

    /// <summary>Ends the attack loop quietly here if the killing hit has come, and goes straight on if not.</summary>
    protected Wait StopIfKilled() => WhileAlive(Wait.Frames(0));

    /// <summary>Whether its counter has passed those seconds.</summary>
    protected bool CounterPassed(double seconds) => time > seconds + Rounding;

    /// <summary>Sets its counter back to 0.</summary>
    protected void ResetCounter() => time = 0;

    /// <summary>Whether more than those seconds of game time have passed since then.</summary>
    protected static bool HasPassed(double since, double seconds) => Clock.Time - since > seconds + Rounding;

    /// <summary>Waits frame by frame until those seconds of game time have passed: it ends in the frame that reaches them.</summary>
    protected Wait Through(double seconds)
    {
        var since = Clock.Time;
        return WhileAlive(Wait.Until(() => Clock.Time - since >= seconds - Rounding).While(Node));
    }

    /// <summary>Shows that a blow is coming, until <see cref="Announced"/>.</summary>
    protected void Announce(string trigger, double warning) => Announcing = new Special(trigger, warning);

    /// <summary>The warning is over.</summary>
    protected void Announced() => Announcing = null;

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

    private async Task ShowBannerASecondIn()
    {
        await Wait.Seconds(1);
        await Battle.Banner.Show(WarningBanner, 2.5);
    }
}
