/*
 * Fights each boss of the rehearsal stage with a typical crew and measures how long it lasts and
 * how many clones it costs. Each helper writes the save, loads the stage, and follows the boss
 * from waiting to landed, woken, dead and destroyed by polling its state and the stage's Played.
 * The order of the waits matters, since each assertion holds only in the phase just reached.
 * Pictures are taken on the way, and the theory or fact then judges the returned time.
 */
using Quorvale.Battle;
using Quorvale.Bosses;
using Xunit.Abstractions;

namespace Quorvale.Tests.Stages.Kit;

public sealed class BossDropRehearsalTests(ITestOutputHelper output)
{
    /// <summary>
    /// A boss out of sight above the road takes no hit until it lands, its landing kills every clone, and it wakes with
    /// its bar; a typical crew of world 4 then brings it down in a fair fight, long enough for its blows to come. Its bar
    /// stays until the closing script, which runs once.
    /// </summary>
    [Theory]
    [InlineData(nameof(VUZEScytheMachine), "4-14", 300, 20, 150)]
    [InlineData(nameof(VUZESoulExtractor), "4-20", 200, 20, 180)]
    public void ABossFallsOnTheClonesWakesAndFallsToATypicalCrew(string name, string reached, int budget, double least, double most)
    {
        for (var seed = 1; seed <= 2; seed++)
        {
            // The stage is generic, so its boss type must be fixed at compile time; the row's name
            // chooses between the two calls, and any name but the scythe machine's gets the soul
            // extractor.
            var (seconds, summons) = name == nameof(VUZEScytheMachine)
                ? Fight(new BossDropRehearsalStage<VUZEScytheMachine> { Budget = budget }, reached, seed)
                : Fight(new BossDropRehearsalStage<VUZESoulExtractor> { Budget = budget }, reached, seed);
            output.WriteLine($"{name}, seed {seed}: {seconds:0} s, {summons} summons");
            Assert.True(seconds >= least && seconds <= most, $"{seconds:0} s");
        }
    }

    /// <summary>
    /// The information desk lies sunk in the floor behind its pleasant front, where no hit counts, and rises at the zone; a
    /// second into the rise every clone dies, and it wakes with its bar. A typical crew of 5-1 then brings it down in a fair
    /// fight, and the closing script runs once.
    /// </summary>
    [Fact]
    public void TheDeskRisesWakesAndFallsToATypicalCrew()
    {
        // Two seeds give two different fights, and both must fall within the limits.
        for (var seed = 1; seed <= 2; seed++)
        {
            var (seconds, summons) = FightTheDesk(seed);
            output.WriteLine($"{nameof(VUZEInformationDesk)}, seed {seed}: {seconds:0} s, {summons} summons");
            Assert.InRange(seconds, 15, 60);
        }
    }

