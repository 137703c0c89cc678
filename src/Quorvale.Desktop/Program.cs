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
        try
        {
            using var window = new GameWindow(waitsForDisplay: true);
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
