/*
 * Checks that a gradient of three colours becomes a ramp that passes through each of them and
 * returns the same way.
 */
using Quorvale.Scenes;

namespace Quorvale.Tests.Scenes;

public sealed class BackgroundTests
{
    [Fact]
    public void TheRampRunsThroughItsGradientAndBack()
    {
        Color[] gradient = [Color.Black, new(1, 0, 0), Color.White];

        var ramp = ConfigureBackground.RampOf(gradient);

        Assert.Equal(gradient, new[] { ramp[0], ramp[50], ramp[100] });
        // The way back repeats neither end, so the ramp has 200 entries and can go round without a
        // doubled colour.
        Assert.Equal(ramp[1..100], ramp[101..].Reverse());
    }
}
