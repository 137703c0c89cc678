using Quorvale.Battle;
using Quorvale.Dialogue;
using Quorvale.Stages;
using Quorvale.State;

namespace Quorvale.Tests.Stages;

public sealed class FoundersHallTests
{
    /// <summary>
    /// The full auto battle that the playtest plays with, which the gate before the founder's hall switched off, comes back
    /// whether the stage is left by the pause menu or lost with the door still shut.
    /// </summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void AutoBattleComesBackWhenTheStageEndsWhileTheGateRuns(bool isLost)
    {
        using var run = new StageRun("5-14");
        var gate = run.Game.Scene.All<BullsAndCowsGame>().Single();
        run.Player.PlayUntil(() => gate.IsPlaying && Clock.Scale > 0);
        Assert.Equal(BattleAutoMode.Disabled, LocalDataManager.GetBattleAutoMode());

        if (isLost)
        {
            run.SpendTheBudget();
            run.KillEveryClone();

            Assert.False(run.Player.Finish().IsCleared);
        }
        else
        {
            run.Battle.Pause.OnClickExitStage();
            run.Game.RunUntilScene(SceneNames.WorldMap);
        }

        Assert.False(gate.IsOpen);
        Assert.Equal(BattleAutoMode.Full, LocalDataManager.GetBattleAutoMode());
        Assert.Empty(run.Game.Transcript.Errors);
    }

    /// <summary>The plain battle of the bomb lab's back rooms: its zone goes and says nothing, and its ten machines clear it.</summary>
    [Fact]
    public void ThePlainBattleIsClearedByItsTenMachinesWithNothingSaid()
    {
        using var run = new StageRun("5-12");
        Assert.Equal(10, run.Game.Scene.Tagged(Tags.Enemy).Count);
        var zone = run.Battle.ZoneRoot.All<DialogCollider>(includeHidden: true).Single().Node;
        run.Player.PlayUntil(() => zone.IsDoomed);
        Assert.False(run.Battle.StageEndManager.IsDecided);

        var result = run.Player.Finish();
        Assert.True(result.IsCleared, result.ToString());
        Assert.DoesNotContain(run.Game.Transcript.Events, line => line.StartsWith("say ", StringComparison.Ordinal));
        Assert.Empty(run.Game.Transcript.Errors);
    }
}
