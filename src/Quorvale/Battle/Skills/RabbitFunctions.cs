/*
 * Turns a rabbit type into the object that runs its skill, and throws for a type that has no arm,
 * such as MechanicMinion.
 */
using Quorvale.State;

namespace Quorvale.Battle;

/// <summary>Which deck button belongs to which rabbit.</summary>
public static class RabbitFunctions
{
    /// <summary>
    /// Every call makes a new object with its own state, so a second TearRabbitFunction would start
    /// with LastSkillTime at 0. A new deck rabbit needs an arm here; the catch-all hides its
    /// absence until run time.
    /// </summary>
    public static BaseRabbitFunction Create(RabbitType type) => type switch
    {
        RabbitType.AxeRabbit => new AxeRabbitFunction(),
        RabbitType.PoisonRabbit => new PoisonRabbitFunction(),
        RabbitType.DarkRabbit => new DarkRabbitFunction(),
        RabbitType.TearRabbit => new TearRabbitFunction(),
        RabbitType.GooRabbit => new GooRabbitFunction(),
        RabbitType.AlienRabbit => new AlienRabbitFunction(),
        RabbitType.Davur => new DavurFunction(),
        RabbitType.GhostRabbit => new GhostRabbitFunction(),
        RabbitType.MushRabbit => new MushRabbitFunction(),
        RabbitType.BigRabbit => new BigRabbitFunction(),
        RabbitType.NewGooRabbit => new NewGooRabbitFunction(),
        RabbitType.MechanicRabbit => new MechanicRabbitFunction(),
        _ => throw new ArgumentOutOfRangeException(nameof(type), type, "Not a deck rabbit"),
    };
}
