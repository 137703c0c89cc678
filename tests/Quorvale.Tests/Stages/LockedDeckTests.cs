namespace Quorvale.Tests.Stages;

/// <summary>A stage's later holds lock the deck and nothing more: the clones on the field walk on.</summary>
public sealed class LockedDeckTests
{
    /// <param name="page">A page of the hold, after which the clones are watched until it ends.</param>
    /// <param name="beyond">A place on the road that they pass meanwhile, which a wall used to keep them behind.</param>
    [Theory]
    [InlineData("5-4", "StageManager5_4.cs_12", 1200)]
    [InlineData("5-10", "StageManager5_10.cs_10", 1030)]
    public void TheClonesWalkOnWhileTheDeckIsLocked(string stage, string page, float beyond)
    {
        using var run = new StageRun(stage);
        run.Player.PlayUntil(() => run.Game.Transcript.HasSaid(page));
        var farthest = float.NegativeInfinity;
        while (run.Battle.Pause.rabbitPause && !run.Battle.StageEndManager.HasOutcome)
        {
            run.Player.Act();
            farthest = MathF.Max(farthest, run.Battle.RabbitTracker.GetFrontmostRabbitTransform()?.X ?? farthest);
        }

        Assert.True(farthest > beyond, $"{stage}: the clones got no further than {farthest}.");
        run.AssertEndsOnce("after the hold");
    }
}
