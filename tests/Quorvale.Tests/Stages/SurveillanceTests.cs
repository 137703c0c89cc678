using Quorvale.Enemies;
using Quorvale.State;

namespace Quorvale.Tests.Stages;

/// <summary>The Soul Vault's watchers: they catch a crew that walks into their beams, but not one that Zazu turns to souls.</summary>
public sealed class SurveillanceTests
{
    /// <summary>A crew of the Vault's time without Zazu.</summary>
    private static readonly RabbitType[] Seen =
        [RabbitType.AxeRabbit, RabbitType.DarkRabbit, RabbitType.PoisonRabbit, RabbitType.AlienRabbit, RabbitType.TearRabbit];

    /// <summary>The deck that a player has by then, with Zazu, whose skill the player keeps for the beam.</summary>
    private static readonly RabbitType[] Unseen =
        [RabbitType.DarkRabbit, RabbitType.PoisonRabbit, RabbitType.AlienRabbit, RabbitType.TearRabbit, RabbitType.GhostRabbit];

    public static TheoryData<string> Stages => ["3-6", "3-7", "3-8", "3-10", "3-13", "3-14", "3-16", "3-17", "3-18"];

    /// <summary>
    /// Without Zazu the first clone into the beam is seen: the watcher stops, and five soldiers drop, each a kill more
    /// for the stage.
    /// </summary>
    [Theory]
    [MemberData(nameof(Stages))]
    public void ACrewWithoutAGhostIsCaught(string stage)
    {
        using var run = new StageRun(stage, "", Seen);
        var watcher = run.Game.Scene.World.All<VUZEWatcher>(includeHidden: true).Single();
        var (deaths, enemies) = CountTheDead(run);
        var target = 0;
        List<BaseEnemy> soldiers = [];
        run.Game.Stepped += () =>
        {
            if (watcher.IsMoving)
            {
                target = run.Battle.StageEndManager.KillsToGo + deaths();
            }
            else if (soldiers.Count < 5)
            {
                soldiers.AddRange(enemies().Where(enemy => enemy.Node.Parent == watcher.Node.Parent && !soldiers.Contains(enemy)
                    && enemy.Node.Get<EnemyFall>() is not null));
            }
        };

        run.Player.PlayUntil(() => !watcher.IsMoving || run.Battle.StageEndManager.HasOutcome);
        Assert.False(watcher.IsMoving, $"{stage}: the watcher never saw the crew.");
        run.Player.PlayUntil(() => soldiers.Count == 5 && soldiers.All(soldier => soldier.Enabled || soldier.isDead));
        Assert.All(soldiers, soldier => Assert.Equal(EnemyKind.VUZEWatcherSoldier.ToString(), soldier.Node.Name));
        Assert.Equal(target + 5, run.Battle.StageEndManager.KillsToGo + deaths());
        run.AssertEndsOnce("caught by the watcher");
    }

    /// <summary>With Zazu's skill pulled as the beam nears, the crew pass as souls: the beam is spent and nobody comes.</summary>
    [Theory]
    [MemberData(nameof(Stages))]
    public void AGhostInFrontSlipsPast(string stage)
    {
        using var run = new StageRun(stage, "", Unseen);
        var watcher = run.Game.Scene.World.All<VUZEWatcher>(includeHidden: true).Single();
        run.Player.PlayUntil(() => (watcher.Node.IsShown && watcher.Beam.detected) || run.Battle.StageEndManager.HasOutcome);
        Assert.True(watcher.Node.IsShown && watcher.Beam.detected, $"{stage}: the crew never met the beam.");
        Assert.True(watcher.IsMoving, $"{stage}: the watcher saw the crew.");
        run.AssertEndsOnce("slipped past the watcher");
        Assert.Contains($"clear {stage}", run.Game.Transcript.Events);
    }

    /// <summary>Every enemy that has died so far, and those on the field.</summary>
    private static (Func<int> Deaths, Func<IEnumerable<BaseEnemy>> Enemies) CountTheDead(StageRun run)
    {
        var deaths = 0;
        HashSet<BaseEnemy> known = [];
        void Meet()
        {
            foreach (var enemy in run.Game.Scene.World.All<BaseEnemy>(includeHidden: true).Where(known.Add))
            {
                enemy.Died += () => deaths++;
            }
        }

        Meet();
        run.Game.Stepped += Meet;
        return (() => deaths, () => run.Game.Scene.World.All<BaseEnemy>(includeHidden: true));
    }
}
