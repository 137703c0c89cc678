/*
 * Plays 1-5, 1-12 and 1-20 headlessly and checks what the machine's attacks leave behind: the
 * saved absence flag, the easing of its getaway, a clear with the budget spent, and an outcome
 * that depends on how many swings land. Each test enters a stage, then lets StagePlayer advance
 * the game until a condition holds, so values read between two waits belong to that moment.
 */
using Quorvale.Battle;
using Quorvale.Dialogue;
using Quorvale.State;

namespace Quorvale.Tests.Stages;

public sealed class EliminatorTests
{
    /// <summary>
    /// The flag is first saved as the opposite of what is expected, so an untouched save fails: 1-5
    /// starts at false and must read true after the restart.
    /// </summary>
    [Theory]
    [InlineData("1-5", false, true)]
    [InlineData("1-20", true, false)]
    public void VezsAbsenceIsSaved(string stage, bool isGoneBefore, bool isGoneAfter)
    {
        using var game = new HeadlessGame();
        using var player = new StagePlayer(game);
        player.Enter(stage);
        UserData.Instance.isPoisonRabbitGone = isGoneBefore;
        UserData.SaveData();

        player.Finish();
        game.Restart();
        Assert.Equal(isGoneAfter, UserData.Instance.isPoisonRabbitGone);
    }

    /// <summary>Out-quad, the easing of every move that names none, has gone 7/16 of the way at a quarter of the time.</summary>
    /// <param name="distance">How far the move goes, when the stage ends before it does; 0 to watch it to the end.</param>
    [Theory]
    [InlineData("1-5", 4, 1000)]
    [InlineData("1-20", 1.5, 0)]
    public void TheMachineMakesOffWithTheUsualEasing(string stage, double seconds, float distance)
    {
        using var game = new HeadlessGame();
        using var player = new StagePlayer(game);
        player.Enter(stage);
        game.Step();
        var machine = game.Scene.Find("VUZE Poison Eliminator")!;
        var restX = machine.X;
        player.PlayUntil(() => machine.X != restX);
        // The movement is noticed one step after it began, so the start is taken back by that
        // step's delta.
        var startedAt = Clock.Time - Clock.Delta;
        player.PlayUntil(() => Clock.Time >= startedAt + (seconds / 4));
        var gone = machine.X - restX;
        // A distance of 0 means the move can be watched to its end, so the full length is measured
        // 0.1 s after it should stop. 1-5 passes 1000 because the stage ends first.
        if (distance == 0)
        {
            player.PlayUntil(() => Clock.Time >= startedAt + seconds + 0.1);
            distance = machine.X - restX;
        }

        // Out-quad gives 1 - 0.75² = 0.4375 here, while a linear move would give 0.25 and fail.
        // The margin allows for the sample falling a little past the quarter.
        Assert.InRange(gone / distance, 0.4, 0.48);
    }

    [Theory]
    [InlineData("1-5")]
    [InlineData("1-12")]
    [InlineData("1-20")]
    public void CrushingTheLastClonesOfASpentBudgetStillClears(string stage)
    {
        using var game = new HeadlessGame(new Options { MissDodges = stage == "1-12" });
        using var player = new StagePlayer(game);
        player.Enter(stage);
        var battle = game.Scene.Scope.Resolve<BattleScene>();
        player.PlayUntil(() => battle.Pause.rabbitPause && battle.RabbitCounter.rabbitTotalCount > 0);
        // With the limit equal to the number already summoned, a crushed clone cannot be replaced.
        battle.RabbitCounter.SetRabbitTotalLimit(battle.RabbitCounter.rabbitTotalCount);

        Assert.True(player.Finish().IsCleared);
        Assert.DoesNotContain($"fail {stage}", game.Transcript.Events);
    }

    /// <param name="plan">The swings of 1-20 that are met, in order: <c>o</c> is dodged and <c>x</c> is missed.</param>
    [Theory]
    [InlineData("ooooooo", "clear")]
    [InlineData("xooooox", "clear")]
    [InlineData("oxxx", "fail")]
    [InlineData("xxoooox", "fail")]
    public void TheThirdHitOfTheStageBringsTheSaucerDownWhileTheClonesAreHeld(string plan, string outcome)
    {
        // The player leaves the swings alone, so the drags below are the sole dodges and the plan
        // decides each hit.
        using var game = new HeadlessGame(new Options { MissDodges = true });
        using var player = new StagePlayer(game);
        player.Enter("1-20");
        var battle = game.Scene.Scope.Resolve<BattleScene>();
        var swings = new List<(Hotspot Grip, float SaucerX)>();
        void OnSwing(Hotspot grip) => swings.Add((grip, battle.Saucer.Node.X));

        DodgeEvent.Begun += OnSwing;
        try
        {
            foreach (var (i, move) in plan.Index())
            {
                // Swing i has begun once the list holds more than i entries; an x then simply lets
                // it land.
                player.PlayUntil(() => swings.Count > i);
                if (move == 'o')
                {
                    game.Step();
                    game.Player.Drag(swings[i].Grip, game.Player.PointOn(swings[i].Grip) + new Vector2(0, -14), steps: 2);
                }
            }

            Assert.Equal(outcome == "clear", player.Finish().IsCleared);
        }
        finally
        {
            DodgeEvent.Begun -= OnSwing;
        }

        // The third miss ends the stage at once: "oxxx" fails on its fourth swing, while
        // "xooooox", with two misses, runs through all seven.
        Assert.Equal(plan.Length, swings.Count);
        Assert.Equal(swings[1].SaucerX, swings[^1].SaucerX, tolerance: 2f);
    }
}
