/*
 * Computes a rabbit's effective stats on demand. Each getter adds the base value from
 * GetRabbitSpec to the bonus UpgradeData gives for the rabbit's current level, so nothing is
 * cached and a level-up shows at the next call.
 */
using static Quorvale.State.RabbitData;
using static Quorvale.State.UpgradeData;

namespace Quorvale.State;

/// <summary>A rabbit's stats with the upgrades that the player has bought.</summary>
public static class RabbitSpecAdjuster
{
    /// <summary>
    /// Levels start at 1, so even a new rabbit gets 2 above its base; level 3 adds 6.
    /// </summary>
    public static int GetAdjustedPower(RabbitType type) => GetRabbitSpec(type).power + GetLevelPowerUpStat(Level(type));

    public static int GetAdjustedHp(RabbitType type) => GetRabbitSpec(type).hp + GetLevelHpUpStat(Level(type));

    public static int GetAdjustedSkillPower(RabbitType type) => GetRabbitSpec(type).skillPower + GetLevelSkillPowerUpStat(Level(type));

    public static int GetAdjustedFillSpPerSec(RabbitType type) =>
        GetRabbitSpec(type).fillSpAmountPerSec + GetLevelFillSpPerSecUpStat(Level(type));

    public static int GetAdjustedSkillReach(RabbitType type) => GetRabbitSpec(type).skillReach + GetLevelSkillReachUpStat(Level(type));

    /// <summary>No level changes it.</summary>
    public static int GetAdjustedSkillProbability(RabbitType type) => GetRabbitSpec(type).skillProbability;

    /// <summary>
    /// Clones come from a stored count, not from the level. None returns 0 before any lookup.
    /// </summary>
    public static int GetAdjustedCloneCount(RabbitType type) =>
        type == RabbitType.None ? 0 : GetRabbitSpec(type).maxCloneCount + UserData.Instance._rabbitAddedCloneCountDict[type];

    private static int Level(RabbitType type) => UserDataManager.Instance.GetRabbitLevel(type);
}
