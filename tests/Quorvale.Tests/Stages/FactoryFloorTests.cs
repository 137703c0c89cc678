/*
 * Plays 4-7, 4-10, 4-11 and 4-18 and checks the events staged on the factory floors: machines
 * dropping in, and a passenger let down from the saucer to talk. Most checks wait for a line in
 * the transcript and then read the scene. The landing test instead samples positions after every
 * step, because the moments it needs fall between lines.
 */
using Quorvale.Battle;
using Quorvale.Dialogue;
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
            // Counts deaths among the enemies marked as adding a kill; the handlers are attached
            // before play so that early deaths are included.
            guard.Died += () => guardsDown++;
        }

        run.Player.PlayUntil(() => Said(run, "StageManager4_11.cs_0"));
        // The stage is still running after at least three such deaths, so they have not cleared
        // it.
        Assert.True(guardsDown >= 3, $"{guardsDown} guards down before the drop");
        Assert.True(run.Battle.Pause.rabbitPause);
        Assert.All(drops, drop => Assert.True(drop.Node.IsShown && !drop.Enemy.isDead));

        run.AssertEndsOnce("the third machine down");
        Assert.Contains("clear 4-11", run.Game.Transcript.Events);
        Assert.All(drops, drop => Assert.True(drop.Enemy.isDead));
    }

    [Fact]
    public void DuduIsLetDownToTheTalkingCheeseAndBoardsAgainWithItWhileTheDeckIsLocked()
    {
        using var run = new StageRun("4-7");
        var saucer = run.Battle.Saucer;
        // Looked up before play, while the figure is still hidden, since being hidden is part of
        // how it is told apart from other sprites with the same path.
        var dudu = run.Game.Scene.World.All<Sprite>(includeHidden: true)
            .Single(sprite => sprite.Path == "Sprites/Rabbits/BigRabbit" && !sprite.Node.IsShown);
        var cheese = run.Game.Scene.World.All<Sprite>().Single(sprite => sprite.Path.Contains("TalkingCheese"));

        run.Player.PlayUntil(() => Said(run, "StageManager4_7.cs_0"));
        Assert.False(run.Battle.Pause.rabbitPause);

        run.Player.PlayUntil(() => Said(run, "StageManager4_7.cs_3"));
        Assert.True(run.Battle.Pause.rabbitPause);
        Assert.Equal(Saucer.LandedY, saucer.Root.LocalY, tolerance: 0.5f);
        Assert.True(dudu.Node.IsShown);
        Assert.Equal(saucer.Node.X + 70, dudu.Node.X, tolerance: 0.5f);

        // The line alone is too early, as the saucer may still be rising; trailing being on again
        // marks the end of the boarding.
        run.Player.PlayUntil(() => Said(run, "StageManager4_7.cs_18") && saucer.Trailing.Enabled);
        Assert.Equal(Saucer.FlyingY, saucer.Root.LocalY, tolerance: 0.5f);
        Assert.False(dudu.Node.IsShown || cheese.Node.IsShown);
        Assert.Equal(saucer.Node.X, dudu.Node.X, tolerance: 0.5f);
        Assert.False(run.Battle.Pause.rabbitPause);

        run.AssertEndsOnce("the tenth kill");
        Assert.Contains("clear 4-7", run.Game.Transcript.Events);
    }

    [Fact]
    public void TheForgetfulCheeseIsGoneTheMomentTheTalkEnds()
    {
        using var run = new StageRun("4-10");
        var cheese = run.Game.Scene.World.All<Sprite>().Single(sprite => sprite.Path.EndsWith("Cast/TalkingCheeseRound", StringComparison.Ordinal));
        var talk = run.Game.Scene.Scope.Resolve<DialogueLayer>().TextPanel;
        run.Player.PlayUntil(() => Said(run, "StageManager4_10.cs_13"));
        run.Player.PlayUntil(() => !talk.IsTalking);
        // One more step lets the stage react to the end of the talk before the cheese is checked.
        run.Game.Step();

        // An alpha still at 1 on a hidden node shows that the cheese was switched off and not
        // faded out.
        Assert.Equal((false, 1f), (cheese.Node.IsShown, cheese.Node.Alpha));
    }

    /// <summary>The saucer comes straight down where it trails the clones, and the passenger walks 70 out and back.</summary>
    [Theory]
    [InlineData("4-7", "BigRabbit")]
    [InlineData("4-10", "BigRabbit")]
    [InlineData("4-18", "DarkRabbit")]
    public void TheSaucerSetsDownWhereItIsAndThePassengerWalksSeventyOut(string stage, string passenger)
    {
        using var run = new StageRun(stage);
        var saucer = run.Battle.Saucer;
        var figure = run.Game.Scene.World.All<Sprite>(includeHidden: true)
            .Single(sprite => sprite.Path == "Sprites/Rabbits/" + passenger && !sprite.Node.IsShown);
        // NaN stands for a moment not yet seen, and negative infinity lets the first position of
        // the figure become the maximum.
        var (lastX, setOffX, landedX, farthest) = (float.NaN, float.NaN, float.NaN, float.NegativeInfinity);
        run.Game.Stepped += Watch;
        try
        {
            run.Player.PlayUntil(() => run.Battle.StageEndManager.HasOutcome);
        }
        finally
        {
            run.Game.Stepped -= Watch;
        }

        // Equal values mean no sideways drift on the way down: a descent that begins at 500 must
        // also land at 500, and the passenger must then reach 570.
        Assert.Equal(setOffX, landedX, tolerance: 0.01f);
        Assert.Equal(landedX + 70, farthest, tolerance: 0.5f);

        void Watch()
        {
            if (float.IsNaN(setOffX) && saucer.Root.LocalY < Saucer.FlyingY - 0.01f)
            {
                // The position from the step before is used, because by the time the descent
                // shows, this step may already have moved the saucer.
                setOffX = lastX;
            }

            if (float.IsNaN(landedX) && MathF.Abs(saucer.Root.LocalY - Saucer.LandedY) < 0.01f)
            {
                landedX = saucer.Node.X;
            }

            if (figure.Node.IsShown)
            {
                farthest = MathF.Max(farthest, figure.Node.X);
            }

            // Updated last, so that the check above still sees the previous step's value.
            lastX = saucer.Node.X;
        }
    }

    private static bool Said(StageRun run, string line) =>
        run.Game.Transcript.HasSaid(line);
}
