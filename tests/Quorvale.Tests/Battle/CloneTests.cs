/*
 * Plays single clones and crowds through a bare battle and checks how they walk, strike, take
 * hits, carry buffs and debuffs, and are drawn. Each test gets a Battlefield of its own, whose
 * disposal also fails the test if an error was logged. Clones are summoned and given 0.7 s to
 * land, since walking and timing are measured from the lane. Dummies record the blows dealt in
 * Hits, while damage taken is read from nowHp and the numbers on the field. The last tests measure
 * memory and expect no allocation at all once a battle has settled.
 */
using Quorvale.Battle;
using Quorvale.Dialogue;
using Quorvale.State;
using Quorvale.UI;
using SkiaSharp;

namespace Quorvale.Tests.Battle;

public sealed class CloneTests : IDisposable
{
    private readonly Battlefield field = new();

    public void Dispose() => field.Dispose();

    [Fact]
    public void EveryRabbitLandsInItsLaneAndWalksAtItsOwnSpeed()
    {
        var clones = Enum.GetValues<RabbitType>().Where(Roster.IsCrew).Select(field.Battle.Summon).ToList();
        field.Game.Run(0.7);
        var before = clones.ConvertAll(clone => clone.Node.X);
        field.Game.Run(1);

        Assert.All(clones, (clone, i) =>
        {
            // These three stand 5 units lower than the others, so their lanes run from -99 to -72
            // instead of -94 to -67.
            var low = clone.RabbitType is RabbitType.GooRabbit or RabbitType.Davur or RabbitType.TearRabbit ? 5 : 0;
            Assert.InRange(clone.Node.LocalY, -94 - low, -67 - low);
            // The clones walked for exactly one second, so the distance covered equals the speed.
            Assert.Equal(RabbitData.GetRabbitSpec(clone.RabbitType).speed, clone.Node.X - before[i], 0.01);
            Assert.Equal(1, field.Battle.RabbitTracker.GetCount(clone.RabbitType));
        });
    }

    [Fact]
    public void ACloneStrikesHalfASecondAfterItTouchesAnEnemyAndWalksOnWhenThatIsGone()
    {
        var enemy = field.AddDummy(x: -80);
        var clone = field.Land(RabbitType.AxeRabbit);
        field.Game.RunUntil(() => clone.Node.Get<Trigger>()!.Bounds.Overlaps(enemy.Node.Get<Trigger>()!.Bounds));
        var stop = clone.Node.X;

        // The first blow falls half a second after the touch and the next ones at the same
        // interval. The tolerance is less than a step of 1/60 s, so even one step too many fails.
        Assert.Equal(0.5, field.Game.RunUntil(() => enemy.Hits.Count == 1), 0.01);
        Assert.Equal(0.5, field.Game.RunUntil(() => enemy.Hits.Count == 2), 0.01);
        Assert.Equal(stop, clone.Node.X);

        enemy.Node.Destroy();
        field.Game.RunUntil(() => clone.Node.X > stop, limit: 0.6);
    }

    /// <summary>A clone struck down stays 0.25 s before it goes, and a blow that falls due meanwhile still lands.</summary>
    [Theory]
    [InlineData(0.3, 2)]
    [InlineData(0.1, 1)]
    public void ACloneStruckDownStillLandsABlowDueInItsLastMoment(double secondsAfterABlow, int blows)
    {
        var enemy = field.AddDummy(x: -80);
        var clone = field.Land(RabbitType.AxeRabbit);
        field.Game.RunUntil(() => enemy.Hits.Count == 1);
        // Blows are 0.5 s apart. Struck down 0.3 s after one, the clone stays until 0.55 s and
        // lands the next; struck down after 0.1 s, it is gone at 0.35 s, before the next falls
        // due.
        field.Game.Run(secondsAfterABlow);

        clone.GetDamageSilent(IDamageable.Lethal);
        field.Game.Run(1);
        Assert.True(clone.Node.IsDestroyed);
        Assert.Equal(blows, enemy.Hits.Count);
    }

    [Fact]
    public void AHitFlashesTheCloneMagentaAndLeavesItAsItWas()
    {
        var clone = field.Land(RabbitType.AxeRabbit);
        var drawing = clone.Figure.Sprite;
        var before = drawing.Color;
        clone.GetDamage(1, false);

        // The flash is at its full colour 0.2 s after the hit; by 0.9 s the drawing must have
        // exactly its old colour again.
        field.Game.Run(0.2);
        Assert.Equal([1, 0.34f, 0.835f], [drawing.Color.R, drawing.Color.G, drawing.Color.B], (x, y) => MathF.Abs(x - y) < 0.06f);
        field.Game.Run(0.7);
        Assert.Equal(before, drawing.Color);
    }

