using Quorvale.Battle;
using Quorvale.Enemies;

namespace Quorvale.Tests.Stages;

public sealed class BombStageTests : IDisposable
{
    private readonly HeadlessGame game = new();
    private readonly StagePlayer player;

    public BombStageTests() => player = new StagePlayer(game);

    private BattleScene Battle => game.Scene.Scope.Resolve<BattleScene>();

    private IEnumerable<string> Outcomes => game.Transcript.Events.Where(line => line.Split(' ')[0] is "clear" or "fail");

    [Fact]
    public void TheCakeBombDoesNotFailAStageWhoseBudgetIsSpent()
    {
        ReachTheStory("1-14");
        SpendTheBudget();
        player.Finish();
        Assert.Equal(["clear 1-14"], Outcomes);
    }

    [Theory]
    [InlineData(5, "fail 1-15")]
    [InlineData(1, "clear 1-15")]
    public void TalkingToTheBombWithTheBudgetSpentEndsTheStageAfterTheClosingTalk(int killsLeft, string outcome)
    {
        ReachTheStory("1-15");
        SpendTheBudget();
        Battle.StageEndManager.SetKillCount(killsLeft);
        player.PlayUntil(() => game.Transcript.HasSaid("StageManager1_15.cs_15"));
        Assert.False(Battle.StageEndManager.HasOutcome);

        player.Finish();
        Assert.Equal([outcome], Outcomes);
    }

    [Theory]
    [InlineData("StageManager1_15.Selection.1")]
    [InlineData("StageManager1_15.cs_10")]
    [InlineData("StageManager1_15.cs_12")]
    public void ABombDestroyedDuringTheVisitCountsOnceAndHurtsNobody(string destroyedAfter)
    {
        ReachTheStory("1-15");
        Battle.StageEndManager.SetKillCount(2);
        var isWon = false;
        Battle.StageEndManager.Won += () => isWon = true;
        player.PlayUntil(() => game.Transcript.HasSaid(destroyedAfter));
        var bomb = game.Scene.Tagged(Tags.Enemy).Single(enemy => enemy.Get<RabbitBomb>() is not null);
        bomb.Get<BaseEnemy>()!.GetDamage(IDamageable.Lethal, ignoreInvincible: false);

        player.PlayUntil(() => !Battle.Pause.rabbitPause);
        Assert.False(isWon);
        Assert.NotEmpty(game.Scene.Tagged(Tags.Rabbit));
        Assert.True(Battle.Saucer.Trailing.Enabled && Battle.Saucer.Rider.Node.Active);
        Assert.True(player.Finish().IsCleared);
        Assert.Empty(game.Transcript.Errors);
    }

    public void Dispose()
    {
        player.Dispose();
        game.Dispose();
    }

    private void ReachTheStory(string stage)
    {
        player.Enter(stage);
        player.PlayUntil(() => Battle.Pause.rabbitPause);
    }

    private void SpendTheBudget() => Battle.RabbitCounter.SetRabbitTotalLimit(Battle.RabbitCounter.rabbitTotalCount);
}
