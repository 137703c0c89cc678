using Quorvale.Battle;
using Quorvale.Bosses;
using Quorvale.Enemies;
using Quorvale.State;
using Quorvale.Tests.Battle;

namespace Quorvale.Tests.Enemies;

/// <summary>Zad's hostile copies, one by one and as an army with its bar.</summary>
public sealed class CloneArmyTests : Road
{
    private int killedAllClones;

    [Fact]
    public void A_copy_sleeps_unhurt_until_woken_and_then_walks_left_at_its_pace()
    {
        var copy = Copy(x: 0, asleep: true);
        var beside = TargetAt(-13);
        TargetAt(-400);
        copy.GetDamage(1000, false);
        Game.Run(6);
        Assert.Equal((15000.0, 0f), (copy.nowHp, copy.Node.X));
        Assert.Empty(beside.Hits);

        Remove(beside);
        copy.Enabled = true;
        Game.Run(1);
        Assert.InRange(copy.Node.X, -41, -39);
        copy.GetDamage(1000, false);
        Assert.Equal(14000, copy.nowHp);
    }

    /// <summary>
    /// Its own blow comes 2.5 s after the contact, the base's on the base's beat from its waking: both land. A blow already
    /// waited for still comes once the clone is gone, and only then does it walk on.
    /// </summary>
    [Fact]
    public void A_copy_stops_at_the_first_clone_hits_it_by_two_rhythms_and_walks_on_once_it_is_gone()
    {
        var copy = Copy(x: 0);
        var clone = TargetAt(-100);
        TargetAt(-400);
        Game.Run(2.3);
        var stoppedAt = copy.Node.X;
        Assert.InRange(stoppedAt, -88, -86);

        Game.Run(2.8);
        Assert.Equal([50, 50, 50], clone.Hits);
        Assert.Equal(stoppedAt, copy.Node.X);

        Remove(clone);
        var waited = Game.RunUntil(() => copy.Node.X < stoppedAt, limit: 2.5);
        Assert.InRange(waited, 1.9, 2.2);
        Game.Run(1);
        Assert.InRange(copy.Node.X, stoppedAt - 42, stoppedAt - 40);
    }

    [Fact]
    public void With_no_clone_left_a_copy_walks_up_under_the_saucer_and_hits_it_with_a_hop()
    {
        var saucerX = Battle.Saucer.Node.X;
        var copy = Copy(x: saucerX + 100);
        Game.Run(3);
        Assert.InRange(copy.Node.X, saucerX + AxeRabbitClone.CloseToTheSaucer - 1, saucerX + AxeRabbitClone.CloseToTheSaucer);
        Assert.False(Battle.SaucerHealth.progressBar.Node.Active);

        var ground = copy.Figure.Sprite.Node.Y;
        Game.RunUntil(() => Battle.SaucerHealth.progressBar.Node.Active, limit: 3);
        Game.Run(0.15);
        Assert.True(copy.Figure.Sprite.Node.Y > ground + 20);
        Assert.False(Battle.SaucerHealth.isDead);
    }

    /// <summary>The wall follows the farthest member, the first laid of several there; the last fallen, it stays put.</summary>
    [Fact]
    public void The_armys_wall_keeps_to_its_farthest_member()
    {
        var (army, wall) = Army(100, 160, 160, 130);
        Game.Step();
        Assert.Equal(160 + AxeRabbitClonesTracker.WallBeyond, wall.X);
        Assert.Same(army.Node.Children[1], army.GetFrontmostCloneTransform());

        foreach (var member in army.Members.ToList())
        {
            member.Enabled = true;
            member.GetDamage(IDamageable.Lethal, false);
        }

        Game.Run(1);
        Assert.Null(army.GetFrontmostCloneTransform());
        Assert.Equal(160 + AxeRabbitClonesTracker.WallBeyond, wall.X);
        Assert.False(wall.IsDoomed);
    }

    /// <summary>The members wake as the bar shows, so an empty sum judges nothing in the bar's first second.</summary>
    [Theory]
    [InlineData(2)]
    [InlineData(0)]
    public void The_armys_bar_sums_its_members_and_calls_on_every_frame_from_its_second_second(int members)
    {
        var (army, wall) = Army([.. Enumerable.Range(0, members).Select(i => 100f + 20 * i)]);
        var bar = AxeRabbitClonesHPBar.Show(Battle.Hud, army, () => killedAllClones++);
        Assert.Equal(members * 15000.0, bar.MaxHp);
        foreach (var member in army.Members.ToList())
        {
            member.Enabled = true;
            member.GetDamage(IDamageable.Lethal, false);
        }

        Game.Run(0.9);
        Assert.Equal((0.0, 0), (bar.allHp, killedAllClones));
        Assert.False(wall.IsDoomed);

        Game.Run(0.2);
        Assert.True(wall.IsDoomed || wall.Parent is null);
        var calls = killedAllClones;
        Assert.InRange(calls, 1, 13);
        Game.Run(0.5);
        Assert.Equal(calls + 30, killedAllClones);
    }

    /// <summary>The figures leave the ground; their bodies on the road stay, so that no clone walks on under them.</summary>
    [Fact]
    public void The_trap_hop_lands_every_member_where_it_stood()
    {
        var (army, _) = Army(100, 130, 160);
        var feet = army.Members.Select(member => member.Figure.Sprite.Node.Position).ToList();
        army.CloneJump();
        Game.Run(0.2);
        Assert.All(army.Members, member => Assert.True(member.Figure.Sprite.Node.Y > feet[0].Y + 20));
        Assert.All(army.Members, member => Assert.Equal(EnemyFactory.RoadY, member.Node.Y, tolerance: EnemyFactory.MostStagger));
        Game.Run(1);
        Assert.Equal(feet, army.Members.Select(member => member.Figure.Sprite.Node.Position));
    }

    private AxeRabbitClone Copy(float x, bool asleep = false) => EnemyFactory.Stand(World, new AxeRabbitClone(), x, asleep);

    private (AxeRabbitClonesTracker Army, Node Wall) Army(params float[] places)
    {
        var wall = Battle.AddWall("Clone Army Blocker", 0);
        var army = World.Child("Axe Rabbit Clones").Add(new AxeRabbitClonesTracker(wall));
        foreach (var x in places)
        {
            EnemyFactory.Stand(army.Node, new AxeRabbitClone(), x, asleep: true);
        }

        return (army, wall);
    }

    private void Remove(Dummy clone)
    {
        Battle.RabbitTracker.Remove(RabbitType.AxeRabbit, clone.Node);
        clone.Node.Destroy();
        Game.Step();
    }
}
