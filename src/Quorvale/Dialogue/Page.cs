namespace Quorvale.Dialogue;

/// <summary>One page of talk as the player meets it. The portrait is null until a scene has shown one.</summary>
public readonly record struct Page(TextPanel Panel, Portrait? Portrait, RabbitEmotion Emotion, Line Line);
