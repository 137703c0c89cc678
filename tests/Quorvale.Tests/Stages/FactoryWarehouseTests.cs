using Quorvale.State;

namespace Quorvale.Tests.Stages;

/// <summary>The warehouse where Dudu joins.</summary>
public sealed class FactoryWarehouseTests
{
    [Fact]
    public void DuduIsRecordedBeforeTheClearAndEveryPlayOfHisStageAnnouncesHimAgain()
    {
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
}
