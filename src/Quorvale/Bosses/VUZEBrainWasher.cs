using Quorvale.State;

namespace Quorvale.Bosses;

/// <summary>
/// The boss of 3-15: a machine that never strikes the clones itself. It puts out a soldier every five seconds while there
/// are clones, and every ten it sweeps the foremost with its beam; a clone it finds brings five soldiers at once, but one
/// in ghost form slips it.
/// </summary>
public sealed class VUZEBrainWasher() : Boss(
    new BossStats(MaxHp: 200000, Power: 100, Reach: 200, AttackSpeed: 5, MaxAttackEnemyCount: 8, CoinReward: 3000),
    new BossLook("BrainWasher", Width: 84, Top: 92))
{
    private const double ScanSeconds = 1;
    private const double EscapeSeconds = 2;
    private const double LockSeconds = 0.25;
    private const double MarkSeconds = 0.75;
    private const double SquadDelay = 0.5;
    private const int SquadSize = 5;

    /// <summary>Its soldiers keep coming through its death throes, and stop only when it blows up.</summary>
    public override bool FiresAfterKillingHit => true;

    /// <summary>Whether its beam is on.</summary>
    public bool IsScanning { get; private set; }

    /// <summary>
    /// A sweep of the beam ten seconds apart. The beam comes on a second before it looks, and not at all on an empty field.
    /// </summary>
    protected override IReadOnlyList<Special> Attacks =>
    [
        Special(every: 10, warning: ScanSeconds, act: Look, sound: GeneratedSoundKeyList.LaserScan) with { OnWarning = Aim },
    ];

    /// <summary>A soldier, then five seconds' rest; with no clone on the field it waits.</summary>
    protected override Wait Strike()
    {
        if (Battle.RabbitTracker.GetNearestRabbits(Stats.MaxAttackEnemyCount).Count == 0)
        {
            return Wait.NextFrame();
        }

        StartSummon(1, 1).Forget();
        return Wait.Seconds(Stats.AttackSpeed);
    }

    private void Aim()
    {
        if (Battle.RabbitTracker.GetFrontmostRabbitTransform() is not null)
        {
            SetBeam(true);
        }
    }

    private void Look()
    {
        if (IsScanning)
        {
            Detect().Forget();
        }
    }

    /// <summary>Only the clone in front is looked at: one in ghost form shields the whole field.</summary>
    private async Task Detect()
    {
        if (Battle.RabbitTracker.GetFrontmostRabbitTransform()?.Get<Battle.BaseRabbit>() is not { } rabbit)
        {
            SetBeam(false);
            return;
        }

        if (rabbit.GhostBuff.isGhost)
        {
            await Wait.Seconds(EscapeSeconds);
            SetBeam(false);
            return;
        }

        await Wait.Seconds(LockSeconds);
        Figure.Sprite.SetPartVisible("mark", true);
        Sfx.Play(GeneratedSoundKeyList.LaserWarning);
        await Wait.Seconds(MarkSeconds);
        Figure.Sprite.SetPartVisible("mark", false);
        SetBeam(false);
        await Wait.Seconds(SquadDelay);
        StartSummon(1, SquadSize).Forget();
    }

    private void SetBeam(bool isOn)
    {
        IsScanning = isOn;
        Figure.Sprite.SetPartVisible("beam", isOn);
        Figure.Sprite.Animator.SetBool("isScanning", isOn);
    }
}
