using Quorvale.Battle;
using Quorvale.Enemies;

namespace Quorvale.Tests.Stages;

public sealed class BombLabTests
{
    /// <summary>The bomb's timer starts as the crew spot it; left alone, it runs out and the blast takes the clones.</summary>
    [Fact]
    public void TheBombLeftAloneGoesOffWhenItsTimerRunsOut()
    {
        using var run = new StageRun("5-3");
        var game = run.Game;
        game.Player.ReadAll();
        var bomb = game.Scene.Tagged(Tags.Enemy).Single(enemy => enemy.Get<EnemyBomb>() is not null).Get<BaseEnemy>()!;
        game.Run(2);
        game.Player.Click(run.Battle.Deck.Buttons[0].Button);
        game.Run(0.2);
        Assert.NotEmpty(game.Scene.Tagged(Tags.Rabbit));

        _ = run.Script.ShowDialog(0);
        game.Run(1.1);
        game.Player.ReadAll();
        Assert.Contains(bomb.Node.All<Sprite>(), sprite => sprite.Path.EndsWith("FuseBar", StringComparison.Ordinal));
        game.Run(8);
        Assert.False(bomb.isDead);
        Assert.NotEmpty(game.Scene.Tagged(Tags.Rabbit));

        game.Run(2.5);
        Assert.True(bomb.isDead);
        Assert.All(game.Scene.Tagged(Tags.Rabbit), clone => Assert.True(clone.Get<BaseRabbit>()!.isDead));
        Assert.False(run.Battle.StageEndManager.HasOutcome);
    }
}
