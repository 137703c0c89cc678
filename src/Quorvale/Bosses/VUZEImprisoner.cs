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
    new BossLook("Imprisoner", Width: 96, Top: 96) { NumbersAhead = 34, NumbersHeight = (0.6f, 0.8f), FootSoldiersNumbers = 12 })
{
    private const double WarningSeconds = 2;
    private const double BannerSeconds = 1.5;
    private const float PullSeconds = 1.5f;
    private const double ChewSeconds = 0.5;
    private const double SquadDelay = 2;
    private const int Mouthful = 7;
    private const int SquadSize = 5;

    /// <summary>Whether a devour has stopped the saucer trailing the clones, which it does for the rest of the stage.</summary>
    public bool HasDevoured { get; private set; }

    /// <summary>Its cycle starts with the fight.</summary>
    public override bool CountsFromItsIntro => true;

    /// <summary>
    /// Ten and a half seconds of soldiers, then two of warning, with its jaws and lights and a banner, before it devours.
    /// </summary>
    protected override IReadOnlyList<Special> Attacks =>
    [
        Special(every: 10.4 + WarningSeconds, warning: WarningSeconds, act: Devour, trigger: "Warning", sound: GeneratedSoundKeyList.LaserWarning)
            with { OnWarning = () => Battle.Banner.Show(WarningBanner, BannerSeconds).Forget() },
    ];

    /// <summary>A soldier, then one and a half seconds of rest; with no clone on the field it waits.</summary>
    protected override Wait Strike()
    {
        if (Battle.RabbitTracker.GetNearestRabbits(Stats.MaxAttackEnemyCount).Count == 0)
        {
            return Wait.NextFrame();
        }

        StartSummon(1, 1, Dying).Forget();
        return Wait.Seconds(Stats.AttackSpeed);
    }

    /// <summary>Its bar goes at the killing hit.</summary>
    protected override Task Die()
    {
        HpBar.Node.Hide();
        return base.Die();
    }

    /// <summary>
    /// Draws the foremost clones into its maw and kills them. A ghost in front keeps them all from it, and the soldiers
    /// come all the same.
    /// </summary>
    private async Task Devour()
    {
        if (Battle.RabbitTracker.GetFrontmostRabbitTransform() is not { } front)
        {
            return;
        }

        if (!front.Get<BaseRabbit>()!.GhostBuff.isGhost)
        {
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

            await WhileAlive(Wait.Seconds(PullSeconds));
            foreach (var rabbit in Battle.RabbitTracker.GetNearestRabbits(Mouthful))
            {
                rabbit.Get<IDamageableSilent>()?.GetDamageSilent(IDamageable.Lethal);
            }

            await WhileAlive(Wait.Seconds(ChewSeconds));
        }

        await WhileAlive(Wait.Seconds(SquadDelay));
        StartSummon(1, SquadSize, Dying).Forget();
    }
}
