namespace Quorvale.Playtest;

/// <summary>The player could not do what it set out to do.</summary>
public sealed class PlaytestException(string message) : Exception(message);
