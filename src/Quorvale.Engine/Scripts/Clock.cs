namespace Quorvale.Engine;

/// <summary>Game time, which can be slowed or stopped, and unscaled time, which cannot.</summary>
public static class Clock
{
    public const int StepsPerSecond = 60;
    public const float UnscaledDelta = 1f / StepsPerSecond;

    /// <summary>Forgives the rounding of a sum of steps, so that 0.3 s takes 18 of them and not 19.</summary>
    internal const double Tolerance = 1e-4;

    /// <summary>Takes effect from the next step. Every scene starts at 1.</summary>
    public static float Scale { get; set; } = 1;

    /// <summary>The game time that this step covers.</summary>
    public static float Delta { get; private set; }

    public static double Time { get; private set; }

    public static double UnscaledTime => (double)Frame / StepsPerSecond;

    public static long Frame { get; private set; }

    internal static void Advance()
    {
        Frame++;
        Delta = Scale * UnscaledDelta;
        Time += (double)Scale / StepsPerSecond;
    }

    internal static void Reset() => (Scale, Delta, Time, Frame) = (1, 0, 0, 0);
}
