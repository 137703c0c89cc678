namespace Quorvale.Dialogue;

/// <summary>The side of the text box on which a speaker stands.</summary>
public enum RabbitPosition
{
    Left,
    Right,
}
