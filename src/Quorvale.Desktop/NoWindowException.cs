namespace Quorvale.Desktop;

/// <summary>This machine cannot show the game. The message is one line for the player.</summary>
public sealed class NoWindowException(string need, string? reason)
    : Exception($"{Game.Title} needs {need} and could not get it: {reason}");
