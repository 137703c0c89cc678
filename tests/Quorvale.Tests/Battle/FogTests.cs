/*
 * Runs the fog's 30 second countdown on stage 2-13 and checks what happens when it runs out, is
 * lifted or meets a cleared stage. The constructor sets up a field with one landed clone and
 * raises the fog, and xUnit builds a new instance for each test, so every test starts at second
 * zero of its own fog. Field outcomes and the clone's death show the result.
 */
using Quorvale.Battle;
using Quorvale.State;

namespace Quorvale.Tests.Battle;

public sealed class FogTests : IDisposable
{
    private readonly Battlefield field = new("2-13");
    private readonly BaseRabbit clone;
    private readonly Fog fog;

    public FogTests()
    {
        field.Obstacle(Tags.DialogCollider, x: 0);
        clone = field.Land(RabbitType.AxeRabbit);
        fog = new Fog(field.Battle);
        // Raised last, so that no setup time is taken from the 30 seconds that the tests measure.
        fog.Rise(seconds: 30);
    }

    public void Dispose() => field.Dispose();

    [Fact]
    public void It_counts_down_wipes_out_the_clones_on_time_and_fails_the_stage()
    {
        var digit = field.Game.Scene.All<DeathTimer>().Single().Node.All<Label>().Single();
        var start = Clock.Time;
        // Digit n appears at 29.75 - n seconds, so the 5 comes at 24.75 and the 1 stays for the
        // last 1.25 s.
        foreach (var (text, time) in new[] { ("5", 24.75), ("4", 25.75), ("3", 26.75), ("2", 27.75), ("1", 28.75) })
        {
            field.Game.RunUntil(() => digit.Text == text);
            Assert.Equal(time, Clock.Time - start, tolerance: 0.04);
        }

        field.Game.RunUntil(() => clone.isDead);
        Assert.Equal(30, Clock.Time - start, tolerance: 0.04);
        field.Game.RunUntilScene("WorldMap", limit: 3.6);
        Assert.Equal(["fail 2-13"], field.Outcomes);
    }

    /// <summary>
    /// The lifts come before the countdown, in the middle of it and just ahead of the lock at 29.95
    /// s.
    /// </summary>
    [Theory]
    [InlineData(10)]
    [InlineData(27)]
    [InlineData(29.9)]
    public void Lifted_in_time_it_harms_nobody_and_leaves_nothing_behind(double after)
    {
        field.Game.Run(after);
        fog.Lift();
        // Even the earliest lift is followed past the 30 second mark, to 35 s.
        field.Game.Run(25);

        Assert.False(clone.isDead || field.Battle.Pause.rabbitPause);
        Assert.Empty(field.Outcomes);
        Assert.Empty(field.Game.Scene.All<DeathTimer>());
        Assert.Empty(field.Game.Scene.All<DeathBackground>());
    }

    /// <summary>Once the deck is locked for the wipe, 0.05 s before it, lifting the fog is too late.</summary>
    [Fact]
    public void Lifted_as_the_wipe_comes_it_still_wipes_out_the_clones()
    {
        field.Game.Run(29.97);
        Assert.True(field.Battle.Pause.rabbitPause);
        fog.Lift();
        field.Game.Run(1);

        Assert.True(clone.isDead);
        Assert.Equal(["fail 2-13"], field.Outcomes);
    }

    /// <summary>Only the script lifts the fog: it outlasts a clear, but cannot fail the stage that it cleared.</summary>
    [Fact]
    public void It_outlasts_the_last_kill_but_the_stage_stays_cleared()
    {
        field.Battle.StageEndManager.SetKillCount(1);
        field.Game.Run(29.5);
        // The kill is not awaited: its clear plays out during the run below, which also passes the
        // wipe at 30 s.
        field.Battle.StageEndManager.Kill().Forget();
        field.Game.Run(2);

        Assert.True(clone.isDead);
        Assert.Equal(["clear 2-13"], field.Outcomes);
        Assert.NotEmpty(field.Game.Scene.All<DeathTimer>());
    }
}
