/*
 * Plays a VUZEWatcher in a fresh Battlefield and checks what its beam does when clones walk into
 * it, and where each patrol pattern carries it. A test places the watcher, shows its node, lands
 * clones if it needs them, and then runs the headless game for some seconds or until a condition
 * holds. Handlers on Game.Stepped note soldiers as they appear, so a count or a time does not hang
 * on what is left in the scene at the end. The beam tests use pattern 9, which covers no ground in
 * its first second, so the clones come to the watcher.
 */
using Quorvale.Battle;
using Quorvale.Enemies;
using Quorvale.State;
using Quorvale.Tests.Battle;

namespace Quorvale.Tests.Enemies;

public sealed class WatcherTests
{
    /// <summary>
    /// A clone found by the beam stops the watcher, lifts it and brings five soldiers, and the beam looks at nobody after
    /// that. A ghost-buffed clone first into the beam spends it; a ghost rabbit passes unseen.
    /// </summary>
    [Theory]
    [InlineData(RabbitType.AxeRabbit, false, 5)]
    [InlineData(RabbitType.AxeRabbit, true, 0)]
    [InlineData(RabbitType.GhostRabbit, false, 5)]
    public void TheFirstCloneInTheBeamDecidesWhetherSoldiersCome(RabbitType first, bool isGhostBuffed, int soldiers)
    {
        using var field = new Battlefield();
        var watcher = VUZEWatcher.Place(field.Battle, x: 60, patternNum: 9);
        // A set, because the handler meets the same soldier on many steps; each counts once, even
        // after leaving the scene.
        HashSet<BaseEnemy> dropped = [];
        field.Game.Stepped += () => dropped.UnionWith(field.Game.Scene.All<BaseEnemy>());
        var clone = field.Land(first);
        if (isGhostBuffed)
        {
            clone.GhostBuff.StartBuff(30);
        }

        // Landed second, so it walks behind. After a ghost rabbit it is the one that brings the
        // five; after a ghost-buffed clone it finds the beam spent.
        var follower = field.Land(RabbitType.AxeRabbit);
        var startY = watcher.Node.Y;
        watcher.Node.Show();
        field.Game.RunUntil(() => follower.Node.X > watcher.Node.X);
        // Enough for the whole alarm: 0.75 s of mark, 0.5 s of rise and four gaps of 0.2 s make
        // 2.05 s.
        field.Game.Run(3);
        Assert.Equal(soldiers, dropped.Count);
        Assert.All(dropped, soldier => Assert.Equal(EnemyKind.VUZEWatcherSoldier.ToString(), soldier.Node.Name));
        // True in every row, even where no soldier comes, so the checks after it tell the two
        // results apart.
        Assert.True(watcher.Beam.detected);
        Assert.Equal(soldiers == 0, watcher.IsMoving);
        Assert.Equal(soldiers > 0 ? startY + 100 : startY, watcher.Node.Y, 0.01);
        Assert.Equal(soldiers == 0, watcher.Beam.Node.Active);
    }

    /// <summary>
    /// The mark shows for 0.75 s; as it goes the watcher starts to rise, and the first soldier drops 0.5 s later, as the
    /// rise ends, the rest one every 0.2 s.
    /// </summary>
    [Fact]
    public void TheSoldiersDropHalfASecondAfterTheMarkGoes()
    {
        using var field = new Battlefield();
        var watcher = VUZEWatcher.Place(field.Battle, x: 60, patternNum: 9);
        var startY = watcher.Node.Y;
        watcher.Node.Show();
        List<double> dropped = [];
        HashSet<BaseEnemy> seen = [];
        field.Game.Stepped += () =>
        {
            // Add returns false for a soldier already in the set, so each one yields a single
            // time, that of the step on which it was first seen.
            foreach (var _ in field.Game.Scene.All<BaseEnemy>().Where(seen.Add))
            {
                dropped.Add(Clock.Time);
            }
        };
        field.Land(RabbitType.AxeRabbit);
        field.Game.RunUntil(() => watcher.Mark.Active);
        var found = Clock.Time;

        field.Game.RunUntil(() => !watcher.Mark.Active);
        Assert.Equal(found + 0.75, Clock.Time, tolerance: 0.02);
        // Halfway through a rise of 100 in 0.5 s, hence the 50.
        field.Game.Run(0.25);
        Assert.Equal(startY + 50, watcher.Node.Y, tolerance: 2);
        Assert.Empty(dropped);

        // Brings the clock to 2.5 s after the find, past the last drop at 2.05 s, so a sixth
        // soldier would show up in the list.
        field.Game.Run(1.5);
        Assert.Equal([1.25, 1.45, 1.65, 1.85, 2.05], dropped.Select(time => Math.Round(time - found, 2)));
        Assert.Equal(startY + 100, watcher.Node.Y, tolerance: 0.01);
    }

