using Quorvale.Battle;
using Quorvale.Bosses;
using Quorvale.Dialogue;
using Quorvale.State;
using Xunit.Abstractions;

namespace Quorvale.Tests.Stages.Kit;

public sealed class JoddRehearsalTests(ITestOutputHelper output)
{
    /// <summary>
    /// Jodd sleeps untagged past the zone, where no hit counts; the kit wakes him with his bar, and he attacks three
    /// seconds later. A typical crew of 5-20 that makes every dodge brings him down in a fair fight well within the stage's
    /// 430 summons, and his closing script runs once, six seconds after the killing hit.
    /// </summary>
    [Fact]
    public void JoddWakesAndFallsToATypicalCrewThatMakesEveryDodge()
    {
        for (var seed = 1; seed <= 2; seed++)
        {
            using var game = new HeadlessGame(new Options { Seed = seed });
            using var player = new StagePlayer(game);
            var (stage, battle) = Enter(game);
            var jodd = stage.Jodd;

            player.PlayUntil(() => battle.RabbitTracker.Count > 0);
            Assert.Equal((false, null), (jodd.IsAwake, jodd.Node.Tag));
            jodd.GetDamage(50000, false);
            Assert.Equal(jodd.Stats.MaxHp, jodd.nowHp);
            player.PlayUntil(() => stage.Played == "woken");
            Assert.True(jodd.IsAwake && jodd.HpBar.Node.Active);
            var woken = Clock.Time;
            player.PlayUntil(() => stage.Played == "fighting");
            Assert.Equal(woken + 3, Clock.Time, tolerance: 0.05);

            var start = Clock.Time;
            var before = battle.RabbitCounter.rabbitTotalCount;
            player.PlayUntil(() => Clock.Time > start + 3);
            game.Picture("Jodd idle");
            foreach (var special in (string[])["MeteorReady", "LaserReady", "SummonReady"])
            {
                player.PlayUntil(() => jodd.Announcing?.Trigger == special || jodd.IsDead());
                var since = Clock.Time;
                player.PlayUntil(() => Clock.Time > since + 1.2 || jodd.IsDead());
                game.Picture($"Jodd {special}, its banner up");
                if (special == "MeteorReady")
                {
                    player.PlayUntil(() => jodd.MeteorsFallen > 40 || jodd.IsDead());
                    game.Picture("Jodd's meteors");
                }
            }

            player.PlayUntil(jodd.IsDead);
            var (seconds, summons) = (Clock.Time - start, battle.RabbitCounter.rabbitTotalCount - before);
            var killed = Clock.Time;
            player.PlayUntil(() => Clock.Time > killed + 2);
            game.Picture("Jodd shut down");
            var result = player.Finish();
            output.WriteLine($"seed {seed}: {seconds:0} s, {summons} summons in the fight, {result.Summons} of 430 in all, "
                + $"{jodd.dodgeFailCount} dodges missed");

            Assert.True(result.IsCleared);
            // A fair fight: long enough for his specials to come round, as the stage's own runs measure 49 to 73 s.
            Assert.InRange(seconds, 45, 150);
            Assert.Equal(0, jodd.dodgeFailCount);
            Assert.Equal((1, true), (stage.Closing.Runs, stage.Closing.HeStands));
            Assert.Equal(killed + 6, stage.Closing.After, tolerance: 0.05);
            Assert.Empty(game.Transcript.Errors);
        }
    }

