using Quorvale.Enemies;

namespace Quorvale.Tests.Stages;

/// <summary>The processing floors of VUZE's cheese works.</summary>
public sealed class FactoryFloorTests
{
    [Fact]
    public void TheGuardsOnTheWayCountForNothingAndTheThreeMachinesThatDropClearTheFloor()
    {
        using var run = new StageRun("4-11");
        var drops = run.Game.Scene.World.All<EnemyFall>(includeHidden: true).ToList();
        Assert.Equal(3, drops.Count);
        var guardsDown = 0;
        foreach (var guard in run.Game.Scene.World.All<BaseEnemy>().Where(enemy => enemy.Stats.AddsKill))
        {
            guard.Died += () => guardsDown++;
        }

        run.Player.PlayUntil(() => Said(run, "StageManager4_11.cs_0"));
        Assert.True(guardsDown >= 3, $"{guardsDown} guards down before the drop");
        Assert.True(run.Battle.Pause.rabbitPause);
        Assert.All(drops, drop => Assert.True(drop.Node.IsShown && !drop.Enemy.isDead));

        run.AssertEndsOnce("the third machine down");
        Assert.Contains("clear 4-11", run.Game.Transcript.Events);
        Assert.All(drops, drop => Assert.True(drop.Enemy.isDead));
    }

    private static bool Said(StageRun run, string line) =>
        run.Game.Transcript.Events.Any(@event => @event.EndsWith(line, StringComparison.Ordinal));
}
