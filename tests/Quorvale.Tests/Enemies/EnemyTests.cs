/*
 * Stands enemies through EnemyFactory on the road the base class provides, sets clones or dummy
 * targets against them, and moves game time on by hand with Game.Run before reading the outcome.
 * The enemy is mostly at x 0 and its opponents at negative x, so the foremost enemy is the one
 * with the lowest x. Most waits are cut to fall just before or just after an expected beat, so
 * changing a duration can empty a check of its meaning. Hits, health, coins, bar alpha and the
 * kill count are what the tests read.
 */
using Quorvale.Battle;
using Quorvale.Enemies;
using Quorvale.Tests.Battle;
using static Quorvale.Enemies.EnemyKind;

namespace Quorvale.Tests.Enemies;

public sealed class EnemyTests : Road
{
    /// <summary>
    /// Asks EnemyLook.Find about every enum value and drops those that give null, so a kind that
    /// gains a look joins the theory without an edit here.
    /// </summary>
    public static TheoryData<EnemyKind> DrawnKinds =>
        [.. Enum.GetValues<EnemyKind>().Where(kind => EnemyLook.Find(kind) is not null)];

    [Theory]
    [MemberData(nameof(DrawnKinds))]
    public void Clones_of_every_lane_stop_within_its_reach(EnemyKind kind)
    {
        // The two extremes and the middle stand for the whole range of stagger, since stagger
        // shifts the enemy and so changes its distance to each lane.
        foreach (var stagger in new[] { -EnemyFactory.MostStagger, 0, EnemyFactory.MostStagger })
        {
            var enemy = EnemyFactory.Stand(World, kind, x: 0, asleep: true, stagger);
            // Clones stand beside the enemy for 1.5 s here, so the bomb is switched off where
            // there is one; other kinds have none and the null check passes over them.
            enemy.Node.Get<RabbitBomb>()?.Enabled = false;
            // Thirty-three lanes, from -99 up to -67, with one clone in each.
            var lanes = Enumerable.Range(-99, 33);
            var clones = lanes.Select(lane => Clones.CreateMinion(Battle.CloneRoot, new Vector2(-50, lane)).Node).ToList();
            Game.Run(1.5);

            Assert.True(enemy.Figure.Sprite.Animator.Has("Attack") && Drawing.Exists(enemy.Look.Remains!));
            // Having started at -50, each clone must have advanced by at least 1, yet halted no
            // nearer to the enemy's x of 0 than half a rabbit's width.
            Assert.All(clones, clone => Assert.InRange(clone.X, -49, -BaseRabbit.Width / 2));
            // The distance is measured in both axes, so a clone in an outlying lane has less room
            // to spare in x than one level with the enemy.
            Assert.All(clones, clone => Assert.True(Vector2.Distance(clone.Position, enemy.Node.Position) < enemy.Stats.Reach));
            // All three passes share one World, so the enemy and its clones must go before the
            // next stagger is tried.
            clones.Append(enemy.Node).ToList().ForEach(node => node.Destroy());
            Game.Step();
        }
    }

    // Only VUZE's machines are repainted in headquarters: what else fights there, and their numbers, stay as they are.
    [Theory]
    [InlineData(EnemyMachineBig, "Sprites/Enemies/Headquarters/MachineBig")]
    [InlineData(EnemyMachineBomb, "Sprites/Enemies/Headquarters/MachineBomb")]
    [InlineData(EnemyMoonSmall, "Sprites/Enemies/MoonSmall")]
    [InlineData(VUZEWatcherSoldier, "Sprites/Enemies/WatcherSoldier")]
    [InlineData(EnemyRabbitBombDark, "Sprites/Enemies/RabbitBombDark")]
    public void In_headquarters_its_machines_wear_the_buildings_livery(EnemyKind kind, string drawing)
    {
        Liveries.Wear(World, Livery.Headquarters);
        var enemy = EnemyFactory.Stand(World, kind, x: 0);

        // Copying the standard look and changing only Drawing means that a difference in any other
        // compared member of the look fails too.
        Assert.Equal(EnemyLook.Of(kind) with { Drawing = drawing }, enemy.Look);
        Assert.Equal(EnemyStats.Of(kind), enemy.Stats);
        // An enemy stood after the change back must have its standard look again, so the livery
        // leaves no lasting mark on the kind.
        Liveries.Wear(World, Livery.Standard);
        Assert.Equal(EnemyLook.Of(kind), EnemyFactory.Stand(World, kind, x: 100).Look);
    }

