namespace Quorvale.State;

/// <summary>The roster. Its numbers are stored in the deck, and its names form save keys, text keys and resource paths.</summary>
public enum RabbitType
{
    None = 0,
    AxeRabbit = 1,
    PoisonRabbit = 2,
    DarkRabbit = 3,
    TearRabbit = 4,
    GooRabbit = 5,
    AlienRabbit = 6,
    Davur = 7,
    GhostRabbit = 8,
    MushRabbit = 9,
    BigRabbit = 10,
    NewGooRabbit = 11,
    MechanicRabbit = 12,
    MechanicMinion = 13,
}
