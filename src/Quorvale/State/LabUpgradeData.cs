/*
 * Works out what a rabbit's next level or clone costs and whether its limits still allow one. Both
 * prices come from Price, and the checks compare the saved level and adjusted clone count with the
 * caps. The checks ignore coins, so affording the price is a separate question.
 */
using static Quorvale.State.RabbitData;
using static Quorvale.State.RabbitSpecAdjuster;

namespace Quorvale.State;

/// <summary>The lab's prices and limits.</summary>
public static class LabUpgradeData
{
    public const int MaxLevel = 100;
    public const int LevelsPerClone = 5;

    private const double BasePrice = 5;
    private const double LevelPriceGrowth = 1.2;
    private const double ClonePriceGrowth = 1.7;

    public static int GetLevelUpCoin(RabbitType type) => Price(LevelPriceGrowth, Level(type));

    public static int GetCloneCountUpCoin(RabbitType type) =>
        Price(ClonePriceGrowth, UserData.Instance._rabbitAddedCloneCountDict[type]);

    public static bool CanUpgradeLevel(RabbitType type) => Level(type) < MaxLevel;

    public static int GetCurrentLevelMaxUpgradeCloneCount(RabbitType type, int level)
    {
        var spec = GetRabbitSpec(type);
        // Whole-number division gives one clone per five full levels: with a maxCloneCount of 3,
        // level 14 allows 3 + 2 = 5, unless upgradeMaxCloneCount is lower.
        var cap = Math.Min(spec.upgradeMaxCloneCount, spec.maxCloneCount + level / LevelsPerClone);
        Log.Info($"현재레벨 달성가능 클론수 {cap} (기본클론수 : {spec.maxCloneCount})");
        return cap;
    }

    public static bool CanUpgradeCloneCount(RabbitType type)
    {
        var cap = GetCurrentLevelMaxUpgradeCloneCount(type, Level(type));
        var count = GetAdjustedCloneCount(type);
        Log.Info($"캔업글? 현재레벨 달성가능 클론수 {cap} (현재 클론수: {count})");
        return count < cap;
    }

    /// <summary>Whether no level will ever allow another clone.</summary>
    public static bool IsMaxLevelUpgradeClone(RabbitType type) =>
        GetAdjustedCloneCount(type) >= GetRabbitSpec(type).upgradeMaxCloneCount;

    private static int Level(RabbitType type) => UserDataManager.Instance.GetRabbitLevel(type);

    /// <summary>
    /// Rounds up to whole coins, so clone prices with 0, 1 and 2 added run 5, 9 (from 8.5) and 15
    /// (from 14.45).
    /// </summary>
    private static int Price(double growth, int owned) => (int)Math.Ceiling(Math.Pow(growth, owned) * BasePrice);
}
