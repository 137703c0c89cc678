using System.Diagnostics;

namespace Quorvale.Desktop;

/// <summary>Steps the game sixty times to each real second, whatever the display's rate.</summary>
internal static class RealTime
{
    private const double StepSeconds = 1.0 / Clock.StepsPerSecond;
    private const int MostCatchUpSteps = 5;
    private const int MinimisedNapMilliseconds = 50;

    /// <summary>A step may come this early, so that a 60 Hz display's jitter does not show as a skipped and a doubled frame.</summary>
    private const double Leeway = StepSeconds / 8;

    public static void Run(GameWindow window)
    {
        var watch = Stopwatch.StartNew();
        var steppedUpTo = -StepSeconds;
        while (!GameLoop.HasQuit)
        {
            window.PumpEvents();
            var now = watch.Elapsed.TotalSeconds;
            if (window.IsMinimised)
            {
                Thread.Sleep(MinimisedNapMilliseconds);
                steppedUpTo = watch.Elapsed.TotalSeconds;
                continue;
            }

            steppedUpTo = Math.Max(steppedUpTo, now - MostCatchUpSteps * StepSeconds);
            var due = (int)((now + Leeway - steppedUpTo) / StepSeconds);
            if (due == 0)
            {
                SDL_DelayNS((ulong)((steppedUpTo + StepSeconds - Leeway - now) * 1e9));
                continue;
            }

            for (var i = 0; i < due; i++)
            {
                GameLoop.Step();
            }

            steppedUpTo += due * StepSeconds;
            window.Draw();

            // A scene's first frame can take a while to lay out and reach the screen. Whatever the player did meanwhile
            // was aimed at the scene before, so it is gathered before the frame counts as shown, and its presses drop.
            if (window.ShowsActiveScene)
            {
                window.PumpEvents();
                Input.FrameShown();
            }
        }
    }
}
