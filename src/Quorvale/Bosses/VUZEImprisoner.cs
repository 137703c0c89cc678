using Quorvale.Battle;
using Quorvale.State;
using Quorvale.UI;

namespace Quorvale.Bosses;

/// <summary>
/// The boss of 3-20: a prison on treads. It puts out a soldier every one and a half seconds for ten seconds, warns, and
/// then devours the seven foremost clones, unless the one in front is in ghost form. Five soldiers follow two seconds later.
/// </summary>
public sealed class VUZEImprisoner() : Boss(
    new BossStats(MaxHp: 200000, Power: 100, Reach: 200, AttackSpeed: 1.5, MaxAttackEnemyCount: 9, CoinReward: 5000),
    new BossLook("Imprisoner", Width: 96, Top: 96) { NumbersAt = new Vector2(-82, 67), FootSoldiersNumbers = 12 })
{
    private const double NormalSeconds = 10;
    private const double WarningSeconds = 2;
    private const double BannerSeconds = 1.5;
    private const float PullSeconds = 1.5f;
    private const double ChewSeconds = 0.5;
    private const double SquadDelay = 2;
    private const int Mouthful = 7;
    private const int SquadSize = 5;

    private bool isBannerUp;
    private bool isDevouring;

    /// <summary>Whether a devour has stopped the saucer trailing the clones, which it does for the rest of the stage.</summary>
    public bool HasDevoured { get; private set; }

    /// <summary>
    /// Its cycle: the normal phase of single soldiers, the warning, and, with a clone on the field, the devour, two seconds
    /// and five soldiers, who come through the next normal phase. The killing hit ends it at its next wait or check.
    /// </summary>
    public override async Task AttackRabbits()
    {
        while (!Node.IsDestroyed)
        {
            await NormalAttackFor10Seconds();
            await StartWarningFor2Seconds();
            if (Battle.RabbitTracker.GetFrontmostRabbitTransform() is null)
            {
                StopWarning();
                continue;
            }

            isDevouring = true;
            await Devour();
            isDevouring = false;
            StopWarning();
            await WhileAlive(Wait.Seconds(SquadDelay).While(Node));
            StartSummon(1, SquadSize, Dying).Forget();
        }
    }

    /// <summary>
    /// Its bar goes at the killing hit, and so does the banner of a warning under way; a devour cut short still calls
    /// off its warning.
    /// </summary>
    protected override Task Die()
    {
        HpBar.Node.Hide();
        if (isBannerUp)
        {
            isBannerUp = false;
            Battle.Banner.Hide();
        }

        if (isDevouring)
        {
            isDevouring = false;
            StopWarning();
        }

        return base.Die();
    }

    /// <summary>
    /// For as long as at most ten seconds have passed: while there are clones, a soldier and one and a half seconds' rest,
    /// and with none a frame. With clones the whole time that is seven soldiers, and the phase ends after 10.5 s.
    /// </summary>
    private async Task NormalAttackFor10Seconds()
    {
        var since = Clock.Time;
        while (!HasPassed(since, NormalSeconds))
        {
            await StopIfKilled();
            if (Battle.RabbitTracker.GetNearestRabbits(Stats.MaxAttackEnemyCount).Count > 0)
            {
                StartSummon(1, 1, Dying).Forget();
                await WhileAlive(Wait.Seconds(Stats.AttackSpeed).While(Node));
            }
            else
            {
                await WhileAlive(Wait.NextFrame().While(Node));
            }
        }
    }

    /// <summary>Its jaws and lights for two seconds, with the banner through the first one and a half.</summary>
    private async Task StartWarningFor2Seconds()
    {
        Announce("Warning", WarningSeconds);
        Figure.Sprite.Animator.SetTrigger("Warning");
        Sfx.Play(GeneratedSoundKeyList.LaserWarning);
        Battle.Banner.Show(WarningBanner, BannerSeconds, Dying).Forget();
        isBannerUp = true;
        await WhileAlive(Wait.Seconds(BannerSeconds).While(Node));
        isBannerUp = false;
        await WhileAlive(Wait.Seconds(WarningSeconds - BannerSeconds).While(Node));
        Announced();
    }

    private void StopWarning() => Figure.Sprite.Animator.SetTrigger("Idle");

    /// <summary>
    /// Draws the foremost clones into its maw and kills them. A ghost in front keeps them all from it, and nothing else
    /// changes.
    /// </summary>
    private async Task Devour()
    {
        if (Battle.RabbitTracker.GetFrontmostRabbitTransform()?.Get<BaseRabbit>() is not { GhostBuff.isGhost: false })
        {
            return;
        }

        Figure.Sprite.Animator.SetTrigger("Devour");
        Sfx.Play(GeneratedSoundKeyList.FogRising);
        var maw = Node.Parent!.AddSprite("Sprites/Bosses/ImprisonerDevour", Node.X - 46, Node.Y + 14).Node;
        maw.Ordered(Layers.Effects).Destroy(afterSeconds: maw.Get<Sprite>()!.Animator.Seconds);
        Battle.Saucer.Trailing.Enabled = false;
        HasDevoured = true;
        foreach (var rabbit in Battle.RabbitTracker.GetNearestRabbits(Mouthful))
        {
            _ = rabbit.MoveX(Node.X, PullSeconds).Eased(Ease.Linear);
        }

        await WhileAlive(Wait.Seconds(PullSeconds).While(Node));
        foreach (var rabbit in Battle.RabbitTracker.GetNearestRabbits(Mouthful))
        {
            rabbit.Get<IDamageableSilent>()?.GetDamageSilent(IDamageable.Lethal);
        }

        await WhileAlive(Wait.Seconds(ChewSeconds).While(Node));
    }
}
