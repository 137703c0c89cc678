/*
 * Runs the factory rehearsal from the first spin to its end, with the wheel, the lottery and the
 * dodges fixed by command-line options. The one long theory calls its helpers in the order of the
 * zones, and each helper plays on from where the last one stopped, so they cannot be reordered.
 * The row's missed dodge then chooses the ending: zero leads to the last pickup and a clear, any
 * other number to a crash and a loss.
 */
using Quorvale.Battle;
using Quorvale.Dialogue;
using Quorvale.Enemies;
using Quorvale.Stages;

namespace Quorvale.Tests.Stages.Kit;

public sealed class FactoryRehearsalTests : RehearsalFixture
{
    private readonly FactoryRehearsalStage stage = new();

    /// <summary>
    /// Whole turns are dropped first: 720 and 1080 leave 0, which is bad, while 810 leaves 90, the
    /// first angle past the quarter. An angle of -10 is not bad.
    /// </summary>
    [Theory]
    [InlineData(0, true)]
    [InlineData(89.5f, true)]
    [InlineData(90, false)]
    [InlineData(359, false)]
    [InlineData(720, true)]
    [InlineData(810, false)]
    [InlineData(1080, true)]
    [InlineData(-10, false)]
    public void TheWheelIsBadOnlyInItsFirstQuarter(float angle, bool isBad) => Assert.Equal(isBad, Roulette.IsBad(angle));

    [Theory]
    [InlineData("--language en --spins good,bad --lottery jackpot", true, false, 0, LotteryOutcome.Jackpot)]
    [InlineData("--language ja --spins bad,good --lottery small --miss-dodge 1", false, true, 1, LotteryOutcome.SmallWin)]
    [InlineData("--language ko --spins good,good --lottery loss --miss-dodge 3", true, true, 3, LotteryOutcome.Loss)]
    [InlineData("--language en --spins bad,bad --miss-dodge 2", false, false, 2, null)]
    public void EveryBeatOfTheFactoryPlaysInOneStage(string options, bool first, bool second, int missed, LotteryOutcome? lottery)
    {
        Begin(options);

        TheHammersFallAsTheWheelSays(first);
        TheHammersFallAsTheWheelSays(second);
        // One good spin is enough to keep IsGood true, even if the next is bad, so the helper
        // above judges each spin by its angle instead.
        Assert.Equal((first, first || second), (stage.FirstSpinGood, stage.Wheel.IsGood));

        TheDropLandsBeforeTheNextLine();
        TheSaucerFliesOnToPickUp();
        var pages = new List<string>();
        void Read(Page page) => pages.Add(page.Line.Text);
        TextPanel.PageShown += Read;
        Player.PlayUntil(() => stage.Played == "lottery");
        TextPanel.PageShown -= Read;
        // The rows run in three languages, so only the number and the signs around it are looked
        // for, not the words.
        Assert.Contains(pages, text => text.Contains($"-{FactoryRehearsalStage.LotteryPayout})", StringComparison.Ordinal));
        // The last row fixes no lottery outcome, so there is nothing to compare.
        if (lottery is { } drawn)
        {
            Assert.Equal(drawn, stage.Lottery);
        }

        if (missed == 0)
        {
            TheLastPickUpHasNoFlightBack();
            Assert.True(Player.Finish().IsCleared);
        }
        else
        {
            AMissedDodgeCrashesTheSaucerAndLosesTheStage(missed);
        }

        Assert.Equal([], Game.Transcript.Errors);
    }

    /// <summary>
    /// A figure without the component gives null, which is not true, so it counts as standing until
    /// it is destroyed.
    /// </summary>
    private static bool IsDown(Node figure) =>
        figure.IsDestroyed || figure.Get<BaseRabbit>()?.isDead == true || figure.Get<BaseEnemy>()?.isDead == true;

    private void Begin(string options)
    {
        // Options are cut at each space, so no value may contain one.
        StartGame(options.Split(' '), "2-1");
        Game.Load("StageFactoryRehearsal", stage.Build);
    }