    [Fact]
    public void ACloneHeldAtAZoneStillFightsAnEnemyThatDropsOnIt()
    {
        field.Obstacle(Tags.DialogCollider, x: -80);
        var clone = field.Land(RabbitType.AxeRabbit);
        field.Game.Run(3);
        // The zone stops the clone about 17 units short of its centre. The enemy is then put
        // within reach of that spot, so the clone need not walk to strike it.
        Assert.Equal(-97, clone.Node.X, 1f);

        var enemy = field.AddDummy(x: -85);
        field.Game.RunUntil(() => enemy.Hits.Count > 0, limit: 0.6);
    }

    [Fact]
    public void DavurSweepsGooAwayAndNeverStrikes()
    {
        var goo = field.Obstacle(Tags.Swamp, x: -80);
        var enemy = field.AddDummy(x: -40);
        field.Land(RabbitType.Davur);
        field.Game.Run(4);

        Assert.True(goo.IsDestroyed);
        Assert.Empty(enemy.Hits);
    }

    /// <summary>
    /// A bubble stops a plain hit but not a piercing one. A ghost takes half and strikes with twice
    /// the power, a grown clone takes a third and strikes with three times. Together the cuts
    /// multiply, 30 / 2 / 3 = 5, but the power is only the ghost's double. Half a point lost is
    /// shown as -0.
    /// </summary>
    [Theory]
    [InlineData("", 30, false, 30, "-30", 1)]
    [InlineData("", 0, true, 0, "-0", 1)]
    [InlineData("bubble", 30, false, 0, "GUARD", 1)]
    [InlineData("bubble", 30, true, 30, "-30", 1)]
    [InlineData("ghost", 1, false, 0.5, "-0", 2)]
    [InlineData("big", 30, false, 10, "-10", 3)]
    [InlineData("big ghost", 30, false, 5, "-5", 2)]
    public void BuffsChangeTheBlowsTakenAndDealt(string buffs, double hit, bool pierces, double lost, string shown, int timesPower)
    {
        // The enemy stands where clones start, so the first blow falls while the buffs, which last
        // 2.5 to 3 s, are still on.
        var enemy = field.AddDummy(BattleScene.StartX);
        var clone = field.Land(RabbitType.BigRabbit);
        Buff(clone, buffs);
        field.Game.RunUntil(() => enemy.Hits.Count > 0);
        var hp = clone.nowHp;

        clone.GetDamage(hit, pierces);

        Assert.Equal(lost, hp - clone.nowHp);
        Assert.Equal([shown], field.Numbers);
        Assert.Equal([RabbitSpecAdjuster.GetAdjustedPower(RabbitType.BigRabbit) * timesPower], enemy.Hits);
    }

    [Fact]
    public void AHitThrowsACloneFifteenUnitsBackOntoItsLane()
    {
        var clone = field.Land(RabbitType.GooRabbit);
        clone.GetDamage(1, false);
        field.Game.Run(0.1);
        var x = clone.Node.X;
        // The second hit comes while the first still has the clone in the air. It must end 15
        // units behind where this hit found it, without what was left of the first throw, and on
        // its lane rather than at the height where it was struck.
        clone.GetDamage(1, false);
        field.Game.Run(0.5);

        Assert.Equal(x - 15, clone.Node.X, 0.01);
        Assert.Equal(clone.randomY, clone.Node.LocalY, 0.01);
    }

    [Fact]
    public void ACrowdStandsSmallerAtTheBackAndEachCloneKeepsItsShadowOnItsLane()
    {
        var clones = Enumerable.Range(0, 16).Select(_ => field.Battle.Summon(RabbitType.AxeRabbit)).ToList();
        field.Game.Run(0.7);
        // The higher a lane lies, the further back it is, so the greatest randomY is the rear of
        // the crowd, drawn smaller and darker.
        var (back, front) = (clones.MaxBy(clone => clone.randomY)!, clones.MinBy(clone => clone.randomY)!);
        Assert.True(back.Figure.Root.Scale.X < front.Figure.Root.Scale.X);
        Assert.True(back.Figure.Body.Tint.R < front.Figure.Body.Tint.R);

        var shadow = front.Node.All<Sprite>().Single(sprite => sprite.Path == "Sprites/Effects/CloneShadow").Node;
        var ground = shadow.Y;
        front.GetDamage(1, false);
        // Eight steps after the hit the clone is well off the ground. Its shadow must not rise
        // with it, only grow flatter.
        field.Game.Step(8);

        Assert.True(front.Node.LocalY - front.randomY > 10);
        Assert.Equal(ground, shadow.Y, 0.01);
        Assert.True(shadow.Scale.Y < 1);
    }

