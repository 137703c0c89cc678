using Quorvale.Battle;
using Quorvale.State;

namespace Quorvale.Tests.Bosses;

/// <summary>
/// A claw for the soul extractor to put out where the factory's own is not laid: each time it shows, it grabs up to thirty
/// clones three seconds later, unless a big rabbit is big just then.
/// </summary>
public sealed class StandInClaw : Component
{
    private const double GrabDelay = 3.1;
    private const int Grabs = 30;

    public int Grabbed { get; private set; }

    protected override void OnEnable() => Grab().Forget();

    private async Task Grab()
    {
        await Wait.Seconds(GrabDelay);
        var tracker = SceneLoader.Active.Scope.Resolve<BattleScene>().RabbitTracker;
        if (tracker.GetTypeRabbits(RabbitType.BigRabbit).Any(rabbit => rabbit.Get<BaseRabbit>()!.BigBuff.isBig))
        {
            return;
        }

        foreach (var rabbit in tracker.GetRandomRabbits(Grabs))
        {
            rabbit.Get<IDamageable>()?.GetDamage(IDamageable.Lethal, ignoreInvincible: false);
            Grabbed++;
        }
    }
}
