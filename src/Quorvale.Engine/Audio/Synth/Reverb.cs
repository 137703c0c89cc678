/*
 * Each Next call takes one sample through the diffusers in series, then mixes the walls' outputs
 * and feeds them back with the new input. It must be called for every output sample, silent ones
 * too, or the tail stands still.
 */
using System.Runtime.CompilerServices;

namespace Quorvale.Engine;

/// <summary>A room: the input is smeared, then circles through eight delay lines that feed one another.</summary>
internal sealed class Reverb
{
    private const float Diffusion = 0.6f;
    private const float OutputLevel = 0.3f;

    private static readonly float[] DiffuserSeconds = [0.0047f, 0.0036f, 0.0127f, 0.0093f];
    private static readonly float[] WallSeconds = [0.0297f, 0.0371f, 0.0411f, 0.0437f, 0.0533f, 0.0619f, 0.0713f, 0.0797f];

    private readonly DelayLine[] diffusers = Array.ConvertAll(DiffuserSeconds, seconds => new DelayLine(seconds, brightness: 1));
    private readonly DelayLine[] walls = Array.ConvertAll(WallSeconds, seconds => new DelayLine(seconds, brightness: 0.55f));
    /// <summary>
    /// The factor for one pass through each wall; longer walls lose more a pass, so all fade at the
    /// same rate.
    /// </summary>
    private readonly float[] losses;

    /// <param name="seconds">The time in which a sound falls by 60 dB.</param>
    public Reverb(float seconds) => losses = Array.ConvertAll(walls, wall => MathF.Pow(0.001f, wall.Seconds / seconds));

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public Vector2 Next(float input)
    {
        foreach (var diffuser in diffusers)
        {
            var delayed = diffuser.Output;
            var fed = input + (delayed * Diffusion);
            diffuser.Push(fed);
            // With the feedback above this forms an all-pass, which smears the sound in time but
            // keeps its tonal balance.
            input = delayed - (fed * Diffusion);
        }

        var sum = 0f;
        foreach (var wall in walls)
        {
            sum += wall.Output;
        }

        // Taking off twice the mean keeps the energy: a lone 1 returns as 0.75 and seven times
        // -0.25, whose squares add up to 1.
        var shared = 2 * sum / walls.Length;

        var output = Vector2.Zero;
        for (var i = 0; i < walls.Length; i++)
        {
            var reflection = walls[i].Output;
            output += new Vector2(i % 2 == 0 ? reflection : -reflection, i % 4 < 2 ? reflection : -reflection);
            walls[i].Push(input + ((reflection - shared) * losses[i]));
        }

        return output * OutputLevel;
    }
}
