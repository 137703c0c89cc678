namespace Quorvale.State;

/// <summary>What a lab level adds to a stat. It is the same for every rabbit.</summary>
public static class UpgradeData
{
    public static int GetLevelPowerUpStat(int level) => 2 * level;

    public static int GetLevelHpUpStat(int level) => 2 * level;

    public static int GetLevelSkillPowerUpStat(int level) => 2 * level;

    public static int GetLevelFillSpPerSecUpStat(int level) => level;

    public static int GetLevelSkillReachUpStat(int level) => level;
}
