namespace Quorvale.State;

/// <summary>Questions about the roster.</summary>
public static class Roster
{
    /// <summary>Whether this is one of the twelve rabbits that have a name and can sit in the deck.</summary>
    public static bool IsCrew(this RabbitType type) => type is >= RabbitType.AxeRabbit and <= RabbitType.MechanicRabbit;
}
