namespace Quorvale.State;

/// <summary>What the save remembers about one rabbit.</summary>
public sealed class RabbitState
{
    public bool isRecruited;
    public bool isPlayedRabbit;
}
