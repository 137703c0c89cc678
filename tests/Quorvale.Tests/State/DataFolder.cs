using Quorvale.State;

namespace Quorvale.Tests.State;

/// <summary>A first start on an empty data folder, with the errors that are logged meanwhile.</summary>
public sealed class DataFolder : IDisposable
{
    public DataFolder()
    {
        Platform.Current = new Platform(Path);
        PlayerData.Reset();
        Log.Written += Record;
    }

    public string Path { get; } = Directory.CreateTempSubdirectory("quorvale-").FullName;

    public List<string> Errors { get; } = [];

    public void Dispose()
    {
        Log.Written -= Record;
        Directory.Delete(Path, recursive: true);
    }

    private void Record(LogLevel level, string message)
    {
        if (level == LogLevel.Error)
        {
            Errors.Add(message);
        }
    }
}
