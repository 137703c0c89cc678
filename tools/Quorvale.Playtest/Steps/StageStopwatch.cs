using Quorvale.Battle;
using Quorvale.Bosses;

namespace Quorvale.Playtest;

/// <summary>Times the stage that is loaded: all of it, its fog, and its boss from the intro to the killing hit.</summary>
public sealed class StageStopwatch : IDisposable
{
    private readonly HeadlessGame game;
    private readonly Boss? boss;
    private DeathTimer? fogTimer;
    private readonly HashSet<Special> kinds = [];
    private Special? announced;

    public StageStopwatch(HeadlessGame game, BattleScene battle)
    {
        this.game = game;
        // A boss that waits out of sight to fall on the clones is hidden until it drops.
        boss = game.Scene.All<Boss>(includeHidden: true).FirstOrDefault();
        game.Stepped += Tick;

        // The fog has no timer until it rises, which a banner always announces.
        battle.Banner.Shown += _ => fogTimer ??= battle.Scene.All<DeathTimer>().FirstOrDefault();
    }

    public double Seconds { get; private set; }

    public double FogSeconds { get; private set; }

    public double BossSeconds { get; private set; }

    /// <summary>How many special attacks the boss announced in its fight.</summary>
    public int BossSpecials { get; private set; }

    /// <summary>How many of its different special attacks were among them.</summary>
    public int BossSpecialKinds => kinds.Count;

    public void Dispose() => game.Stepped -= Tick;

    private void Tick()
    {
        Seconds += Clock.Delta;
        if (fogTimer is { isVanished: false, Node.Active: true })
        {
            FogSeconds += Clock.Delta;
        }

        if (boss is { HpBar.Node.Active: true } && !boss.IsDead())
        {
            BossSeconds += Clock.Delta;
            if (boss.Announcing is { } special && special != announced)
            {
                BossSpecials++;
                kinds.Add(special);
            }

            announced = boss.Announcing;
        }
    }
}
