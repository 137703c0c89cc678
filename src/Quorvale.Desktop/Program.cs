using System.Globalization;

namespace Quorvale.Desktop;

internal static class Program
{
    private static int Main()
    {
        var platform = Platform.Current with
        {
            IsDevelopment = Game.IsDevelopmentBuild,
            SystemLanguage = CultureInfo.CurrentUICulture.TwoLetterISOLanguageName,
        };
        using var log = new LogFile(platform.DataFolder);

        // The first drawing wakes the whole SVG library, which can happen while the window opens.
        var icon = Task.Run(WindowIcon.Draw);
        try
        {
            using var window = new GameWindow(Game.Title, waitsForDisplay: true);
            window.SetIcon(icon.Result);
            Game.Start(platform, seed: Environment.TickCount);
            using var audio = new AudioDevice();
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
}