    [Fact]
    public void In_a_pack_only_the_foremost_bar_shows_until_it_falls()
    {
        // Five in a huddle, each a little higher and farther back, as an army stands; two more well apart.
        var pack = Enumerable.Range(0, 5).Select(i => EnemyFactory.Stand(World, EnemyMoonSmall, x: i * 4, stagger: i - 2)).ToList();
        var loners = new[] { EnemyFactory.Stand(World, EnemyMoonSmall, x: 120), EnemyFactory.Stand(World, EnemyMoonSmall, x: 240) };
        // Being shown is not enough: a bar that has given way may only be faded, so its alpha has
        // to be above 0.9 as well.
        bool Shows(BaseEnemy enemy) => enemy.Figure.Bar.Node.IsShown && enemy.Figure.Bar.Node.Alpha > 0.9f;
        Game.Run(0.5);

        // The bar that shows belongs to the enemy at x 0, the nearest to the clones' side; the
        // others stand at 4, 8, 12 and 16.
        Assert.Equal([true, false, false, false, false], pack.Select(Shows));
        Assert.All(loners, loner => Assert.True(Shows(loner)));

        // A bar that gives way takes nothing of its icons with it.
        pack[2].StartGetPoisonDamage(1);
        pack[3].GetStun(2).Forget();
        Game.Run(0.5);
        // Both enemies have hidden bars at this point, so an icon that faded along with its bar
        // would fail in IsSeen.
        Assert.All([pack[2].Node.Find("Poison")!, pack[3].Node.Find("Stun")!], icon => Assert.True(IsSeen(icon)));

        // With the first gone, the enemy at x 4 becomes the foremost and only its bar may appear.
        pack[0].Node.Destroy();
        Game.Run(0.5);
        Assert.Equal([true, false, false, false], pack.Skip(1).Select(Shows));
    }

    // A bar a row or a heap above the one in front gives way to it; one clear above it, as over a taller enemy, shows.
    [Theory]
    [InlineData(10, false)]
    [InlineData(14, false)]
    [InlineData(30, true)]
    public void A_bar_just_over_the_one_in_front_gives_way(float above, bool shows)
    {
        var front = EnemyFactory.Stand(World, EnemyMoonSmall, x: 0);
        var behind = EnemyFactory.Stand(World, EnemyMoonSmall, x: 6);
        // Only the height varies between rows; the 6 between the two enemies in x is kept, so 14
        // still gives way and 30 is clear.
        behind.Node.LocalY += above;
        Game.Run(0.5);

        Assert.True(front.Figure.Bar.Node.Alpha > 0.9f);
        Assert.Equal(shows, behind.Figure.Bar.Node.Alpha > 0.9f);
    }

    [Fact]
    public void It_hits_the_foremost_within_reach_on_its_rhythm()
    {
        EnemyFactory.Stand(World, EnemyMoonBig, x: 0);
        Dummy[] targets = [TargetAt(80), TargetAt(-40), TargetAt(-50), TargetAt(-60)];

        Game.Run(2.45);
        Assert.All(targets, target => Assert.Empty(target.Hits));
        Game.Run(2.65);
        // The targets at -40 and -50 take 100 each by 5.1 s, while the one at 80, behind the
        // enemy, and the one at -60 take nothing.
        Assert.Equal([0, 100, 100, 0], targets.Select(target => target.Hits.Sum()));
    }