    private static (double Seconds, int Summons) FightTheDesk(int seed)
    {
        using var game = new HeadlessGame(new Options { Seed = seed });
        using var player = new StagePlayer(game);
        // The save comes before the load, so the stage starts with this crew.
        TypicalCrew.WriteSave("5-1");
        var stage = new BossDropRehearsalStage<VUZEInformationDesk>();
        game.Load("StageBossDrop", stage.Build);
        var battle = game.Scene.Scope.Resolve<BattleScene>();
        var desk = stage.Boss;

        player.PlayUntil(() => battle.RabbitTracker.Count > 0);
        Assert.Equal((true, true, Tags.Enemy), (desk.IsSunk, desk.IsMasked, desk.Node.Tag));
        player.PlayUntil(() => battle.Pause.rabbitPause);
        game.Picture("desk masked");
        player.PlayUntil(() => !desk.IsMasked);
        game.Picture("desk rising");
        // The mask is off but the rise is not over, so even a blow of 50000 must leave the health
        // full.
        desk.GetDamage(50000, false);
        Assert.Equal(desk.Stats.MaxHp, desk.nowHp);
        player.PlayUntil(() => stage.Played == "dropped");
        // Played turns to "dropped" only after the rise has been awaited and before the crew is
        // released, so no new clone has come yet.
        Assert.Equal((0, false), (battle.RabbitTracker.Count, desk.IsSunk));
        game.Picture("desk risen");
        player.PlayUntil(() => stage.Played == "woken");
        Assert.True(desk.HpBar.Node.Active);
        // Clones summoned before the boss woke are subtracted later, so only those of the fight
        // itself count.
        var before = battle.RabbitCounter.rabbitTotalCount;

        var start = Clock.Time;
        player.PlayUntil(() => Clock.Time > start + 3);
        game.Picture("desk idle");
        foreach (var pose in (string[])["crush", "punch"])
        {
            // The desk may die before it strikes a pose, or not choose it within 40 seconds of the
            // start; either ends the wait, so a missing pose costs a picture and not the test.
            player.PlayUntil(() => desk.ArmPose == pose || desk.IsDead() || Clock.Time > start + 40);
            var posed = Clock.Time;
            player.PlayUntil(() => Clock.Time > posed + 1.1 || desk.IsDead());
            game.Picture($"desk {pose}, its banner up");
        }

        player.PlayUntil(desk.IsDead);
        var (seconds, summons) = (Clock.Time - start, battle.RabbitCounter.rabbitTotalCount - before);
        // Pictures at one, four and seven fires, as the dead desk burns in stages.
        for (var fire = 1; fire <= 7; fire += 3)
        {
            player.PlayUntil(() => desk.FiresLit >= fire);
            game.Picture($"desk dying, {desk.FiresLit} fires");
        }

        player.PlayUntil(() => desk.Node.IsDestroyed);
        var blast = Clock.Time;
        player.PlayUntil(() => Clock.Time > blast + 1);
        game.Picture("desk wreck");

        Assert.True(player.Finish().IsCleared);
        // The closing script notes the bar before hiding it, so true means that the bar lasted
        // until then, and 1 that the script did not run again.
        Assert.Equal((1, true), stage.Closing);
        Assert.Empty(game.Transcript.Errors);
        return (seconds, summons);
    }

    private static (double Seconds, int Summons) Fight<T>(BossDropRehearsalStage<T> stage, string reached, int seed)
        where T : Boss, new()
    {
        using var game = new HeadlessGame(new Options { Seed = seed });
        using var player = new StagePlayer(game);
        TypicalCrew.WriteSave(reached);
        game.Load("StageBossDrop", stage.Build);
        var battle = game.Scene.Scope.Resolve<BattleScene>();
        var boss = stage.Boss;

        player.PlayUntil(() => battle.RabbitTracker.Count > 0);
        // Unlike the desk, which is already active and tagged as an enemy while sunk, a boss aloft
        // is inactive and has no tag.
        Assert.Equal((true, false, null), (boss.IsAloft, boss.Node.Active, boss.Node.Tag));
        player.PlayUntil(() => boss.Node.Active);
        game.Picture($"{typeof(T).Name} falling");
        player.PlayUntil(() => !boss.IsAloft);
        // Full health at the landing shows that nothing the crew did during the fall counted.
        Assert.Equal(boss.Stats.MaxHp, boss.nowHp);
        player.PlayUntil(() => stage.Played == "dropped");
        Assert.Equal(0, battle.RabbitTracker.Count);
        Assert.False(boss.IsAloft);
        game.Picture($"{typeof(T).Name} landed");
        player.PlayUntil(() => stage.Played == "woken");
        Assert.True(boss.HpBar.Node.Active);
        var before = battle.RabbitCounter.rabbitTotalCount;

        var start = Clock.Time;
        player.PlayUntil(() => Clock.Time > start + 4);
        game.Picture($"{typeof(T).Name} idle");
        player.PlayUntil(() => boss.Announcing is not null);
        // The warning must first begin, however long that takes; this second wait then ends with
        // it, or 20 seconds into the fight.
        player.PlayUntil(() => boss.Announcing is null || Clock.Time > start + 20);
        game.Picture($"{typeof(T).Name} warning");
        player.PlayUntil(boss.IsDead);
        var (seconds, summons) = (Clock.Time - start, battle.RabbitCounter.rabbitTotalCount - before);
        game.Picture($"{typeof(T).Name} dying");
        player.PlayUntil(() => boss.Node.IsDestroyed);
        game.Picture($"{typeof(T).Name} wreck");

        Assert.True(player.Finish().IsCleared);
        Assert.Equal((1, true), stage.Closing);
        Assert.Empty(game.Transcript.Errors);
        return (seconds, summons);
    }
}
