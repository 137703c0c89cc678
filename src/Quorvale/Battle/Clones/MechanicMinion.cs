/*
 * Ends a robot's life by timer: its spawn starts a countdown that runs unawaited, blinks the
 * figure near the end, then deals it lethal damage.
 */
using Quorvale.State;

namespace Quorvale.Battle;

/// <summary>One of Dr. Dov's robots: it fights like a clone until it winds down.</summary>
public sealed class MechanicMinion() : BaseRabbit(RabbitType.MechanicMinion)
{
    private const double LifeSeconds = 7;
    private const double BlinkSeconds = 1.2;

    protected override void Awake()
    {
        base.Awake();
        SetLane(Node.LocalY);
    }

    protected override Task SpawnRabbit()
    {
        SelfDestruct().Forget();
        return Task.CompletedTask;
    }

    private async Task SelfDestruct()
    {
        await Wait.Seconds(LifeSeconds - BlinkSeconds).While(Node);
        // Six fades of 0.2 s fill the 1.2 s of BlinkSeconds, so change them together.
        _ = Figure.Body.Fade(0.25f, 0.2f).Eased(Ease.Linear).Loop(6, LoopType.Yoyo);
        await Wait.Seconds(BlinkSeconds).While(Node);
        GetDamageSilent(IDamageable.Lethal);
    }
}
