using Quorvale.State;
using Quorvale.UI;
using static Quorvale.State.RabbitType;

namespace Quorvale.Scenes;

/// <summary>Who is aboard at this point of the story, how they look, and where each of them spends the flight.</summary>
public static class LobbyRoster
{
    /// <summary>From the clear of this stage on, a clone stands in for Zavo.</summary>
    private const string ZavosCloneJoins = "5-2";

    /// <summary>Where their feet are in the cabin, back to front.</summary>
    private static readonly (RabbitType Type, Vector2 Spot)[] Spots =
    [
        (AlienRabbit, new(98, 41)),
        (GhostRabbit, new(141, 41)),
        (PoisonRabbit, new(108, -2)),
        (MushRabbit, new(-31, -4)),
        (BigRabbit, new(15, -4)),
        (AxeRabbit, new(-58, -44)),
        (DarkRabbit, new(-10, -46)),
        (TearRabbit, new(34, -44)),
        (GooRabbit, new(72, -47)),
        (NewGooRabbit, new(72, -47)),
        (Davur, new(106, -45)),
        (MechanicRabbit, new(141, -47)),
    ];

    public static IEnumerable<RabbitType> Aboard => Spots.Select(place => place.Type).Where(IsAboard);

    private static UserDataManager Progress => UserDataManager.Instance;

    public static Vector2 SpotOf(RabbitType type) => Spots.First(place => place.Type == type).Spot;

    /// <summary>While Vez is held captive, only the goo that Vez left behind is here to be cloned.</summary>
    public static bool IsOnlyGoo(RabbitType type) => type == PoisonRabbit && UserData.Instance.isPoisonRabbitGone;

    public static string DrawingOf(RabbitType type) => IsOnlyGoo(type) ? "Sprites/Lobby/PoisonGoo" : type.Drawing();

    public static void DropAbsentFromDeck()
    {
        var deck = Progress.GetDeck();
        for (var slot = 0; slot < deck.Length; slot++)
        {
            if (HasLeft(deck[slot]))
            {
                PlayerSave.Keep(() => Progress.SetDeckSlot(slot, None));
            }
        }
    }

    private static bool IsAboard(RabbitType type) =>
        Progress.IsRecruitedRabbit(type) && !HasLeft(type) && !(type == GooRabbit && Progress.IsRecruitedRabbit(NewGooRabbit));

    private static bool HasLeft(RabbitType type) => type switch
    {
        Davur => UserData.Instance.isDavurGone,
        DarkRabbit => UserData.Instance.isDarkRabbitGone && !Progress.HasClearedUpTo(ZavosCloneJoins),
        _ => false,
    };
}
