using Quorvale.Battle;
using Quorvale.Enemies;
using Quorvale.State;
using Quorvale.Tests.Battle;

namespace Quorvale.Tests.Enemies;

public sealed class FactoryHazardTests
{
    /// <summary>Where the machines stand: a little ahead of where the clones land.</summary>
    private const float MachineX = -40;

    /// <summary>With an <c>--out</c> here, the tests leave their pictures.</summary>
    private static readonly Options? Pictures = null;

    /// <summary>
    /// Each claw takes one clone, as far as the shorter of the two lists goes, and kills it 3.1 s after the machine is set
    /// off. One big-buffed big rabbit clone saves them all; one whose buff has run out saves nobody.
    /// </summary>
    [Theory]
    [InlineData(3, 6, false, false, 3)]
    [InlineData(9, 6, false, false, 6)]
    [InlineData(9, 6, true, false, 0)]
    [InlineData(9, 6, true, true, 6)]
    [InlineData(4, 0, false, false, 0)]
    public void TheClawsTakeOneCloneEachUnlessABigRabbitIsBig(
        int clones, int claws, bool withBigRabbit, bool buffHasEnded, int taken)
    {
        using var field = new Battlefield(budget: 100, options: Pictures);
        var security = VUZESecurity.Place(field.Game.Scene.World, 80, SecurityMake.VUZESecurity, claws);
        List<BaseRabbit> crew = [];
        if (withBigRabbit)
        {
            var big = field.Battle.Summon(RabbitType.BigRabbit);
            field.Game.Run(0.7);
            big.BigBuff.StartBuff(buffHasEnded ? 0.2f : 20);
            if (buffHasEnded)
            {
                field.Game.Run(1.5);
            }

            crew.Add(big);
        }

        crew.AddRange(Summon(field, clones - crew.Count));
        security.Show();
        field.Game.Run(0.5);
        field.Game.Picture("claws idle");
        field.Game.RunUntil(() => security.IsSpent);
        var setOff = Clock.Time;
        field.Game.Run(0.5);
        field.Game.Picture(withBigRabbit && !buffHasEnded ? "beam sweeping" : "beam before the grab");
        field.Game.Run(1.9);
        field.Game.Picture(withBigRabbit && !buffHasEnded ? "big rabbit saves them" : "grab lifting clones");
        field.Game.RunUntil(() => Clock.Time >= setOff + 3.05);
        Assert.DoesNotContain(crew, clone => clone.isDead);
        field.Game.Run(0.2);
        Assert.Equal(taken, crew.Count(clone => clone.isDead));
        Assert.Empty(field.Numbers);
        Assert.True(security.Beam.Node.IsDestroyed);
    }

    /// <summary>
    /// The warehouse claws grab once in their life; the extractor's claws grab, loudly, each time they are shown, and their
    /// beam hides between grabs.
    /// </summary>
    [Fact]
    public void TheWarehouseClawsGrabOnceAndTheExtractorsEachTimeTheyAreShown()
    {
        using var field = new Battlefield(budget: 100);
        var warehouse = VUZESecurity.Place(field.Game.Scene.World, MachineX, SecurityMake.VUZESecurity, claws: 2);
        warehouse.Show();
        var first = Summon(field, 4);
        field.Game.RunUntil(() => warehouse.IsSpent);
        field.Game.Run(3.5);
        Assert.Equal(2, first.Count(clone => clone.isDead));
        var later = Summon(field, 4);
        field.Game.Run(6);
        Assert.DoesNotContain(later, clone => clone.isDead);

        var extractor = VUZESecurity.Place(field.Game.Scene.World, 0, SecurityMake.VUZESecurity4_20, claws: 3);
        var alive = first.Concat(later).Where(clone => !clone.isDead).ToList();
        for (var grab = 1; grab <= 2; grab++)
        {
            extractor.Show();
            field.Game.Run(1);
            Assert.True(extractor.Beam.Node.IsShown);
            field.Game.Run(2.5);
            Assert.False(extractor.Beam.Node.IsShown);
            Assert.Equal(Math.Min(3 * grab, alive.Count), alive.Count(clone => clone.isDead));
            Assert.NotEmpty(field.Numbers);
            extractor.Hide();
            field.Game.Run(0.5);
        }
    }

    /// <summary>The beam by the grinder sweeps before the front of the line once, and stays for the script.</summary>
    [Fact]
    public void TheBeamOnItsOwnSweepsOnceAndStays()
    {
        using var field = new Battlefield();
        var beam = VUZESecurityBeam.Create(field.Game.Scene.World, 100, BeamMake.VUZESecurityBeam4_8);
        var front = field.Land(RabbitType.AxeRabbit);
        beam.Show();
        field.Game.Run(0.05);
        var x = front.Node.X - 15;
        field.Game.Run(5);
        Assert.True(beam.Node.IsShown);
        Assert.InRange(beam.Node.X, x - 3, x);
        Assert.Equal(Vector2.Zero, beam.Node.ShakeOffset);
    }

    /// <summary>A claw comes down 4 ahead of its clone, there from the start of its fall, not swinging across to it.</summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void EachClawIsOverItsCloneFromTheStart(bool isPacker)
    {
        using var field = new Battlefield(budget: 100);
        Node clawParent;
        if (isPacker)
        {
            var packer = FlatCheesePacker.Place(field.Game.Scene.World, MachineX, claws: 5);
            packer.Show();
            clawParent = packer.ClawParent;
        }
        else
        {
            var security = VUZESecurity.Place(field.Game.Scene.World, 80, SecurityMake.VUZESecurity, claws: 5);
            security.Show();
            clawParent = security.ClawParent;
        }

        var crew = Summon(field, 5);
        var claws = clawParent.Children.ToList();
        var rests = claws.Select(claw => claw.X).ToList();
        field.Game.RunUntil(() => claws.Where((claw, i) => claw.X != rests[i]).Any());
        var moved = claws.Where((claw, i) => claw.X != rests[i]).ToList();
        Assert.Equal(5, moved.Count);
        Assert.All(moved, claw => Assert.Contains(crew, clone => Math.Abs(clone.Node.X + 4 - claw.X) < 0.5f));
    }

