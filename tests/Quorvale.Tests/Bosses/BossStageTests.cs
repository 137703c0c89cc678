/*
 * Plays boss stages headless from their start and checks the fight that follows the intro. Both
 * tests use PlayToTheIntro to let a StagePlayer play until the boss's HP bar shows. One then times
 * the fight to the boss's death, the other kills the boss just before or after the fog closes at
 * 120 seconds.
 */
using Quorvale.Battle;
using Quorvale.Bosses;
using Quorvale.State;

namespace Quorvale.Tests.Bosses;

public sealed class BossStageTests
{
    [Theory]
    [InlineData("2-16", 20, 60)]
    [InlineData("2-20", 38, 110)]
    public void ABossIsFreshAtItsIntroAndLastsAGoodFight(string stage, double least, double most)
    {
        // The course of a fight depends on the seed, so three of them must stay within the range.
        for (var seed = 1; seed <= 3; seed++)
        {
            using var game = new HeadlessGame(new Options { Seed = seed });
            using var player = new StagePlayer(game);
            player.Enter(stage);
            var boss = PlayToTheIntro(game, player);
            Assert.True(boss.nowHp > 0.99 * boss.Stats.MaxHp);

            var start = Clock.Time;
            player.PlayUntil(boss.IsDead);
            Assert.InRange(Clock.Time - start, least, most);
        }
    }

    [Theory]
    [InlineData(119.8, true)]
    [InlineData(120.2, false)]
    public void DavurLeavesOnlyIfTheMachineDiesBeforeTheFogCloses(double killedAt, bool isWon)
    {
        using var game = new HeadlessGame();
        using var player = new StagePlayer(game);
        TypicalCrew.WriteSave("2-20");
        UserData.Instance._deck[0] = RabbitType.Davur;
        game.Load("Stage2-20");
        var boss = PlayToTheIntro(game, player);
        var battle = game.Scene.Scope.Resolve<BattleScene>();
        var davur = battle.Deck.GetRabbitFunctionOfType<DavurFunction>()!;
        // Without automatic play and living clones, the boss lasts until the blow at killedAt.
        battle.Deck.SetAutoBattleMode(BattleAutoMode.Disabled);
        SkillTargets.LiveClones().ForEach(clone => clone.GetDamage(IDamageable.Lethal, false));

        game.Run(killedAt);
        boss.GetDamage(IDamageable.Lethal, false);
        Assert.Equal(isWon, player.Finish().IsCleared);
        Assert.Equal(isWon, !davur.Enabled);
        // Restarts first, so the flag must have outlived the session.
        game.Restart();
        Assert.Equal(isWon, UserData.Instance.isDavurGone);
        Assert.Empty(game.Transcript.Errors);
    }

    private static Boss PlayToTheIntro(HeadlessGame game, StagePlayer player)
    {
        var boss = game.Scene.All<Boss>().Single();
        player.PlayUntil(() => boss.HpBar.Node.Active);
        return boss;
    }
}
