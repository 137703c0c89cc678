using Quorvale.Battle;
using Quorvale.Enemies;

namespace Quorvale.Bosses;

/// <summary>
/// The clone army's HP, summed over its members, on the boss's bar. From its second second on, an army with no HP left
/// loses its wall and has the stage told so, on every frame until the stage hides the bar.
/// </summary>
public sealed class AxeRabbitClonesHPBar : Component
{
    /// <summary>The members wake in the same step as the bar shows, so the sum is not judged at once.</summary>
    private const double ArmingSeconds = 1;

    private readonly AxeRabbitClonesTracker army;
    private readonly Action killedAllClones;
    private readonly List<BaseEnemy> members;
    private bool startCheckAllHp;

    private AxeRabbitClonesHPBar(AxeRabbitClonesTracker army, Action killedAllClones)
    {
        (this.army, this.killedAllClones) = (army, killedAllClones);
        members = [.. army.Node.All<BaseEnemy>()];
        MaxHp = members.Sum(member => member.maxHp);
        allHp = MaxHp;
    }

    /// <summary>What every member had at full health, counted as the bar was made.</summary>
    public double MaxHp { get; }

    /// <summary>The army's HP as last shown.</summary>
    public double allHp { get; private set; }

    public BossHpBar Bar { get; private set; } = null!;

    /// <summary>The army's bar, shown, counting the members that stand under the army now.</summary>
    /// <param name="killedAllClones">Called on every frame, from the second second on, in which the army has no HP left.</param>
    public static AxeRabbitClonesHPBar Show(BattleHud hud, AxeRabbitClonesTracker army, Action killedAllClones)
    {
        var counter = new AxeRabbitClonesHPBar(army, killedAllClones);

        // An army of nobody still has a bar to show, empty.
        var bar = BossHpBar.Create(hud, Math.Max(counter.MaxHp, 1));
        bar.SetValue(counter.allHp);
        counter.Bar = bar;
        bar.Node.Add(counter);
        bar.Node.Show();
        return counter;
    }

    protected override void Start() => CheckAllHp().Forget();

    protected override void Update()
    {
        var sum = 0.0;
        foreach (var member in members)
        {
            if (!member.isDead)
            {
                sum += member.nowHp;
            }
        }

        allHp = sum;
        Bar.SetValue(allHp);
        if (startCheckAllHp && allHp <= 0)
        {
            army.RemoveBlocker();
            killedAllClones();
        }
    }

    private async Task CheckAllHp()
    {
        await Wait.Seconds(ArmingSeconds).While(Node);
        startCheckAllHp = true;
    }
}
