namespace Quorvale.Engine;

/// <summary>How grave a line of the log is. A playtest fails on an error.</summary>
public enum LogLevel
{
    Info,
    Warning,
    Error,
}

/// <summary>The developer's log. The host decides where the lines go; the player never sees them.</summary>
public static class Log
{
    public static event Action<LogLevel, string>? Written;

    public static void Info(string message) => Written?.Invoke(LogLevel.Info, message);

    public static void Warning(string message) => Written?.Invoke(LogLevel.Warning, message);

    public static void Error(string message) => Written?.Invoke(LogLevel.Error, message);

    public static void Error(Exception exception) => Error(exception.ToString());
}
