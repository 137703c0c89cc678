/*
 * Starts stage 5-3, puts clones on the field, plays the talk about the bomb and lets time pass, to
 * show that the talk arms nothing.
 */
using Quorvale.Battle;
using Quorvale.Enemies;

namespace Quorvale.Tests.Stages;

public sealed class BombLabTests
{
    /// <summary>The crew only talk about the bomb's timer: left alone, it is one more machine in the lab, and harms nobody.</summary>
    [Fact]
    public void TheBombLeftAloneNeverGoesOff()
    {
        using var run = new StageRun("5-3");
        var game = run.Game;
        game.Player.ReadAll();
        var bomb = game.Scene.Tagged(Tags.Enemy).Single(enemy => enemy.Name == nameof(EnemyKind.EnemyMachineBomb)).Get<BaseEnemy>()!;
        game.Run(2);
        game.Player.Click(run.Battle.Deck.Buttons[0].Button);
        game.Run(0.2);
        var clones = game.Scene.Tagged(Tags.Rabbit);
        // Assert.All passes on an empty list, so the later check on the clones needs at least one
        // here.
        Assert.NotEmpty(clones);

        // Not awaited, because the talk moves on only as the frames below are run.
        _ = run.Script.ShowDialog(0);
        game.Run(1.1);
        game.Player.ReadAll();
        game.Run(12);
        Assert.False(bomb.isDead);
        Assert.DoesNotContain(bomb.Node.All<Sprite>(), sprite => sprite.Path.EndsWith("FuseBar", StringComparison.Ordinal));
        Assert.All(clones, clone => Assert.False(clone.Get<BaseRabbit>()!.isDead));
        Assert.False(run.Battle.StageEndManager.HasOutcome);
    }
}
