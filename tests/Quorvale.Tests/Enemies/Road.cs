using Quorvale.Battle;
using Quorvale.Enemies;
using Quorvale.State;

namespace Quorvale.Tests.Enemies;

/// <summary>A bare battlefield, with targets that stand still and remember what hit them.</summary>
public abstract class Road : IDisposable
{
    protected Road()
    {
        Saves.Before("1-3");
        Game.Load("Stage1-3", scene => Battle = new BattleScene(scene));
        Battle.RabbitCounter.SetRabbitTotalLimit(1000);
        Battle.StageEndManager.SetKillCount(100);
    }

    protected HeadlessGame Game { get; } = new();

    protected BattleScene Battle { get; private set; } = null!;

    protected Node World => Game.Scene.World;

    protected static int Coins => UserData.Instance._coin;

    public void Dispose()
    {
        var errors = Game.Transcript.Errors.ToList();
        Game.Dispose();
        Assert.Empty(errors);
        GC.SuppressFinalize(this);
    }

    protected Target TargetAt(float x)
    {
        var node = World.Child("Target", x, EnemyFactory.RoadY);
        node.Tag = Tags.Rabbit;
        node.Add(new Trigger(BaseRabbit.Width, CloneFigure.Height));
        Battle.RabbitTracker.Add(RabbitType.AxeRabbit, node);
        return node.Add(new Target());
    }

    /// <summary>Whether the kills that were still needed have been made, which shows once the stage has had time to end.</summary>
    protected bool Clears()
    {
        Game.Run(1.7);
        return Battle.StageEndManager.HasOutcome;
    }

    protected sealed class Target : Component, IDamageable
    {
        public List<double> Hits { get; } = [];

        public void GetDamage(double amount, bool ignoreInvincible) => Hits.Add(amount);
    }
}
