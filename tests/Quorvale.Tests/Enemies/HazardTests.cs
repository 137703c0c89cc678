/*
 * Covers the dangers that act by themselves: enemies dropped by a zone, time bombs, bomb rabbits
 * and jail bars. Each test sets the hazard going by a target's arrival, a direct call or a blow,
 * then steps time to either side of the moment it should act. The kill count is set beforehand
 * where it matters, so Clears tells whether a death was counted.
 */
using Quorvale.Battle;
using Quorvale.Enemies;
using Quorvale.Tests.Battle;
using static Quorvale.Enemies.EnemyKind;

namespace Quorvale.Tests.Enemies;

public sealed class HazardTests : Road
{
    [Fact]
    public void A_zone_drops_its_enemy_once_on_the_foremost_clones_and_it_stays_where_it_landed()
    {
        var fall = EnemyFactory.Aloft(World, EnemyMoonTiny, x: 100);
        EnemyFallCollider.Create(World, x: 0, fall);
        Game.Run(1);
        // A second without clones must drop nothing; the targets set at x 0 afterwards are what
        // springs the zone.
        Assert.False(fall.Node.IsShown);

        Dummy[] targets = [TargetAt(1), TargetAt(0), TargetAt(-20), TargetAt(-30)];
        Game.Run(1);
        // The foremost three take 100 each and the one at -30 is spared.
        Assert.Equal([100, 100, 100, 0], targets.Select(target => target.Hits.Sum()));

        fall.Enemy.Bounce().Forget();
        Game.Run(1);
        // A bounce after landing has to bring it back to the road at x 100, not to the height it
        // fell from.
        Assert.Equal(new Vector2(100, EnemyFactory.RoadY), fall.Node.Position);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void After_the_last_kill_a_zone_drops_nothing_unless_an_event_holds_the_stage_open(bool isEventOn)
    {
        var fall = EnemyFactory.Aloft(World, EnemyMoonTiny, x: 100);
        EnemyFallCollider.Create(World, x: 0, fall);
        Battle.StageEndManager.isEventOn = isEventOn;
        Battle.StageEndManager.SetKillCount(1);
        // This uses up the only kill before any target reaches the zone.
        Battle.StageEndManager.Kill().Forget();

        TargetAt(0);
        Game.Run(1);
        Assert.Equal(isEventOn, fall.Node.IsShown);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_time_bomb_kills_everyone_and_pays_nothing_unless_it_is_killed_first(bool isDefused)
    {
        Battle.StageEndManager.SetKillCount(2);
        var fall = EnemyFactory.Lift(EnemyFactory.Stand(World, EnemyMoonSmall, x: 100), isTimeBomb: true);
        var target = TargetAt(-150);
        fall.Fall().Forget();
        // The bomb is still quiet at 3.15 s and must have gone off by 3.35 s, so defusing it here
        // is just in time.
        Game.Run(3.15);
        Assert.Empty(target.Hits);
        if (isDefused)
        {
            fall.Enemy.GetDamage(IDamageable.Lethal, false);
        }

        Game.Run(0.2);
        Assert.Equal(isDefused ? [] : [IDamageable.Lethal], target.Hits);
        Assert.Equal((true, isDefused ? 5 : 0), (fall.Node.IsDestroyed, Coins));
        // Blast or defusal, the bomb counts as exactly one of the two kills: the stage is not
        // clear yet, and one more kill clears it.
        Assert.False(Clears());
        Battle.StageEndManager.Kill().Forget();
        Assert.True(Clears());
    }

    [Fact]
    public void A_bomb_rabbit_blasts_once_five_seconds_after_the_first_touch()
    {
        var bomb = EnemyFactory.Stand(World, EnemyRabbitBombDark, x: 0);
        var (first, far) = (TargetAt(-15), TargetAt(-46));
        Game.Run(2);
        // A second clone arrives while the fuse burns; it must share the same blast.
        var second = TargetAt(-16);
        Game.Run(2.9);
        Assert.False(bomb.isDead);

        Game.Run(3);
        // Each target near the bomb takes one single hit of 135, not two of 55 and 80.
        Assert.All([first, second], target => Assert.Single(target.Hits, 55 + 80.0));
        Assert.Empty(far.Hits);
        Assert.Equal((true, 0), (bomb.Node.IsDestroyed, Coins));
    }

    [Fact]
    public void Fuse_timers_of_bombs_side_by_side_stand_apart_and_come_down_when_there_is_room()
    {
        var bombs = new[] { 0f, 10, 20 }.Select(x => EnemyFactory.Stand(World, EnemyRabbitBombDark, x)).ToList();
        bombs.ForEach(bomb => bomb.Node.Get<RabbitBomb>()!.BombTimerOn(5).Forget());
        var timers = bombs.ConvertAll(bomb => bomb.Node.All<Sprite>().Single(sprite => sprite.Path == "Sprites/Enemies/FuseBar").Node);
        // Noted before a frame has run, as the height a timer returns to when nothing crowds it.
        var lift = timers[0].LocalY;
        Game.Run(1);

        // Skip(i + 1) compares each pair once. Timers no more than 30 apart in x must differ by at
        // least 7 in height.
        Assert.All(timers, (one, i) => Assert.All(timers.Skip(i + 1), other =>
            Assert.True(MathF.Abs(one.X - other.X) > 30 || MathF.Abs(one.Y - other.Y) >= 7)));

        bombs[0].GetDamage(IDamageable.Lethal, false);
        bombs[1].GetDamage(IDamageable.Lethal, false);
        Game.Run(1.5);
        Assert.Equal(lift, timers[2].LocalY, 0.01);
    }

    [Theory]
    [InlineData(30, 4)]
    [InlineData(IDamageable.Lethal, 1)]
    public void Jail_bars_break_without_counting_as_a_kill(double blow, int blows)
    {
        // One counted kill would clear the stage, so the final check fails if breaking a bar
        // counts.
        Battle.StageEndManager.SetKillCount(1);
        var bar = JailBar.Create(World, x: 0);
        for (var i = 0; i < blows; i++)
        {
            Assert.False(bar.Node.IsDestroyed);
            bar.GetDamage(blow, false);
            Game.Run(0.1);
        }

        // A blow that lands while it flies does not send it off again.
        bar.GetDamage(blow, false);
        Game.Run(0.1);
        // It is 0.2 s since the breaking blow, and only 0.1 s since the extra one, which must not
        // have restarted the flight. At 0.5 s the bar is gone.
        Assert.True(bar.Node.LocalY > EnemyFactory.RoadY + 50);
        Game.Run(0.3);
        Assert.True(bar.Node.IsDestroyed);
        Assert.Equal(0, Coins);
        Assert.False(Clears());
    }
}
