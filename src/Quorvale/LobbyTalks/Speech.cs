using Quorvale.Dialogue;

namespace Quorvale.LobbyTalks;

/// <summary>Pages that a rabbit says with one expression.</summary>
public sealed class Speech(RabbitEmotion emotion, string table, PageRef[] pages)
{
    public RabbitEmotion Emotion => emotion;

    public IReadOnlyList<string> Keys { get; } = [.. pages.Select(page => page.KeyIn(table))];
}
