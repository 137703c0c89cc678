using Quorvale.State;
using static Quorvale.State.RabbitType;

namespace Quorvale.Playtest;

/// <summary>The deck and the levels that a player who spends every coin has at a stage.</summary>
public static class TypicalCrew
{
    /// <summary>Who gets a slot first.</summary>
    private static readonly RabbitType[] Preference =
        [BigRabbit, MechanicRabbit, MushRabbit, GhostRabbit, TearRabbit, AlienRabbit, PoisonRabbit, DarkRabbit, AxeRabbit];

    /// <summary>Levels at points of the story, measured by the campaign up to 2-20; between two, they rise evenly.</summary>
    private static readonly (string Stage, int Level)[] Levels =
    [
        ("1-2", 1), ("1-3", 4), ("1-6", 9), ("1-8", 11), ("1-13", 13), ("1-20", 17), ("2-6", 18), ("2-9", 20), ("2-20", 25),
        ("3-6", 27), ("4-1", 32), ("5-20", 38),
    ];

    public static RabbitType[] Deck => [.. Preference.Where(UserData.Instance.IsHavingRabbit).Take(UserData.DeckSize).Reverse()];

    /// <summary>The cheapest level or clone for the deck that the coins in hand can buy.</summary>
    public static (RabbitType Rabbit, bool IsClone)? NextPurchase()
    {
        var offers = Deck.Where(LabUpgradeData.CanUpgradeCloneCount)
            .Select(rabbit => (Rabbit: rabbit, IsClone: true, Price: LabUpgradeData.GetCloneCountUpCoin(rabbit)))
            .Concat(Deck.Where(LabUpgradeData.CanUpgradeLevel)
                .Select(rabbit => (Rabbit: rabbit, IsClone: false, Price: LabUpgradeData.GetLevelUpCoin(rabbit))))
            .Where(offer => offer.Price <= UserData.Instance._coin)
            .ToList();
        return offers.Count > 0 && offers.MinBy(offer => offer.Price) is var best ? (best.Rabbit, best.IsClone) : null;
    }

    /// <param name="flags">Yes-or-no fields of the save to set, as the stages that set them would have.</param>
    public static void WriteSave(string stage, bool isTrained = true, int coins = 0, IReadOnlyList<string>? flags = null)
    {
        Saves.Before(stage, coins);
        var save = UserData.Instance;
        foreach (var (slot, rabbit) in Deck.Index())
        {
            save._deck[slot] = rabbit;
            save._rabbitLevelDict[rabbit] = isTrained ? LevelAt(stage) : 1;

            // Clones cost so little that the campaign owns all that its levels allow, give or take one.
            while (LabUpgradeData.CanUpgradeCloneCount(rabbit))
            {
                save._rabbitAddedCloneCountDict[rabbit]++;
            }
        }

        foreach (var flag in flags ?? [])
        {
            typeof(UserData).GetField(flag)!.SetValue(save, true);
        }

        UserData.SaveData();
    }

    private static int LevelAt(string stage)
    {
        var next = Math.Max(1, Array.FindIndex(Levels, point => AllStageList.Compare(point.Stage, stage) >= 0));
        var (from, to) = (Levels[next - 1], Levels[next]);
        var share = (float)(AllStageList.IndexOf(stage) - AllStageList.IndexOf(from.Stage))
            / (AllStageList.IndexOf(to.Stage) - AllStageList.IndexOf(from.Stage));
        return Math.Max(1, (int)MathF.Round(float.Lerp(from.Level, to.Level, share)));
    }
}