    /// <summary>The first targets, up to one for each hammer, are crushed, and the others escape.</summary>
    private void TheHammersFallAsTheWheelSays(bool isGood)
    {
        // The crew is paused while the wheel turns; once the pause ends the angle is final, but
        // the hammers have yet to fall.
        Player.PlayUntil(() => stage.Wheel.Node.Active && Battle.Pause.rabbitPause);
        Player.PlayUntil(() => !Battle.Pause.rabbitPause);
        Assert.False(stage.Wheel.Node.Active);
        Assert.Equal(!isGood, Roulette.IsBad(stage.Wheel.Angle));
        // Listed before any step is taken, since the blows change who is standing. A good spin
        // aims at the enemies, a bad one at the clones.
        var targets = Game.Scene.Tagged(isGood ? Tags.Enemy : Tags.Rabbit).Where(figure => !IsDown(figure)).ToList();
        var hammers = stage.Wheel.Hammers;
        // Each hammer comes down 4 to the right of its target.
        var places = targets.Select(figure => figure.X + 4).ToList();

        // A hammer comes down to an enemy's local Y, and to 40 under a clone's.
        var depths = targets.Select(figure => figure.Parent!.ToWorld(new Vector2(0, figure.LocalY - (isGood ? 0 : 40))).Y).ToList();
        var lowest = hammers.Select(hammer => hammer.Y).ToList();
        Assert.True(targets.Count > 0);
        for (var i = 0; i < 40; i++)
        {
            Game.Step();
            // Keeps the lowest point each hammer reaches over the 40 steps, as its height at the
            // end need not be where it struck.
            lowest = [.. lowest.Zip(hammers, (low, hammer) => MathF.Min(low, hammer.Y))];
        }

        // With five targets and three hammers, the first three must fall; with two targets, only
        // two hammers are checked.
        var struck = Math.Min(targets.Count, FactoryRehearsalStage.HammerCount);
        Assert.All(targets.Take(struck), figure => Assert.True(IsDown(figure)));
        Assert.All(places.Take(struck).Zip(hammers), pair => Assert.Equal(pair.First, pair.Second.X, tolerance: 0.01));
        Assert.All(depths.Take(struck).Zip(lowest), pair => Assert.Equal(pair.First, pair.Second, tolerance: 0.01));

        // Clones are held far from any enemy, so those that no hammer fell on are still standing.
        Assert.True(isGood || targets.Skip(struck).All(figure => !IsDown(figure)));
    }

    private void TheDropLandsBeforeTheNextLine()
    {
        // The position rules out any earlier pause with a page open, back by the wheel.
        Player.PlayUntil(() => Dialogue.TextPanel.HasPages && Battle.Pause.rabbitPause && Saucer.Node.X > 400);
        Assert.All(stage.Aloft, enemy => Assert.Equal(StageSet.RoadY, enemy.Enemy.Node.Y, tolerance: 6));
        Player.PlayUntil(() => stage.Played == "dropped");
    }

    private void TheSaucerFliesOnToPickUp()
    {
        var start = 0f;
        Player.PlayUntil(() =>
        {
            // Follows the saucer only while it trails the crew, so start freezes where the flight
            // begins. From 750, the beam must light at 863.
            start = Saucer.Trailing.Enabled ? Saucer.Node.X : start;
            return Saucer.Beam.Active;
        });
        Assert.Equal(start + FactoryRehearsalStage.PickUpAhead, Saucer.Node.X, tolerance: 1);
        Player.PlayUntil(() => stage.Played == "picked up");
        Assert.False(Saucer.Hover.Enabled);
    }

    private void TheLastPickUpHasNoFlightBack()
    {
        Player.PlayUntil(() => stage.Played == "aboard");
        Assert.Equal([true, true, true], stage.Dodges);
        // The letter lies at 1580, and the saucer is still above it with trailing off, so it has
        // not gone back to the crew.
        Assert.Equal(stage.Letter.X, Saucer.Node.X, tolerance: 0.5);
        Assert.False(Saucer.Trailing.Enabled);
    }

    private void AMissedDodgeCrashesTheSaucerAndLosesTheStage(int missed)
    {
        Player.PlayUntil(() => stage.Dodges.Count == missed);
        // A miss at the third dodge expects true, true, false, and nothing after it.
        Assert.Equal([.. Enumerable.Range(1, missed).Select(dodge => dodge < missed)], stage.Dodges);
        Assert.False(Dialogue.Dodge.IsOpen);
        Assert.DoesNotContain(Game.Scene.Tagged(Tags.Rabbit), figure => !IsDown(figure));
        Assert.True(Saucer.Hull.Node.Y < Saucer.LandedY);
        Assert.False(Player.Finish().IsCleared);
    }
}
