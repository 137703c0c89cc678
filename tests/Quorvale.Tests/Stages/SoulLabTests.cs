using Quorvale.State;

namespace Quorvale.Tests.Stages;

public sealed class SoulLabTests
{
    /// <summary>
    /// Slimey's soul comes back to him in the soul lab: the clear and New Slimey, at Slimey's level of that moment, are on
    /// disk by the time the map shows, and nothing announces him. A replay neither copies the level again nor fails.
    /// </summary>
    [Fact]
    public void NewSlimeyIsSavedWithSlimeysLevelAndNoNoticeAndAReplayLeavesHimBe()
    {
        using var run = new StageRun("5-4");
        UserData.Instance._rabbitLevelDict[RabbitType.GooRabbit] = 7;
        run.AssertEndsOnce("first clear");

        UserData.LoadData();
        Assert.True(UserDataManager.Instance.IsClearedStage("5-4"));
        Assert.True(UserDataManager.Instance.IsRecruitedRabbit(RabbitType.NewGooRabbit));
        Assert.Equal(7, UserDataManager.Instance.GetRabbitLevel(RabbitType.NewGooRabbit));
        Assert.Empty(run.Game.Scene.Scope.Resolve<GameManager>().PendingRecruits);

        UserData.Instance._rabbitLevelDict[RabbitType.GooRabbit] = 9;
        run.Game.Load("Stage5-4");
        run.Player.PlayUntil(() => run.Game.Scene.Name == "WorldMap");
        UserData.LoadData();
        Assert.Equal(7, UserDataManager.Instance.GetRabbitLevel(RabbitType.NewGooRabbit));
        Assert.Empty(run.Game.Transcript.Errors);
    }
}
