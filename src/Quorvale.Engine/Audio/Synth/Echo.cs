/*
 * Sends input into the left delay line only; the right line takes the left's output and hands it
 * back, each crossing scaled by the feedback.
 */
namespace Quorvale.Engine;

/// <summary>Repeats that bounce from left to right.</summary>
internal sealed class Echo(float seconds, float feedback)
{
    private readonly DelayLine left = new(seconds, brightness: 0.4f);
    private readonly DelayLine right = new(seconds, brightness: 0.4f);

    public Vector2 Next(float input)
    {
        var output = new Vector2(left.Output, right.Output);
        left.Push(input + (output.Y * feedback));
        right.Push(output.X * feedback);
        return output;
    }
}