    /// <summary>
    /// The stage needs one kill at first and six after the detection, so the five soldiers' deaths
    /// leave it open and one more kill ends it.
    /// </summary>
    [Fact]
    public void EachDetectionAddsFiveKillsToTheStage()
    {
        using var field = new Battlefield();
        field.Battle.StageEndManager.SetKillCount(1);
        var watcher = VUZEWatcher.Place(field.Battle, x: 60, patternNum: 9);
        watcher.Node.Show();
        field.Land(RabbitType.AxeRabbit);
        // The count is needed beside the second condition, since All also holds for an empty
        // sequence.
        field.Game.RunUntil(() => field.Game.Scene.All<BaseEnemy>().Count() == 5 && field.Game.Scene.All<EnemyFall>().All(fall => fall.Enemy.Enabled));
        field.Game.Run(1);

        // ToList takes a copy first, as lethal damage may change what the scene holds during the
        // loop.
        foreach (var soldier in field.Game.Scene.All<BaseEnemy>().ToList())
        {
            soldier.GetDamage(IDamageable.Lethal, false);
        }

        // A stage takes time to end, so the list of outcomes is only worth reading after a wait.
        field.Game.Run(3);
        Assert.Empty(field.Outcomes);
        field.Battle.StageEndManager.Kill().Forget();
        field.Game.Run(3);
        Assert.Single(field.Outcomes);
    }

    /// <summary>How far each patrol takes it in its first second, from so far to the right of the saucer.</summary>
    [Theory]
    [InlineData(0, 300, -35, false)]
    [InlineData(1, 300, -60, false)]
    [InlineData(2, 300, -35, false)]
    [InlineData(2, 100, -60, false)]
    [InlineData(3, 100, 70, true)]
    [InlineData(4, 100, 50, true)]
    [InlineData(5, 300, -60, false)]
    [InlineData(6, 300, -35, true)]
    [InlineData(7, 30, 70, true)]
    [InlineData(8, 170, -5, false)]
    [InlineData(9, 300, 0, false)]
    [InlineData(-1, 300, 0, false)]
    public void EachPatrolSetsOffAsItSays(int patternNum, float ahead, float moved, bool isTurned)
    {
        using var field = new Battlefield();
        // The distance matters as well as the pattern: pattern 2 goes 35 to the left from 300
        // ahead, but 60 from 100 ahead.
        var watcher = VUZEWatcher.Place(field.Battle, field.Battle.Saucer.Node.X + ahead, patternNum);
        var start = watcher.Node.X;
        watcher.Node.Show();
        field.Game.Run(0.5);
        Assert.Equal(isTurned, watcher.Watcher.FlipX);
        field.Game.Run(0.5);
        Assert.Equal(moved, watcher.Node.X - start, 1.5);
    }

    /// <summary>
    /// Pattern 5 turns after about 1 s of running time. The 0.5 s before the freeze and 0.4 s after
    /// it make 0.9 s, so it has not turned; 0.2 s more make 1.1 s, and it has. Had the three frozen
    /// seconds counted, the first FlipX check would fail.
    /// </summary>
    [Fact]
    public void FrozenTimeHoldsThePatrolAndItsTimeouts()
    {
        using var field = new Battlefield();
        var watcher = VUZEWatcher.Place(field.Battle, field.Battle.Saucer.Node.X + 300, patternNum: 5);
        watcher.Node.Show();
        field.Game.Run(0.5);
        var x = watcher.Node.X;
        Clock.Scale = 0;
        field.Game.Run(3);
        Assert.Equal(x, watcher.Node.X);
        Clock.Scale = 1;
        field.Game.Run(0.4);
        Assert.False(watcher.Watcher.FlipX);
        field.Game.Run(0.2);
        Assert.True(watcher.Watcher.FlipX);
    }
}
