/*
 * Runs the game from start to exit code: 0 after a normal quit, 1 when no window can be had. Main
 * sets up log, window, game, sound and signal handlers in that order, then stays in RealTime.Run
 * until the loop has quit, and the using declarations undo their part in reverse.
 */
using System.Globalization;
using System.Runtime.InteropServices;

namespace Quorvale.Desktop;

/// <summary>Opens the window and runs the game in it.</summary>
internal static class Program
{
    private static int Main()
    {
        var platform = Platform.Current with
        {
            IsDevelopment = Game.IsDevelopmentBuild,
            SystemLanguage = CultureInfo.CurrentUICulture.TwoLetterISOLanguageName,
        };
        // Opened outside the try, so that the catch below can still write to it.
        using var log = new LogFile(platform.DataFolder);
        try
        {
            using var window = new GameWindow(waitsForDisplay: true);
            Game.Start(platform, seed: Environment.TickCount);
            using var audio = new AudioDevice();
            using var terminate = PosixSignalRegistration.Create(PosixSignal.SIGTERM, QuitInGoodOrder);
            using var interrupt = PosixSignalRegistration.Create(PosixSignal.SIGINT, QuitInGoodOrder);
            RealTime.Run(window);
            return 0;
        }
        catch (NoWindowException exception)
        {
            Log.Error(exception.Message);
            Console.Error.WriteLine(exception.Message);
            return 1;
        }
    }

    private static void QuitInGoodOrder(PosixSignalContext signal)
    {
        // Cancelling keeps the signal from ending the process at once, so the loop can finish and
        // Main's disposals run.
        signal.Cancel = true;
        GameLoop.Quit();
    }
}
