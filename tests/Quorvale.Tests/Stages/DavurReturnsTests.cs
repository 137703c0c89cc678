using Quorvale.State;

namespace Quorvale.Tests.Stages;

public sealed class DavurReturnsTests
{
    private const string LastLine = "StageManager1_1.cs_38";

    /// <summary>From the end of the talk aboard to the last moments of the saucer's rise.</summary>
    private const double WellIntoTheRise = 3.8;

    /// <summary>
    /// The one button brings Davur back: the clear saves him as aboard, with no recruit to announce, and the lobby and the
    /// lab have him again after a restart.
    /// </summary>
    [Fact]
    public void DavurIsBackInTheLobbyAndTheLabOnceTheStageIsCleared()
    {
        using var run = new StageRun("5-11");
        Assert.True(UserData.Instance.isDavurGone);
        var result = run.Player.Finish();

        Assert.True(result.IsCleared, result.ToString());
        Assert.Equal(["answer RecruitButton5_11.Yes"], run.Game.Transcript.Events.Where(line => line.StartsWith("answer", StringComparison.Ordinal)));
        run.Game.Run(0.4);
        Assert.Null(run.Game.Scene.Find("Davur Recruit Confirm"));
        Assert.Empty(run.Game.Scene.Scope.Resolve<GameManager>().PendingRecruits);
        run.Game.Restart();
        Assert.False(UserData.Instance.isDavurGone);
        run.Game.Load(SceneNames.Lobby);
        Assert.Contains(RabbitType.Davur, run.Game.Player.LobbyCrew());
        run.Game.Load("Lab");
        Assert.NotNull(run.Game.Player.Find("Lab Cell Davur"));
        Assert.Empty(run.Game.Transcript.Errors);
    }

    /// <summary>Lost on the way aboard, even as the saucer is almost up, with the budget spent and the field emptied, the stage leaves Davur away.</summary>
    [Fact]
    public void AStageLostWhileDavurBoardsLeavesHimAway()
    {
        using var run = new StageRun("5-11");
        run.Player.PlayUntil(() => run.Game.Transcript.TimesSaid(LastLine) == 2);
        run.Player.PlayUntil(() => Clock.Scale > 0);

        // The two walk to the saucer, which rises for 1.5 s; the field empties as it is almost up.
        run.Game.Run(WellIntoTheRise);
        run.SpendTheBudget();
        run.KillEveryClone();

        var result = run.Player.Finish();
        Assert.False(result.IsCleared, result.ToString());
        Assert.True(UserData.Instance.isDavurGone);
        run.Game.Restart();
        Assert.True(UserData.Instance.isDavurGone);
        Assert.Empty(run.Game.Transcript.Errors);
    }
}
