using Quorvale.State;
using static Quorvale.State.RabbitType;

namespace Quorvale.Scenes;

/// <summary>The order in which the lab, the journal and the credits show the crew.</summary>
internal static class CrewOrder
{
    /// <summary>The goo rabbit has one place, before and after it gets its soul back.</summary>
    public static readonly IReadOnlyList<RabbitType> Places =
    [
        AxeRabbit, DarkRabbit, PoisonRabbit, TearRabbit, AlienRabbit, Davur, GooRabbit, GhostRabbit, MushRabbit, BigRabbit,
        MechanicRabbit,
    ];

    /// <summary>Who stands in a place at this point of the story.</summary>
    public static RabbitType Occupant(RabbitType place) =>
        place == GooRabbit && UserDataManager.Instance.IsRecruitedRabbit(NewGooRabbit) ? NewGooRabbit : place;

    /// <summary>The nearest eligible place after (1) or before (-1) a rabbit's, going round the ends.</summary>
    public static RabbitType Neighbour(RabbitType rabbit, int direction, Func<RabbitType, bool> isEligible)
    {
        var own = rabbit == NewGooRabbit ? GooRabbit : rabbit;
        var order = direction > 0 ? Places : Places.Reverse();
        if (!Places.Contains(own))
        {
            return order.FirstOrDefault(isEligible, own);
        }

        return order.Concat(order).SkipWhile(place => place != own).Skip(1).FirstOrDefault(isEligible, own);
    }
}
