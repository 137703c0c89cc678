using Quorvale.Battle;
using Quorvale.Enemies;
using Quorvale.State;
using Quorvale.Tests.Battle;

namespace Quorvale.Tests.Enemies;

/// <summary>A bare battlefield, with targets that stand still and remember what hit them.</summary>
public abstract class Road : IDisposable
{
    private readonly Battlefield battlefield = new("1-3", budget: 1000);

    protected Road() => Battle.StageEndManager.SetKillCount(100);

    protected HeadlessGame Game => battlefield.Game;

    protected BattleScene Battle => battlefield.Battle;

    protected Node World => Game.Scene.World;

    protected static int Coins => UserData.Instance._coin;

    public void Dispose()
    {
        battlefield.Dispose();
        GC.SuppressFinalize(this);
    }

    protected Dummy TargetAt(float x)
    {
        var node = World.Child("Target", x, EnemyFactory.RoadY);
        node.Tag = Tags.Rabbit;
        node.Add(new Trigger(BaseRabbit.Width, CloneFigure.Height));
        Battle.RabbitTracker.Add(RabbitType.AxeRabbit, node);
        return node.Add(new Dummy());
    }

    /// <summary>Whether the kills that were still needed have been made, which shows once the stage has had time to end.</summary>
    protected bool Clears()
    {
        Game.Run(1.7);
        return Battle.StageEndManager.HasOutcome;
    }
}
