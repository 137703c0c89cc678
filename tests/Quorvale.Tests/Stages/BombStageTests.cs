/*
 * Checks how the bomb in stages 1-14 and 1-15 ends a stage, or does not, when the clone budget or
 * the kill count is nearly used up. A StagePlayer drives the headless game; tests play up to the
 * story's pause, adjust the battle's limits there, and then play on. Results are read from the
 * transcript and from the StageEndManager.
 */
using Quorvale.Battle;
using Quorvale.Enemies;

namespace Quorvale.Tests.Stages;

public sealed class BombStageTests : IDisposable
{
    private readonly HeadlessGame game = new();
    private readonly StagePlayer player;

    /// <summary>
    /// Made here because a field initializer cannot use another instance field.
    /// </summary>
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

    /// <summary>
    /// With one kill left, the bomb's end is enough to clear the stage; with five it is not, and
    /// the spent budget fails it. Neither may be decided before the closing talk.
    /// </summary>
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
    public void NoHitDuringTheVisitFinishesTheBombSoTheSceneAlwaysPlaysWhole(string hitAfter)
    {
        ReachTheStory("1-15");
        // Two kills are left so that the bomb's own end cannot win the stage, which isWon confirms
        // below.
        Battle.StageEndManager.SetKillCount(2);
        var isWon = false;
        Battle.StageEndManager.Won += () => isWon = true;
        player.PlayUntil(() => game.Transcript.HasSaid(hitAfter));
        var bomb = game.Scene.Tagged(Tags.Enemy).Single(enemy => enemy.Get<RabbitBomb>() is not null).Get<BaseEnemy>()!;
        bomb.GetDamage(IDamageable.Lethal, ignoreInvincible: false);
        Assert.False(bomb.isDead);

        player.PlayUntil(() => !Battle.Pause.rabbitPause);
        Assert.All(new[] { 11, 12, 13, 15 }, page => Assert.True(game.Transcript.HasSaid($"StageManager1_15.cs_{page}")));
        // The lethal hit was refused during the visit, so the bomb falls only through the scene
        // itself.
        Assert.True(bomb.isDead);
        Assert.False(isWon);
        Assert.True(Battle.Saucer.Trailing.Enabled && Battle.Saucer.Rider.Node.Active);
        Assert.True(player.Finish().IsCleared);
        Assert.Empty(game.Transcript.Errors);
    }

    [Fact]
    public void ABombFinishedBeforeTheFirstZoneLeavesAPlainKillCountStage()
    {
        player.Enter("1-15");
        game.Step();
        var bomb = game.Scene.Tagged(Tags.Enemy).Single(enemy => enemy.Get<RabbitBomb>() is not null).Get<BaseEnemy>()!;
        bomb.GetDamage(IDamageable.Lethal, ignoreInvincible: false);
        Assert.True(bomb.isDead);

        Assert.True(player.Finish().IsCleared);
        Assert.False(game.Transcript.HasSaid("StageManager1_15.cs_0"));
        Assert.Equal(["clear 1-15"], Outcomes);
    }

    public void Dispose()
    {
        // The player was built on the game, so it goes first.
        player.Dispose();
        game.Dispose();
    }

    private void ReachTheStory(string stage)
    {
        player.Enter(stage);
        player.PlayUntil(() => Battle.Pause.rabbitPause);
    }

    /// <summary>
    /// Lowers the limit to the number already used, which leaves nothing to spend.
    /// </summary>
    private void SpendTheBudget() => Battle.RabbitCounter.SetRabbitTotalLimit(Battle.RabbitCounter.rabbitTotalCount);
}
