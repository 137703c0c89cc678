/*
 * Checks what tweens do to a node's position, alpha and shake offset, alone, looped and in
 * sequence, and what happens when they are cut short. The tests run the game to a chosen moment,
 * compare the node's values with ones worked out by hand, and use Notes to catch callbacks and
 * their order.
 */
namespace Quorvale.Tests.Engine;

public sealed class TweenTests : EngineTest
{
    [Fact]
    public void AxesAndShakesComposeAndLeaveNoDrift()
    {
        var node = World.Child("Saucer");
        node.MoveX(100, 1);
        node.MoveLocalY(40, 1).Eased(Ease.Linear);
        node.Shake(0.8f, 5);
        var cut = node.Shake(5, 3, fadeOut: false);
        Game.Run(0.5);
        // Halfway through, the default ease has covered 75 of 100 and the linear one 20 of 40. The
        // shakes show in ShakeOffset and not in Position.
        Assert.Equal(0, Vector2.Distance(new Vector2(75, 20), node.Position), 0.01);
        Assert.NotEqual(Vector2.Zero, node.ShakeOffset);

        cut.Kill();
        Game.Run(0.5);
        // The first shake ended by itself at 0.8 s. The second would last 5 s, so only Kill can
        // have brought the offset back to zero.
        Assert.Equal((new Vector2(100, 40), Vector2.Zero), (node.Position, node.ShakeOffset));
    }

    /// <summary>
    /// At 1.25 s the second loop is a quarter done: Restart gives 2.5 from 0, Yoyo 7.5 on the way
    /// back from 10, and Incremental 12.5 going on from 10.
    /// </summary>
    [Theory]
    [InlineData(LoopType.Restart, 2.5f, 10)]
    [InlineData(LoopType.Yoyo, 7.5f, 0)]
    [InlineData(LoopType.Incremental, 12.5f, 20)]
    public void LoopsGoOnAsTheirTypeSays(LoopType type, float intoSecondLoop, float atEnd)
    {
        var node = World.Child("Looper");
        node.MoveXBy(10, 1).Eased(Ease.Linear).Loop(2, type);
        Game.Run(1.25);
        Assert.Equal(intoSecondLoop, node.X, 0.01);
        Game.Run(1);
        Assert.Equal(atEnd, node.X, 0.01);
    }

    [Fact]
    public void ASequenceStartsEachStepFromWhereTheLastLeftOffAndCallsOnEveryLoop()
    {
        var node = World.Child("Hopper");
        // The joined fade takes 1 s, so the interval runs from 1 to 1.5 s and the second move to 2
        // s. At 1.25 s x therefore rests at 10, and two loops fill the 4 s run. Each loop starts
        // from x=0 again, hence x=20 twice.
        Tween.Sequence(node)
            .Append(node.MoveXBy(10, 0.5f))
            .Join(node.Fade(0, 1))
            .Interval(0.5f)
            .Append(node.MoveXBy(10, 0.5f))
            .Call(() => Notes.Add($"x={node.X}"))
            .Loop(2)
            .OnComplete(() => Notes.Add("done"));
        Game.Run(1.25);
        Assert.Equal((10, 0, ""), (node.X, node.Alpha, Take()));
        Game.Run(2.75);
        Assert.Equal("x=20 x=20 done", Take());
    }

    [Fact]
    public void EveryWayOfEndingLetsTheWaitingScriptGoOn()
    {
        Action<Node, Tween>[] endings =
        [
            (node, _) => node.KillTweens(), (node, _) => node.CompleteTweens(), (_, tween) => tween.Rewind(),
            (node, _) => node.Destroy(),
        ];
        // The list must be made here: a lazy query would create new nodes each time it was read.
        var nodes = endings.Select(_ => World.Child("Mover")).ToList();
        var tweens = nodes.ConvertAll(node => node.MoveX(10, 1).Eased(Ease.Linear));
        nodes.Zip(tweens).ToList().ForEach(pair => pair.Second.OnCompleted(() => Notes.Add($"{pair.First.X:0}")));
        Game.Run(0.3);
        for (var i = 0; i < endings.Length; i++)
        {
            endings[i](nodes[i], tweens[i]);
        }

        Game.Run(1);
        // After 0.3 s the linear move stands at 3, where killing and destroying leave it, while
        // completing jumps to 10 and rewinding to 0. A tween whose ending was ignored would have
        // run on and noted 10.
        Assert.Equal("3 10 0 3", Take());
        Assert.Empty(Game.Transcript.Errors);
    }
}
