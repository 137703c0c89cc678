namespace Quorvale.Tests.Stages;

/// <summary>The saucer's beam in the village: how far it flies to a pickup, and that it hangs still after one.</summary>
public sealed class VillagePickupTests
{
    /// <param name="flight">How far it flies from the clones; 0 where it flies to right above the target instead.</param>
    [Theory]
    [InlineData("2-2", 113)]
    [InlineData("2-3", 113)]
    [InlineData("2-8", 113)]
    [InlineData("2-9", 113)]
    [InlineData("2-11", 113)]
    [InlineData("2-15", 0)]
    [InlineData("2-17", 113)]
    public void TheSaucerFliesItsSetWayAndHoversNoMoreAfterThePickup(string stage, float flight)
    {
        using var run = new StageRun(stage);
        var saucer = run.Battle.Saucer;
        var (setOffX, beamX, hoversAfter) = (float.NaN, float.NaN, false);
        run.Game.Stepped += Watch;
        try
        {
            run.Player.PlayUntil(() => run.Game.Scene.Name != "Stage" + stage);
        }
        finally
        {
            run.Game.Stepped -= Watch;
        }

        Assert.False(float.IsNaN(beamX), $"{stage}: no pickup.");
        if (flight > 0)
        {
            Assert.Equal(setOffX + flight, beamX, tolerance: 1f);
        }

        Assert.False(hoversAfter, $"{stage}: the saucer hovers again after the pickup.");

        void Watch()
        {
            if (run.Game.Scene.Name != "Stage" + stage)
            {
                return;
            }

            if (!float.IsNaN(beamX))
            {
                hoversAfter |= saucer.Hover.Enabled;
            }
            else if (saucer.Beam.Active)
            {
                beamX = saucer.Node.X;
            }
            else if (saucer.Trailing.Enabled)
            {
                setOffX = saucer.Node.X;
            }
        }
    }
}