    [Fact]
    public void ACrowdThinsToItsFrontAndDimsToItsRearExceptInTheFrontLane()
    {
        var clones = Enumerable.Range(0, 40).Select(_ => field.Battle.Summon(RabbitType.AxeRabbit)).ToList();
        field.Game.Run(4);
        // How far each figure is drawn behind the foremost place, as a positive number. The first
        // and last thirds of that depth are compared: 8 clones in front call for at least 13 at
        // the rear.
        var back = clones.Select(clone => -clone.Figure.Root.LocalX).ToList();
        var deepest = back.Max();
        var (front, rear) = (back.Count(x => x < deepest / 3), back.Count(x => x > deepest * 2 / 3));
        Assert.True(front * 3 / 2 < rear, $"{front} in front against {rear} at the rear");

        // A lane with a single clone has no front and rear to compare. In the front lane, at -94,
        // both must be equally bright.
        var lanes = clones.GroupBy(clone => clone.randomY).Where(lane => lane.Count() > 1).ToList();
        Assert.NotEmpty(lanes);

        // Ghosts too, so that those at the front stand light over those behind.
        foreach (var form in new[] { "plain", "ghost" })
        {
            foreach (var lane in lanes)
            {
                var (first, last) = (lane.MaxBy(clone => clone.Figure.Root.LocalX)!, lane.MinBy(clone => clone.Figure.Root.LocalX)!);
                var (lit, dim) = (first.Figure.Body.Tint.R, last.Figure.Body.Tint.R);
                Assert.True(lane.Key == -94 ? lit == dim : lit > dim, $"{form}, lane {lane.Key}: {lit} at the front, {dim} at the rear");
            }

            // The buff starts at the end of a pass, so the first pass sees plain clones and the
            // second sees ghosts; the step lets the figures take on the new look.
            clones.ForEach(clone => clone.GhostBuff.StartBuff(3));
            field.Game.Step();
        }
    }

    [Fact]
    public void ALethalHitPassesEveryBuffAndKillsOnce()
    {
        var clone = field.Land(RabbitType.BigRabbit);
        Buff(clone, "big ghost bubble");

        clone.GetDamage(IDamageable.Lethal, false);
        clone.GetDamage(IDamageable.Lethal, false);

        // The number shows the health that the clone had, not the size of the lethal hit, and the
        // second hit adds none. The clone leaves the tracker after 0.25 s, but two sprites stay on
        // the field a while longer and are gone 1.5 s later.
        Assert.Equal([$"-{RabbitSpecAdjuster.GetAdjustedHp(RabbitType.BigRabbit)}"], field.Numbers);
        Assert.Equal(0.25, field.Game.RunUntil(() => field.Battle.RabbitTracker.GetCount(RabbitType.BigRabbit) == 0), 0.01);
        Assert.Equal(2, field.Battle.CloneRoot.All<Sprite>().Count());
        field.Game.Run(1.5);
        Assert.Empty(field.Battle.CloneRoot.Children);
    }

    [Fact]
    public void BuffsLastTheirTimeFromTheLatestStartAndLeaveTheCloneAsItWas()
    {
        var clone = field.Land(RabbitType.BigRabbit);
        Buff(clone, "big ghost bubble");
        field.Game.Run(2);
        // A new start replaces the time left instead of adding to it. Counted from here, the
        // bubble ends after 2.5 s, the ghost after 3 s and the growth after 4 s, one second more
        // than it was given. The checks below start one second in, hence 1.5, then 0.5, then 1.
        Buff(clone, "big ghost bubble");

        // Grown five times over, with its bar across its chest, it stands behind the crew and the enemy rather than over them.
        Assert.True(clone.Figure.Root.Order < Layers.Actors);
        field.Game.Run(1);
        Assert.Equal((new Vector2(5), 35), (clone.Figure.Body.Scale, clone.Figure.Bar.Node.LocalY));
        Assert.Equal(Color.White, clone.Figure.Body.Tint.WithAlpha(1));
        Assert.Equal(1.5, field.Game.RunUntil(() => !clone.InvincibleBuff.isInvincible), 0.02);
        Assert.Equal(0.5, field.Game.RunUntil(() => !clone.GhostBuff.isGhost), 0.02);
        Assert.Equal(1, field.Game.RunUntil(() => !clone.BigBuff.isBig), 0.02);
        // The clone shrinks back after isBig has ended, so its size is checked only once that is
        // over.
        field.Game.Run(1.1);
        Assert.All([clone.Figure.Body, clone.Figure.Sprite.Node], node => Assert.Equal((Vector2.One, 1f), (node.Scale, node.Alpha)));
        Assert.Equal((null, Color.White), (clone.Figure.Root.Order, clone.Figure.Sprite.Node.Tint));
    }

