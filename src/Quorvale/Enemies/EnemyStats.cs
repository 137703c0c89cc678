/*
 * Holds the balance table of the enemies as one immutable record per kind. A caller passes a kind
 * to the static lookup, which picks the matching row and builds a new record from it, so nothing
 * is cached or shared between calls. Two lookups of the same kind give separate objects that still
 * compare equal, since records compare by value. The static import lets the rows name their kinds
 * bare. The code keeps no state, so lookups can come in any order.
 */
using static Quorvale.Enemies.EnemyKind;

namespace Quorvale.Enemies;

/// <summary>The numbers of an enemy. Reaches are measured centre to centre.</summary>
/// <param name="AttackSpeed">Seconds between attacks, and before the first.</param>
/// <param name="MaxAttackEnemyCount">How many of the foremost clones an attack can hit.</param>
/// <param name="FallAffectCount">How many of the foremost clones its landing can hit.</param>
/// <param name="AddsKill">It raises the kill count as it arrives, so killing it brings the stage's end no nearer.</param>
public sealed record EnemyStats(
    double MaxHp,
    double Reach,
    double Power,
    double AttackSpeed,
    int MaxAttackEnemyCount,
    int FallAffectCount,
    double FallReach,
    int CoinReward,
    bool AddsKill = false)
{
    /// <summary>
    /// One landing power serves the whole table: the rows vary how many clones a landing can hit
    /// and how far it reaches, but have no column for its strength. Giving a single kind its own
    /// value would take a new record parameter and a number in each row.
    /// </summary>
    public const double FallPower = 100;

    /// <summary>
    /// Arguments are matched by position, and whole numbers also fit the double columns, so two
    /// swapped values can still compile and quietly change an enemy. For example, EnemyMoonSmall1_1
    /// reads as 100 HP, reach 100, power 20, an attack each second on up to 5 clones, a landing on
    /// up to 6 within 200, and no coins. AddsKill is named because it is optional; a row that omits
    /// it gets false, as EnemyMachineBombDouble does though EnemyMachineBomb sets it. A kind
    /// without a row compiles too, because of the last arm, and throws only when it is looked up,
    /// so add its row along with the kind.
    /// </summary>
    public static EnemyStats Of(EnemyKind kind) => kind switch
    {
        // HP, reach, power, seconds, targets, landing's targets, landing's reach, coins
        EnemyMoonTiny => new(50, 30, 7, 0.8, 1, 3, 150, 3),
        EnemyMoonSmall => new(70, 50, 10, 1.4, 1, 3, 150, 5),
        EnemyMoonSmall1_1 => new(100, 100, 20, 1, 5, 6, 200, 0),
        EnemyMoonSmallSnowman => new(200, 40, 15, 0.8, 2, 4, 150, 7),
        EnemyMoonSnowman => new(250, 60, 35, 1.6, 2, 5, 150, 8),
        EnemyMoonBuried => new(350, 70, 25, 2.5, 2, 7, 200, 10),
        EnemyMoonBig => new(700, 70, 50, 2.5, 3, 6, 200, 10),
        EnemyMoonCrusher => new(1000, 80, 65, 2.1, 3, 8, 200, 15),
        EnemyMoonBigDancing => new(1500, 85, 75, 1.8, 4, 10, 200, 20),

        EnemyRabbitBombPoison => new(800, 45, 50, 1, 4, 5, 150, 30),
        EnemyRabbitBombDark => new(900, 45, 55, 1, 4, 5, 150, 35),

        EnemyPoisonTiny => new(1000, 50, 20, 0.5, 3, 3, 150, 20),
        EnemyPoisonSmall => new(1200, 50, 25, 0.5, 3, 3, 150, 25),
        EnemyPoisonLong => new(1800, 40, 40, 0.8, 3, 4, 150, 100),
        EnemyPoisonMedium => new(2000, 60, 50, 0.5, 3, 5, 150, 50),
        EnemyPoisonBig => new(3000, 70, 80, 0.8, 4, 4, 150, 120),
        EnemyPoisonCrusher => new(3500, 65, 70, 0.7, 6, 4, 150, 100),
        EnemyPoisonTinyPoisoned => new(1200, 50, 30, 0.5, 4, 3, 150, 30),
        EnemyPoisonSmallPoisoned => new(1300, 50, 35, 0.5, 4, 3, 150, 35),
        EnemyPoisonLongPoisoned => new(2000, 40, 60, 0.8, 4, 4, 150, 150),
        EnemyPoisonMediumPoisoned => new(2200, 60, 75, 0.5, 4, 5, 150, 75),
        EnemyPoisonCrusherPoisoned => new(3800, 65, 105, 0.7, 8, 4, 150, 150),
        EnemyPoisonBigPoisoned => new(4000, 70, 120, 0.8, 6, 4, 150, 180),

        EnemySpikyTiny => new(2500, 35, 30, 0.8, 7, 3, 150, 150),
        EnemySpikySmall => new(2800, 30, 30, 0.5, 7, 3, 150, 170),
        EnemySpikySnowman => new(3300, 50, 45, 1, 7, 3, 150, 190),
        EnemySpikyMedium => new(3500, 60, 50, 1, 8, 3, 150, 150),
        EnemySpikyLong => new(4300, 55, 70, 1, 9, 3, 150, 230),
        EnemySpikyCrusher => new(5000, 65, 80, 1, 7, 4, 150, 250),
        EnemySpikyBig => new(5500, 95, 100, 1.5, 12, 3, 150, 450),

        VUZEWatcherSoldier => new(4500, 50, 70, 0.5, 7, 4, 150, 150, AddsKill: true),
        VUZEWatcherSoldierBaton => new(5000, 50, 90, 0.5, 8, 4, 150, 200, AddsKill: true),
        VUZEWatcherSoldierSuperior => new(10000, 50, 40, 1.2, 11, 10, 150, 500, AddsKill: true),
        VUZEWatcherSoldierSuperiorBaton => new(15000, 50, 50, 1, 12, 10, 150, 800, AddsKill: true),

        EnemyZombieVeryTiny => new(7000, 30, 70, 0.8, 6, 7, 150, 300),
        EnemyZombieTiny => new(7500, 30, 40, 0.4, 6, 7, 150, 350),
        EnemyZombieSmall => new(8000, 30, 50, 0.4, 6, 7, 150, 600),
        EnemyZombieMedium => new(10000, 60, 120, 1.3, 8, 7, 150, 700),
        EnemyZombieSnowman => new(12000, 30, 70, 0.6, 7, 8, 150, 500),
        EnemyZombieLarge => new(17000, 55, 125, 1.7, 10, 10, 150, 900),
        EnemyZombieBig => new(20000, 100, 100, 1.2, 6, 10, 150, 1000),
        EnemyZombieLarger => new(25000, 90, 120, 0.6, 5, 12, 150, 800),

        EnemyMachineSmall => new(8000, 25, 75, 1.6, 6, 7, 150, 400),
        EnemyMachineTriple => new(8500, 30, 40, 0.8, 6, 7, 150, 500),
        EnemyMachineMedium => new(9000, 50, 50, 0.7, 6, 7, 150, 550),
        EnemyMachineBomb => new(10000, 30, 60, 0.8, 7, 1, 150, 900, AddsKill: true),
        EnemyMachineSnowman => new(11000, 70, 50, 0.9, 6, 7, 150, 600),
        EnemyMachineLong => new(13000, 50, 100, 1.2, 6, 7, 150, 800),
        EnemyMachineBombDouble => new(15000, 100, 65, 1, 7, 1, 150, 230),
        EnemyMachineTwintail => new(16000, 70, 60, 0.6, 6, 7, 150, 800),
        EnemyMachineDoublePunch => new(19000, 85, 60, 0.6, 11, 7, 150, 900),
        EnemyMachinePunch => new(21000, 80, 65, 0.4, 6, 7, 150, 230),
        EnemyMachineBig => new(23000, 115, 100, 1.25, 8, 10, 150, 1000),

        _ => throw new ArgumentOutOfRangeException(nameof(kind)),
    };
}
