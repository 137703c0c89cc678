using Quorvale.Bosses;

namespace Quorvale.Tests.Bosses;

/// <summary>A small boss whose attack table a test writes, and which notes when each of its attacks lands.</summary>
public sealed class PracticeMachine() : Boss(
    new BossStats(MaxHp: 1000, Power: 10, Reach: 150, AttackSpeed: 1, MaxAttackEnemyCount: 4, CoinReward: 0),
    new BossLook("GooMachine", Width: 92, Top: 80) { Shot = "GooShot" })
{
    public List<Special> Table { get; } = [];

    public bool IsPacedFromItsIntro { get; set; }

    public override bool CountsFromItsIntro => IsPacedFromItsIntro;

    /// <summary>The name of each attack, and when it landed.</summary>
    public List<(string Name, double Time)> Landed { get; } = [];

    protected override IReadOnlyList<Special> Attacks => Table;

    public Special Line(string name, double every, double warning, double lasts = 0, string? alarm = null) =>
        Special(every, warning, Act(name, lasts), trigger: alarm is null ? "Throw" : null, alarm: alarm);

    /// <summary>An attack that holds the boss for <paramref name="lasts"/> seconds.</summary>
    public Func<Task> Act(string name, double lasts) => async () =>
    {
        Landed.Add((name, Clock.Time));
        await WhileAlive(Wait.Seconds(lasts));
    };
}