    /// <summary>The packer wraps as many clones as it has claws, once, and hurts nobody.</summary>
    [Fact]
    public void ThePackerWrapsOneCloneAClawAndHarmsNobody()
    {
        using var field = new Battlefield(budget: 100, options: Pictures);
        var packer = FlatCheesePacker.Place(field.Game.Scene.World, MachineX, claws: 5);
        packer.Show();
        var crew = Summon(field, 8);
        field.Game.RunUntil(() => packer.IsSpent);
        field.Game.Run(0.7);
        field.Game.Picture("packer wrapping");
        field.Game.Run(1);
        field.Game.Picture("packed clones");
        var packed = crew.Where(IsPacked).ToList();
        Assert.Equal(5, packed.Count);
        Assert.All(crew, clone => Assert.Equal(RabbitSpecAdjuster.GetAdjustedHp(clone.RabbitType), clone.nowHp));

        var more = Summon(field, 3);
        field.Game.Run(3);
        Assert.DoesNotContain(more, IsPacked);
        packed[0].GetDamage(10, false);
        Assert.True(packed[0].nowHp < RabbitSpecAdjuster.GetAdjustedHp(packed[0].RabbitType));
    }

    /// <summary>
    /// A clone in a lane that the roller covers is flattened at its touch and leaves its squashed picture; the clones of
    /// the other lanes walk past it unharmed. Either way round, a lane stays open.
    /// </summary>
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void TheRollerFlattensItsOwnLanesAndLeavesTheOthersAWayPast(bool nearSide)
    {
        using var field = new Battlefield(budget: 100, options: Pictures);
        var roller = FlatCheeseRoller.Place(field.Game.Scene.World, MachineX, nearSide, travel: 0);
        Assert.Contains(Enumerable.Range(FlatCheeseRoller.NearestLane, 28), lane => !roller.Flattens(lane));
        roller.Show();
        var crew = Summon(field, 12);
        field.Game.RunUntil(() => crew.Any(clone => clone.isDead));
        field.Game.Run(0.1);
        field.Game.Picture(nearSide ? "roller flattening near" : "roller flattening far");
        field.Game.Run(1.5);
        field.Game.Picture(nearSide ? "squashed near" : "squashed far");
        field.Game.Run(8);
        var flat = crew.Where(clone => roller.Flattens(clone.randomY)).ToList();
        var open = crew.Except(flat).ToList();
        Assert.NotEmpty(flat);
        Assert.NotEmpty(open);
        Assert.All(flat, clone => Assert.True(clone.isDead));
        Assert.All(open, clone => Assert.True(!clone.isDead && clone.Node.X > MachineX + 20));
        Assert.Equal(flat.Count, roller.RabbitCloneRoot.Children.Count(picture => picture.Name == FlatCheeseRoller.SquashedName));
    }

    [Fact]
    public void TwoClonesThatTouchTheRollerInOneFrameAreBothFlattened()
    {
        using var field = new Battlefield(budget: 100);
        var roller = FlatCheeseRoller.Place(field.Game.Scene.World, 60, nearSide: true, travel: 0);
        var inItsLanes = Summon(field, 12).Where(clone => roller.Flattens(clone.randomY)).Take(2).ToList();
        Assert.Equal(2, inItsLanes.Count);
        field.Game.Run(0.1);
        inItsLanes.ForEach(clone => clone.Node.X = 60);
        roller.Show();
        field.Game.Run(0.5);
        Assert.All(inItsLanes, clone => Assert.True(clone.isDead));
        Assert.Equal(2, roller.RabbitCloneRoot.Children.Count);
    }

    /// <summary>A soul drifts faintly in its band over the road near where the saucer was, and comes again and again.</summary>
    [Fact]
    public void TheSoulsDriftOverTheRoadNearWhereTheSaucerWas()
    {
        using var field = new Battlefield(options: Pictures);
        var souls = Enumerable.Range(0, 4).Select(_ => FloatingRabbitSoul.Create(field.Game.Scene.World)).ToList();
        var saucerX = field.Battle.Saucer.Node.X;
        souls.ForEach(soul => soul.Show());
        HashSet<float> places = [];
        for (var i = 0; i < 200; i++)
        {
            field.Game.Run(0.05);
            foreach (var soul in souls)
            {
                Assert.InRange(soul.Node.Y, 70, 99);
                Assert.InRange(soul.Node.X, saucerX - 30, saucerX + 350);
                Assert.InRange(soul.Node.Children[0].Get<Sprite>()!.Color.A, 0, 0.71f);
                places.Add(soul.Node.Y);
            }
        }

        field.Game.Picture("souls drifting");
        Assert.True(places.Count > 8);
    }

    private static bool IsPacked(BaseRabbit clone) => clone.Node.Tree().Any(node => node.Name == FlatCheesePacker.PackName);

    private static List<BaseRabbit> Summon(Battlefield field, int count)
    {
        var crew = new List<BaseRabbit>();
        for (var i = 0; i < count; i++)
        {
            crew.Add(field.Battle.Summon(i % 3 == 1 ? RabbitType.DarkRabbit : RabbitType.AxeRabbit));
            field.Game.Run(0.1);
        }

        field.Game.Run(0.6);
        return crew;
    }
}
