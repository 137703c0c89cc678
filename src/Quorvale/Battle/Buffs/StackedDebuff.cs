namespace Quorvale.Battle;

/// <summary>Something that ails a unit for as long as it stands in at least one zone; more zones make it no worse.</summary>
public abstract class StackedDebuff<TSelf> : Component
    where TSelf : StackedDebuff<TSelf>, new()
{
    private int stackedCount;

    public static void StartDebuff(Node unit)
    {
        StackedDebuff<TSelf> debuff = unit.Get<TSelf>() ?? unit.Add(new TSelf());
        debuff.stackedCount++;
        debuff.Enabled = true;
    }

    public static void EndDebuff(Node unit)
    {
        if (unit.Get<TSelf>() is not StackedDebuff<TSelf> { stackedCount: > 0 } debuff)
        {
            throw new InvalidOperationException($"{typeof(TSelf).Name} 가 없습니다");
        }

        debuff.Enabled = --debuff.stackedCount > 0;
    }
}