    [Fact]
    public void DuduGrowsFiveTimesOverInASecondWithHisBarAcrossHisChest()
    {
        var clone = field.Land(RabbitType.BigRabbit);
        clone.BigBuff.StartBuff(3);

        field.Game.Run(0.5);
        // Half-way through the second, both size and bar must be on their way, neither still at
        // the start nor already at the end.
        Assert.InRange(clone.Figure.Body.Scale.Y, 1.5f, 4.5f);
        Assert.InRange(clone.Figure.Bar.Node.LocalY, CloneFigure.BarY + 1, 34);
        field.Game.Run(0.5);
        Assert.Equal((new Vector2(5), 35), (clone.Figure.Body.Scale, clone.Figure.Bar.Node.LocalY));

        // Grown, he is drawn opaque and in his own colours, wherever in the crowd he stands.
        field.Game.Run(1);
        Assert.Equal((Color.White, Color.White), (clone.Figure.Body.Tint, clone.Figure.Sprite.Node.Tint));
    }

    [Fact]
    public void AGhostIsItsOwnDrawingAtHalfItsOpacityAndNothingMore()
    {
        var clone = field.Land(RabbitType.AxeRabbit);
        // Counted before the buff starts, so that an extra drawing laid over the clone would show
        // as a higher count.
        var drawn = clone.Node.All<Graphic>().Count();
        clone.GhostBuff.StartBuff(3);

        Assert.Equal((Color.White.WithAlpha(0.5f), drawn), (clone.Figure.Sprite.Node.Tint, clone.Node.All<Graphic>().Count()));
        field.Game.RunUntil(() => !clone.GhostBuff.isGhost);
        Assert.Equal(Color.White, clone.Figure.Sprite.Node.Tint);
    }

    [Fact]
    public void EveryBubbledCloneOfACrowdWardsOffABlowWithAGuardOfItsOwn()
    {
        var crowd = Enumerable.Range(0, 12).Select(_ => field.Battle.Summon(RabbitType.TearRabbit)).ToList();
        field.Game.Run(3);
        crowd.ForEach(clone => clone.InvincibleBuff.StartInvincible(2.5f));
        var hp = crowd.ConvertAll(clone => clone.nowHp);

        crowd.ForEach(clone => clone.GetDamage(30, false));

        // The words come oldest first and the clones were hit in the crowd's order, so guards[i]
        // belongs to crowd[i] and must stand at that clone's own place.
        var guards = field.Game.Scene.All<DamageText>().Select(text => text.Node).ToList();
        Assert.Equal(Enumerable.Repeat("GUARD", crowd.Count), field.Numbers);
        Assert.All(crowd, (clone, i) =>
        {
            Assert.Equal(hp[i], clone.nowHp);
            Assert.Equal(clone.Figure.DamagePos.X, guards[i].X, 0.01f);
        });
    }

    [Fact]
    public void OverlappingGooCountsOnceAndLastsUntilTheLastZoneIsLeft()
    {
        var clone = field.Land(RabbitType.AxeRabbit);
        var speed = RabbitData.GetRabbitSpec(RabbitType.AxeRabbit).speed;
        // Two starts stand for two zones that overlap. After one end the clone is still slowed, by
        // 20 and not 40; only the second end gives back its full speed.
        SpeedDebuff.StartDebuff(clone.Node);
        SpeedDebuff.StartDebuff(clone.Node);
        SpeedDebuff.EndDebuff(clone.Node);
        field.Game.Run(1);
        var x = clone.Node.X;
        field.Game.Run(1);
        Assert.Equal(speed - 20, clone.Node.X - x, 0.01);
        SpeedDebuff.EndDebuff(clone.Node);
        Assert.Equal(speed, SpeedDebuff.GetSpeed(clone.Node, speed));

        var hp = clone.nowHp;
        PoisonDebuff.StartDebuff(clone.Node);
        PoisonDebuff.StartDebuff(clone.Node);
        field.Game.Run(1.5);
        PoisonDebuff.EndDebuff(clone.Node);
        PoisonDebuff.EndDebuff(clone.Node);
        field.Game.Run(2);
        // The 1.5 s in both zones cost 6 health, and the 2 s after leaving them cost nothing. Ends
        // must match starts: one more than there were throws.
        Assert.Equal(hp - 6, clone.nowHp);
        Assert.Throws<InvalidOperationException>(() => PoisonDebuff.EndDebuff(clone.Node));
    }

