namespace Quorvale.Bosses;

/// <summary>A boss's numbers.</summary>
/// <param name="Power">The damage of one ordinary hit.</param>
/// <param name="Reach">Of the ordinary hits, centre to centre.</param>
/// <param name="AttackSpeed">The seconds between two volleys.</param>
/// <param name="MaxAttackEnemyCount">How many of the foremost clones a volley looks at.</param>
public sealed record BossStats(double MaxHp, double Power, double Reach, double AttackSpeed, int MaxAttackEnemyCount, int CoinReward);
