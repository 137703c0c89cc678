using Quorvale.Battle;
using Quorvale.Bosses;
using Xunit.Abstractions;

namespace Quorvale.Tests.Stages.Kit;

public sealed class BossDropRehearsalTests(ITestOutputHelper output)
{
    /// <summary>
    /// A boss out of sight above the road takes no hit until it lands, its landing kills every clone, and it wakes with
    /// its bar; a typical crew of world 4 then brings it down in a fair fight. Its bar stays until the closing script,
    /// which runs once.
    /// </summary>
    [Theory]
    [InlineData(nameof(VUZEScytheMachine), "4-14", 50, 150)]
    [InlineData(nameof(VUZESoulExtractor), "4-20", 60, 180)]
    public void ABossFallsOnTheClonesWakesAndFallsToATypicalCrew(string name, string reached, double least, double most)
    {
        for (var seed = 1; seed <= 2; seed++)
        {
            var seconds = name == nameof(VUZEScytheMachine)
                ? Fight(new BossDropRehearsalStage<VUZEScytheMachine>(), reached, seed)
                : Fight(new BossDropRehearsalStage<VUZESoulExtractor>(), reached, seed);
            output.WriteLine($"{name}, seed {seed}: {seconds:0} s");
            Assert.InRange(seconds, least, most);
        }
    }

    private static double Fight<T>(BossDropRehearsalStage<T> stage, string reached, int seed)
        where T : Boss, new()
    {
        using var game = new HeadlessGame(new Options { Seed = seed });
        using var player = new StagePlayer(game);
        TypicalCrew.WriteSave(reached);
        game.Load("StageBossDrop", stage.Build);
        var battle = game.Scene.Scope.Resolve<BattleScene>();
        var boss = stage.Boss;

        player.PlayUntil(() => stage.Played == "paused");
        Assert.True(boss.IsAloft && !boss.Node.Active && boss.Node.Tag is null);
        Assert.Equal(boss.Stats.MaxHp, boss.nowHp);
        Assert.True(battle.RabbitTracker.Count > 0);
        player.PlayUntil(() => boss.Node.Active);
        game.Picture($"{typeof(T).Name} falling");
        player.PlayUntil(() => stage.Played == "dropped");
        Assert.Equal(0, battle.RabbitTracker.Count);
        Assert.False(boss.IsAloft);
        game.Picture($"{typeof(T).Name} landed");
        player.PlayUntil(() => stage.Played == "woken");
        Assert.True(boss.HpBar.Node.Active);

        var start = Clock.Time;
        player.PlayUntil(() => Clock.Time > start + 4);
        game.Picture($"{typeof(T).Name} idle");
        player.PlayUntil(() => boss.Announcing is not null);
        player.PlayUntil(() => boss.Announcing is null || Clock.Time > start + 20);
        game.Picture($"{typeof(T).Name} warning");
        player.PlayUntil(boss.IsDead);
        var seconds = Clock.Time - start;
        game.Picture($"{typeof(T).Name} dying");
        player.PlayUntil(() => boss.Node.IsDestroyed);
        game.Picture($"{typeof(T).Name} wreck");

        Assert.True(player.Finish().IsCleared);
        Assert.Equal((1, true), stage.Closing);
        Assert.Empty(game.Transcript.Errors);
        return seconds;
    }
}
