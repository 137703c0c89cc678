using Quorvale.State;

namespace Quorvale.Battle;

/// <summary>Makes clones.</summary>
public static class Clones
{
    /// <summary>The lane offset of the rabbits that are drawn low.</summary>
    internal const float LowLane = -5;

    /// <summary>A clone at a world position, from where it drops into its lane. It registers itself when it starts.</summary>
    public static BaseRabbit Create(RabbitType type, Node parent, Vector2 position)
    {
        var node = parent.Child($"clone_{type}_{Rng.Range(0, 9999)}");
        node.Position = position;
        return node.Add<BaseRabbit>(type switch
        {
            RabbitType.AxeRabbit => new AxeRabbit(),
            RabbitType.PoisonRabbit => new PoisonRabbit(),
            RabbitType.DarkRabbit => new DarkRabbit(),
            RabbitType.TearRabbit => new TearRabbit(),
            RabbitType.GooRabbit => new GooRabbit(),
            RabbitType.AlienRabbit => new AlienRabbit(),
            RabbitType.Davur => new Davur(),
            RabbitType.GhostRabbit => new GhostRabbit(),
            RabbitType.MushRabbit => new MushRabbit(),
            RabbitType.BigRabbit => new BigRabbit(),
            RabbitType.NewGooRabbit => new NewGooRabbit(),
            RabbitType.MechanicRabbit => new MechanicRabbit(),
            _ => throw new ArgumentOutOfRangeException(nameof(type), type, "Not a deck rabbit"),
        });
    }

    /// <summary>A robot that stands at once on a local position, whose Y is its lane.</summary>
    public static MechanicMinion CreateMinion(Node parent, Vector2 localPosition) =>
        parent.Child("Mechanic Minion", localPosition).Add(new MechanicMinion());
}
