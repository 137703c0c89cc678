namespace Quorvale.Dialogue;

/// <summary>How a speaker looks while saying a line.</summary>
public enum RabbitEmotion
{
    Normal,
    Tear,
    SmallAnger,
    BigAnger,
    SmallCry,
    BigCry,
    Sweat,
    Unhappy,
    Embarrassed,
    Sad,
    Upset,
    Shy,
}