    // It swings on every beat while any clone lives, whether or not the blow reaches anyone.
    [Theory]
    [InlineData(-45f, true)]
    [InlineData(-300f, true)]
    [InlineData(null, false)]
    public void It_swings_on_every_beat_while_an_army_lives(float? cloneX, bool swings)
    {
        var enemy = EnemyFactory.Stand(World, EnemyMoonBig, x: 0);
        // The null row places no target at all, which leaves the enemy without an army to swing
        // at.
        var target = cloneX is { } x ? TargetAt(x) : null;
        Game.Run(2.4);
        // Idle at 2.4 s and swinging at 2.6 s pins the first beat between the two.
        Assert.Equal("Idle", enemy.Figure.Sprite.Animator.State);
        Game.Run(0.2);
        Assert.Equal(swings ? "Attack" : "Idle", enemy.Figure.Sprite.Animator.State);
        // For -45 both sides are true and for -300 both are false. In the null row each comparison
        // with null yields false, so the sides still agree.
        Assert.Equal(cloneX > -70, target?.Hits.Count > 0);
    }

    [Fact]
    public void Each_blow_throws_its_own_spark_off_the_frontmost_clone()
    {
        var enemies = new[] { EnemyFactory.Stand(World, EnemyMoonSmall, x: 0), EnemyFactory.Stand(World, EnemyMoonSmall, x: 20) };
        // Reads the World afresh on each call, so the same helper serves before and after the
        // blows.
        Node[] Sparks() => [.. World.Children.Where(node => node.Name == "HitSpark")];
        foreach (var enemy in enemies)
        {
            enemy.GetDamage(1, false);
        }

        // Both enemies have been struck by now, but with no clone on the road there is nothing to
        // throw a spark from.
        Assert.Empty(Sparks());
        var front = TargetAt(-40);
        TargetAt(-60);
        // Each enemy is struck twice, which makes four blows and must make four separate sparks.
        foreach (var enemy in enemies.Concat(enemies))
        {
            enemy.GetDamage(1, false);
        }

        Assert.Equal(4, Sparks().Length);
        // The place is worked out from the clone at -40, not from the enemy struck, so blows on
        // both enemies spark at the same point.
        Assert.All(Sparks(), spark => Assert.Equal(front.Node.Position + new Vector2(10, 30), spark.Position));
    }

    // 1-1's small moons pay nothing, and their coins still fly.
    [Theory]
    [InlineData(EnemyMoonSmall1_1)]
    [InlineData(EnemyMoonSmall)]
    public void Its_death_throws_a_coin_whatever_it_pays(EnemyKind kind)
    {
        // No frame is run before the check, so the coin has to be in the World by the time
        // GetDamage returns.
        EnemyFactory.Stand(World, kind, x: 0).GetDamage(IDamageable.Lethal, false);
        Assert.Single(World.Children, node => node.Name == "CoinBurst");
    }

    [Fact]
    public void A_poison_before_its_first_frame_does_not_wake_it()
    {
        var enemy = EnemyFactory.Stand(World, new Probe(), x: 0);
        enemy.StartGetPoisonDamage(5);
        // Poison takes its 5 from 70 at once, although Init has not run yet.
        Assert.Equal((0, 65), (enemy.Inits, enemy.nowHp));
        Game.Step();
        Assert.Equal(1, enemy.Inits);
        enemy.GetDamage(5, false);
        // Init belongs to the first frame alone; damage that comes later must not run it again.
        Assert.Equal(1, enemy.Inits);
    }

    [Fact]
    public void A_clone_at_exactly_its_reach_is_spared()
    {
        EnemyFactory.Stand(World, EnemyMoonTiny, x: 0);
        // Reach is an open limit: a target at a distance of exactly 30 is out of it.
        var target = TargetAt(-30);
        Game.Run(2);
        Assert.Empty(target.Hits);
    }

