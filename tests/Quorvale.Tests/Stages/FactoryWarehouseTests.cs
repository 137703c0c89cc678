/*
 * Plays 4-5 for the recruiting of Dudu and 4-9 for the two answers to its question, crushing the
 * machines or packing the clones. The --answers option picks the branch, and the transcript's
 * events tell each test when to look. AssertEndsOnce then plays each run out to its end.
 */
using Quorvale.Battle;
using Quorvale.Enemies;
using Quorvale.State;

namespace Quorvale.Tests.Stages;

/// <summary>The warehouse where Dudu joins, and the flat-Cheese machine on the floors past it.</summary>
public sealed class FactoryWarehouseTests
{
    /// <summary>The machine's zone, and the three machines that wait in view past its press.</summary>
    private const float MachineZoneX = 1500;

    [Fact]
    public void DuduIsRecordedBeforeTheClearAndEveryPlayOfHisStageAnnouncesHimAgain()
    {
        // Each pass uses a fresh run; the second records Dudu after entering, so the stage meets
        // him as already recruited.
        foreach (var replay in new[] { false, true })
        {
            using var run = new StageRun("4-5");
            if (replay)
            {
                UserDataManager.Instance.AddRecruitedRabbit(RabbitType.BigRabbit);
            }

            run.Player.PlayUntil(() => run.Game.Transcript.Events.Contains("clear 4-5"));
            Assert.True(UserData.Instance.IsHavingRabbit(RabbitType.BigRabbit));
            Assert.Contains(RabbitType.BigRabbit, run.Game.Scene.Scope.Resolve<GameManager>().PendingRecruits);
            run.AssertEndsOnce(replay ? "played again" : "Dudu taken in");
        }
    }

    [Fact]
    public void MakingFlatCheeseCrushesTheMachinesInViewAndHoldsTheClearUntilTheTalkIsOver()
    {
        using var run = new StageRun("4-9", "--answers 1");
        // The list is fixed before play, so it still holds the same three machines after they have
        // been crushed.
        var inView = run.Game.Scene.World.All<BaseEnemy>().Where(enemy => enemy.Node.X > MachineZoneX).Take(3).ToList();

        run.Player.PlayUntil(() => Said(run, "StageManager4_9.cs_15"));
        Assert.All(inView, enemy => Assert.True(enemy.isDead));
        // While isEventOn is set the kills do not end the stage, which gives the talk time to
        // finish.
        Assert.True(run.Battle.StageEndManager.isEventOn);
        Assert.True(run.Battle.Pause.rabbitPause);

        run.AssertEndsOnce("the machines made into flat Cheese");
        Assert.Contains("clear 4-9", run.Game.Transcript.Events);
    }

    [Fact]
    public void PackingWrapsTheClonesWithoutHurtingThemAndTheKillCountStillEndsTheStage()
    {
        using var run = new StageRun("4-9", "--answers 2");
        run.Player.PlayUntil(() => run.Game.Transcript.Events.Contains("answer StageManager4_9.Selection.2"));
        var summoned = run.Battle.RabbitCounter.rabbitTotalCount;
        var answeredAt = Clock.Time;
        // At most five clones are wrapped: three on the field give 3, and eight give 5.
        var wrapped = Math.Min(run.Game.Scene.Tagged(Tags.Rabbit).Count, 5);
        // The scene is searched afresh on each call, so the same function serves for the wait, the
        // count and the later check.
        IEnumerable<Node> Packed() =>
            run.Game.Scene.Tagged(Tags.Rabbit).Where(clone => clone.Tree().Any(part => part.Name == FlatCheesePacker.PackName));

        // The claws close on the clones as the answer is given, and wrap them 0.35 s later.
        run.Game.RunUntil(() => Packed().Any(), limit: 1);
        Assert.InRange(Clock.Time - answeredAt, 0.3, 0.4);
        Assert.Equal(wrapped, Packed().Count());
        run.Player.PlayUntil(() => Said(run, "StageManager4_9.cs_23"));
        var packed = Packed();
        Assert.NotEmpty(packed);
        Assert.All(packed, clone => Assert.False(clone.Get<BaseRabbit>()!.isDead));
        // An unchanged total shows that the packing brought no new summons and took nothing from
        // the budget.
        Assert.Equal(summoned, run.Battle.RabbitCounter.rabbitTotalCount);
        Assert.False(run.Battle.StageEndManager.isEventOn);

        run.AssertEndsOnce("the clones packed");
        Assert.Contains("clear 4-9", run.Game.Transcript.Events);
    }

    private static bool Said(StageRun run, string line) =>
        run.Game.Transcript.HasSaid(line);
}