    [Fact]
    public void ARobotWindsDownAfterSevenSecondsAndCostsNoSummon()
    {
        var robot = Clones.CreateMinion(field.Battle.CloneRoot, new Vector2(-100, -80));

        Assert.Equal(7, field.Game.RunUntil(() => robot.isDead), 0.04);
        // A robot takes the height it was created at as its lane, and it does not count towards
        // the limit on summoned rabbits.
        Assert.Equal((-80, -80), (robot.randomY, robot.Node.LocalY));
        Assert.Equal(0, field.Battle.RabbitCounter.rabbitTotalCount);
    }

    [Fact]
    public void TheTrackerRanksClonesFromTheFrontAndTellsEachListenerOnce()
    {
        var tracker = new RabbitTracker();
        var changes = 0;
        void Count(RabbitTracker _) => changes++;
        Node Add(RabbitType type, float x)
        {
            var node = field.Battle.CloneRoot.Child("Clone", x);
            tracker.Add(type, node);
            return node;
        }

        // Registering the same listener twice must still give one call for each change. Of the
        // three rabbits added, only the dark one concerns it, so the count is 1.
        tracker.RegisterOnRabbitChanged(RabbitType.DarkRabbit, Count);
        tracker.RegisterOnRabbitChanged(RabbitType.DarkRabbit, Count);
        var (axe, goo, dark) = (Add(RabbitType.AxeRabbit, 20), Add(RabbitType.GooRabbit, 30), Add(RabbitType.DarkRabbit, 20));

        Assert.Equal(1, changes);
        // Further right is further to the front. At the tie on 20 the dark rabbit comes before the
        // axe rabbit, and asking for 5 when there are three gives those three.
        Assert.Equal([goo, dark, axe], tracker.GetNearestRabbits(5));
        Assert.Same(goo, tracker.GetFrontmostRabbitTransform());
        // While a goo rabbit is the frontmost, the answer is null and not the next clone behind
        // it. Once the goo rabbit is removed, the dark one is given.
        Assert.Null(tracker.GetFrontmostRabbitTransformExceptGooRabbit());
        tracker.Remove(RabbitType.GooRabbit, goo);
        Assert.Same(dark, tracker.GetFrontmostRabbitTransformExceptGooRabbit());
    }

    [Fact]
    public void WalkingClonesAllocateNothing()
    {
        for (var i = 0; i < 30; i++)
        {
            field.Battle.Summon(RabbitType.AxeRabbit + i % 4);
        }

        // Summoning and landing may allocate, so the crowd is left to settle before the count
        // begins. The counter covers this thread only, the one that steps the game.
        field.Game.Run(3);

        var before = GC.GetAllocatedBytesForCurrentThread();
        field.Game.Step(120);

        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
    }

    [Fact]
    public void DrawingASettledBattleWithATalkAndTheFilterAllocatesNothing()
    {
        var talk = DialogueLayer.AddTo(field.Game.Scene);
        talk.Portraits.SetPortrait(Portrait.AxeRabbitL, RabbitEmotion.Normal);
        talk.TextPanel.ShowTextListNotPaused(new Line("Hold", "Hold the line!")).Forget();
        UserData.Preferences.isFilterOn = true;
        for (var i = 0; i < 30; i++)
        {
            field.Battle.Summon(RabbitType.AxeRabbit + i % 4);
        }

        field.Game.Run(3);

        using var renderer = new Renderer();
        using var surface = SKSurface.Create(new SKImageInfo((int)Screen.Pixels.X, (int)Screen.Pixels.Y));
        Assert.Equal(0, DrawBench.BytesPerFrame(field.Game, renderer, surface, warmUpFrames: 120, frames: 60));
        // These two checks show that the text and the filter were really there, so that the zero
        // does not come from having drawn less than was meant.
        Assert.Equal("Hold the line!", talk.TextPanel.Box.VisibleText);
        Assert.NotNull(Screen.Filter);
    }

    /// <summary>
    /// Starts each buff whose word occurs in the text: "big ghost" starts two and an empty text
    /// none. Tests that time the end of a buff rely on the durations given here.
    /// </summary>
    private static void Buff(BaseRabbit clone, string buffs)
    {
        if (buffs.Contains("big"))
        {
            clone.BigBuff.StartBuff(3);
        }

        if (buffs.Contains("ghost"))
        {
            clone.GhostBuff.StartBuff(3);
        }

        if (buffs.Contains("bubble"))
        {
            clone.InvincibleBuff.StartInvincible(2.5f);
        }
    }
}
