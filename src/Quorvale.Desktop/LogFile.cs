namespace Quorvale.Desktop;

/// <summary>
/// Writes the log to the data folder, anew each run, and keeps the run before's beside it, so that the log of a crash
/// outlives the next start. Where it cannot be written, the game goes on without.
/// </summary>
internal sealed class LogFile : IDisposable
{
    public const string PreviousName = "log.previous.txt";

    private readonly Lock gate = new();
    private readonly string path;
    private string? last;

    public LogFile(string folder)
    {
        path = Path.Combine(folder, "log.txt");
        Try(() =>
        {
            Directory.CreateDirectory(folder);
            if (File.Exists(path))
            {
                File.Move(path, Path.Combine(folder, PreviousName), overwrite: true);
            }

            File.WriteAllText(path, "");
        });
        Log.Written += Write;
    }

    public void Dispose() => Log.Written -= Write;

    private static void Try(Action write)
    {
        try
        {
            write();
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            // There is nowhere left to report it.
        }
    }

    private void Write(LogLevel level, string message)
    {
        lock (gate)
        {
            // A fault that comes again on every frame must not fill the disk.
            if (level != LogLevel.Error || message != last)
            {
                last = message;
                Try(() => File.AppendAllText(path, FormattableString.Invariant($"{DateTime.Now:HH:mm:ss.fff} {level} {message}\n")));
            }
        }
    }
}
