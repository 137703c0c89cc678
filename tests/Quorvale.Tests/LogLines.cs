namespace Quorvale.Tests;

/// <summary>The lines of the log that this test's own thread writes and that it is looking for, with their frames.</summary>
public sealed class LogLines : IDisposable
{
    private readonly int thread = Environment.CurrentManagedThreadId;
    private readonly Func<string, bool> isWanted;

    public LogLines(Func<string, bool> isWanted)
    {
        this.isWanted = isWanted;
        Log.Written += Note;
    }

    public List<(long Frame, string Line)> Lines { get; } = [];

    public void Dispose() => Log.Written -= Note;

    private void Note(LogLevel level, string line)
    {
        if (Environment.CurrentManagedThreadId == thread && isWanted(line))
        {
            Lines.Add((Clock.Frame, line));
        }
    }
}