    /// <summary>
    /// A player who misses every dodge loses the stage at the third laser, with the saucer down. The crew is taken off the
    /// field and the player only answers the dodges, so that he lives to fire three, whichever specials he draws.
    /// </summary>
    [Fact]
    public void APlayerWhoMissesEveryDodgeLosesAtTheThirdLaser()
    {
        using var game = new HeadlessGame(new Options { Seed = 3, MissDodges = true });
        using var player = new StagePlayer(game);
        var (stage, battle) = Enter(game);
        player.PlayUntil(() => stage.Played == "fighting");
        battle.Deck.SetAutoBattleMode(BattleAutoMode.Disabled);
        foreach (var rabbit in game.Scene.Tagged(Tags.Rabbit))
        {
            rabbit.Get<IDamageable>()!.GetDamage(IDamageable.Lethal, ignoreInvincible: false);
        }

        var dialogue = game.Scene.Scope.Resolve<DialogueLayer>();
        var start = Clock.Time;
        while (stage.Jodd.dodgeFailCount < 1 && Clock.Time < start + 300)
        {
            if (dialogue.Dodge.IsOpen)
            {
                // The view stops following while time stands still for the dodge.
                Assert.False(battle.Camera.shouldFollowTarget);
                player.Act();
            }
            else
            {
                game.Step();
            }
        }

        game.Step(6);
        game.Picture("Jodd's laser strikes");

        // The blow's shake over, the view follows again.
        var struck = Clock.Time;
        while (Clock.Time < struck + 1.2 && !dialogue.Dodge.IsOpen)
        {
            game.Step();
        }

        Assert.True(dialogue.Dodge.IsOpen || battle.Camera.shouldFollowTarget);
        while (!battle.StageEndManager.HasOutcome && Clock.Time < start + 600)
        {
            if (dialogue.Dodge.IsOpen)
            {
                player.Act();
            }
            else
            {
                game.Step();
            }
        }

        output.WriteLine($"lost after {Clock.Time - start:0} s of the fight with {stage.Jodd.nowHp / stage.Jodd.Stats.MaxHp:P0} of his HP left");
        Assert.False(player.Finish().IsCleared);
        Assert.Equal(Jodd.FatalMiss, stage.Jodd.dodgeFailCount);
        Assert.False(stage.Jodd.IsDead());
        Assert.Equal(0, stage.Closing.Runs);
        Assert.Empty(game.Transcript.Errors);
    }

    /// <summary>
    /// A player who is dragging the view down the road when the laser comes finds the saucer back in view, and takes hold
    /// of it in time.
    /// </summary>
    [Fact]
    public void TheLaserBringsBackTheSaucerThatALookAheadTookOutOfView()
    {
        using var game = new HeadlessGame(new Options { Seed = 4, MissDodges = true });
        using var player = new StagePlayer(game);
        var (stage, battle) = Enter(game);
        Hotspot? grip = null;
        void OnDodge(Hotspot copy) => grip = copy;

        player.PlayUntil(() => stage.Played == "fighting");
        game.Player.PressAt(new Vector2(Screen.Width / 2 - 10, 0));
        for (var x = Screen.Width / 2 - 10; x > -Screen.Width / 2; x -= 4)
        {
            game.Step();
            game.Player.MoveTo(new Vector2(x, 0));
        }

        game.Step();
        Assert.True(battle.Saucer.Node.ScreenPosition.X < -Screen.Width / 2);
        DodgeEvent.Begun += OnDodge;
        try
        {
            for (var wait = 0; grip is null && wait < 60 * 120; wait++)
            {
                game.Step();
            }
        }
        finally
        {
            DodgeEvent.Begun -= OnDodge;
        }

        Assert.NotNull(grip);
        var held = game.Player.PointOn(grip);
        Assert.InRange(held.X, -Screen.Width / 2, Screen.Width / 2);
        game.Player.Release();
        game.Player.Drag(grip, held + new Vector2(0, -14), steps: 2);
        game.Step(2);
        Assert.False(game.Scene.Scope.Resolve<DialogueLayer>().Dodge.IsOpen);
        game.Step(60);
        Assert.Equal(0, stage.Jodd.dodgeFailCount);
    }

    private static (JoddRehearsalStage Stage, BattleScene Battle) Enter(HeadlessGame game)
    {
        TypicalCrew.WriteSave("5-20");
        var stage = new JoddRehearsalStage();
        game.Load("StageJodd", stage.Build);
        return (stage, game.Scene.Scope.Resolve<BattleScene>());
    }
}