    [Theory]
    [InlineData(IDamageable.Lethal)]
    [InlineData(9999)]
    public void Its_death_pays_and_counts_once_even_before_its_first_frame(double blow)
    {
        // Two kills are needed, so if the repeated blow counted a second death, the stage would
        // clear before the tiny moon falls.
        Battle.StageEndManager.SetKillCount(2);
        var (enemy, deaths) = (EnemyFactory.Stand(World, EnemyMoonBig, x: 0), 0);
        enemy.Died += () => deaths++;
        enemy.GetDamage(blow, false);
        enemy.GetDamage(blow, false);
        enemy.StartGetPoisonDamage(5);

        Assert.False(Clears());
        // Health stops at 0 however large the blow, and neither the second blow nor the poison
        // adds a death or a coin to the first.
        Assert.Equal((0, 1, 10), (enemy.nowHp, deaths, Coins));
        EnemyFactory.Stand(World, EnemyMoonTiny, x: 0).GetDamage(blow, false);
        Assert.True(Clears());
    }

    [Fact]
    public void Asleep_it_neither_fights_nor_suffers()
    {
        var enemy = EnemyFactory.Stand(World, EnemyMoonSmall, x: 0, asleep: true);
        var target = TargetAt(-30);
        enemy.GetDamage(IDamageable.Lethal, true);
        enemy.StartGetPoisonDamage(5);
        Game.Run(3);
        // Even the lethal blow is ignored, so health is still the full 70.
        Assert.Equal((70, 0), (enemy.nowHp, target.Hits.Count));

        enemy.Enabled = true;
        Game.Run(1.5);
        // One hit of 10 in the 1.5 s after waking shows that the 3 s asleep stored up no blows.
        Assert.Equal([10], target.Hits);
    }

    [Fact]
    public void The_first_poison_ticks_at_once_and_every_second_until_death()
    {
        var enemy = EnemyFactory.Stand(World, EnemyMoonSmall, x: 0);
        enemy.StartGetPoisonDamage(20);
        enemy.StartGetPoisonDamage(50);
        // The first dose takes 70 to 50 at once; the second, of 50, adds no tick of its own.
        Assert.Equal(50, enemy.nowHp);
        Game.Run(2.1);
        // Two more ticks of the first 20 lead from 50 through 30 to 10, so the stronger dose has
        // not replaced it. The next tick kills.
        Assert.Equal(10, enemy.nowHp);
        Game.Run(3);
        Assert.Equal((true, 5), (enemy.isDead, Coins));
    }

    [Fact]
    public void Knocked_back_twice_it_rests_until_the_first_stun_ends()
    {
        var enemy = EnemyFactory.Stand(World, EnemyPoisonTiny, x: 0);
        var target = TargetAt(-30);
        enemy.Bounce().Forget();
        Game.Run(1);
        enemy.Bounce().Forget();
        Game.Run(1.4);
        Assert.Empty(target.Hits);
        Game.Run(0.25);
        // This is 2.65 s after the first bounce but only 1.65 s after the second, which must not
        // have prolonged the stun.
        Assert.False(enemy.isStun);
        Assert.Equal(new Vector2(0, EnemyFactory.RoadY), enemy.Node.Position);
    }

    [Fact]
    public void A_reinforcement_brings_the_end_no_nearer()
    {
        // A single counted kill would be enough to clear the stage, so the check fails if this
        // death is counted.
        Battle.StageEndManager.SetKillCount(1);
        EnemyFactory.Stand(World, EnemyMachineBomb, x: 0).GetDamage(IDamageable.Lethal, false);
        Assert.False(Clears());
    }

    /// <summary>
    /// Multiplies alpha from the node up to the root, because a faded ancestor hides an opaque
    /// icon: 1 under a parent at 0.5 gives 0.5, which is not seen.
    /// </summary>
    private static bool IsSeen(Node node)
    {
        var alpha = 1f;
        for (var at = node; at is not null; at = at.Parent)
        {
            alpha *= at.Alpha;
        }

        return node.IsShown && alpha > 0.9f;
    }

    /// <summary>
    /// Has the stats and look of a real small moon, but its Init only counts calls and does not run
    /// the base's.
    /// </summary>
    private sealed class Probe() : BaseEnemy(EnemyStats.Of(EnemyMoonSmall), EnemyLook.Of(EnemyMoonSmall))
    {
        public int Inits { get; private set; }

        protected override void Init() => Inits++;
    }
}
