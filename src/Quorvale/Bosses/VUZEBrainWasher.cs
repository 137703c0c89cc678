using Quorvale.State;

namespace Quorvale.Bosses;

/// <summary>
/// The boss of 3-15: a machine that never strikes the clones itself. It puts out a soldier every five seconds while there
/// are clones, and every ten it sweeps the foremost with its beam; a clone it finds brings five soldiers at once, but one
/// in ghost form slips it.
/// </summary>
public sealed class VUZEBrainWasher() : Boss(
    new BossStats(MaxHp: 200000, Power: 100, Reach: 200, AttackSpeed: 5, MaxAttackEnemyCount: 8, CoinReward: 3000),
    new BossLook("BrainWasher", Width: 84, Top: 92) { NumbersAt = new Vector2(-64, 66), HalfDestroyedTrigger = "Half Destroyed" })
{
    private const double ScanSeconds = 1;
    private const double EscapeSeconds = 2;
    private const double LockSeconds = 0.25;
    private const double MarkSeconds = 0.75;
    private const double SquadDelay = 0.5;
    private const int SquadSize = 5;

    /// <summary>The seconds of its counter after which the next pass scans.</summary>
    private const double ScanAfter = 10;

    /// <summary>Whether its beam is on.</summary>
    public bool IsScanning { get; private set; }

    /// <summary>
    /// Each pass: once its counter has passed ten seconds, the counter starts again and the beam sweeps the clone in front,
    /// if there is one, while the loop goes on a frame later; otherwise, while there are clones, a soldier and five
    /// seconds' rest, and with none a frame. It has no token: through its death throes, its counter held at 0, soldiers
    /// still come, and it stops when it blows up.
    /// </summary>
    public override async Task AttackRabbits()
    {
        while (!Node.IsDestroyed)
        {
            var clones = Battle.RabbitTracker.GetNearestRabbits(Stats.MaxAttackEnemyCount);
            if (CounterPassed(ScanAfter))
            {
                ResetCounter();
                if (Battle.RabbitTracker.GetFrontmostRabbitTransform() is not null)
                {
                    SetBeam(true);
                    Detect().Forget();
                }

                await Wait.NextFrame().While(Node);
            }
            else if (clones.Count > 0)
            {
                StartSummon(1, 1).Forget();
                await Wait.Seconds(Stats.AttackSpeed).While(Node);
            }
            else
            {
                await Wait.NextFrame().While(Node);
            }
        }
    }

    /// <summary>Only the clone in front is looked at: one in ghost form shields the whole field.</summary>
    private async Task Detect()
    {
        Announce("Scan", ScanSeconds);
        Sfx.Play(GeneratedSoundKeyList.LaserScan);
        await Wait.Seconds(ScanSeconds);
        Announced();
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
