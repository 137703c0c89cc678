/*
 * Maps each enemy kind to its drawing, body size and remains. Find picks a row by kind, and a
 * helper for each family builds the sprite paths from a short name, so the strings here must match
 * the names of the drawings. Of is the strict way in, and In then swaps the path for a place's own
 * paint. The sizes matter beyond the picture: width feeds the blocking box, the bar and the scale
 * of effects, and top sets the height of the bar and of the box.
 */
using static Quorvale.Enemies.EnemyKind;

namespace Quorvale.Enemies;

/// <summary>How an enemy is drawn. Whatever its size, its drawing has the ground 12 below the pivot, as a rabbit's has.</summary>
/// <param name="Width">Of the body that clones walk up to.</param>
/// <param name="Top">How far above the pivot its head ends.</param>
/// <param name="Remains">The drawing that plays where it dies, if any.</param>
public sealed record EnemyLook(string Drawing, float Width, float Top, string? Remains = null)
{
    /// <summary>
    /// The figure's feet, its drawing depth and the squash on landing are all reckoned from this,
    /// so a drawing with its ground elsewhere would float or sink.
    /// </summary>
    public const float PivotHeight = 12;

    private const string Folder = "Sprites/Enemies/";
    /// <summary>
    /// It must extend Folder, because In swaps one prefix for the other: Sprites/Enemies/MachineBig
    /// becomes Sprites/Enemies/Headquarters/MachineBig, while the remains keep their path.
    /// </summary>
    private const string HeadquartersFolder = Folder + "Headquarters/";

    public static EnemyLook Of(EnemyKind kind) =>
        Find(kind) ?? throw new ArgumentException($"{kind} has no drawing.", nameof(kind));

    /// <summary>The same figure in a place's paint: in headquarters, VUZE's machines are white and steel.</summary>
    public EnemyLook In(Livery livery) =>
        livery == Livery.Headquarters && Drawing.StartsWith(Folder + "Machine", StringComparison.Ordinal)
            ? this with { Drawing = Drawing.Replace(Folder, HeadquartersFolder) }
            : this;

    /// <summary>
    /// Gives null for a kind without a row, where Of throws. A slime and its poisoned twin share
    /// one row and so one size; Slime tells them apart by the kind. Width 16 gives effects a scale
    /// of about 0.67, the root of 16/36, and a bar held at its least width of 16, as 0.7 of the
    /// body would be only 11.2.
    /// </summary>
    public static EnemyLook? Find(EnemyKind kind) => kind switch
    {
        EnemyMoonTiny => Moon("Tiny", width: 16, top: 15),
        EnemyMoonSmall => Moon("Small", width: 26, top: 17),
        EnemyMoonSmall1_1 => Moon("Small1_1", width: 42, top: 29),
        EnemyMoonSmallSnowman => Moon("SmallSnowman", width: 28, top: 24),
        EnemyMoonSnowman => Moon("Snowman", width: 36, top: 43),
        EnemyMoonBuried => Moon("Buried", width: 56, top: 15),
        EnemyMoonBig => Moon("Big", width: 60, top: 41),
        EnemyMoonCrusher => Moon("Crusher", width: 66, top: 43),
        EnemyMoonBigDancing => Moon("BigDancing", width: 66, top: 60),

        EnemyRabbitBombPoison => Machine("RabbitBombPoison", width: 28, top: 30),
        EnemyRabbitBombDark => Machine("RabbitBombDark", width: 28, top: 30),

        EnemyMachineSmall => Machine("MachineSmall", width: 14, top: 16),
        EnemyMachineTriple => Machine("MachineTriple", width: 28, top: 12),
        EnemyMachineMedium => Machine("MachineMedium", width: 28, top: 20),
        EnemyMachineBomb => Machine("MachineBomb", width: 28, top: 30),
        EnemyMachineSnowman => Machine("MachineSnowman", width: 20, top: 33),
        EnemyMachineLong => Machine("MachineLong", width: 20, top: 48),
        EnemyMachineBombDouble => Machine("MachineBombDouble", width: 34, top: 26),
        EnemyMachineTwintail => Machine("MachineTwintail", width: 28, top: 34),
        EnemyMachineDoublePunch => Machine("MachineDoublePunch", width: 40, top: 28),
        EnemyMachinePunch => Machine("MachinePunch", width: 40, top: 28),
        EnemyMachineBig => Machine("MachineBig", width: 58, top: 52),

        EnemyPoisonTiny or EnemyPoisonTinyPoisoned => Slime(kind, "Tiny", width: 18, top: 12),
        EnemyPoisonSmall or EnemyPoisonSmallPoisoned => Slime(kind, "Small", width: 28, top: 20),
        EnemyPoisonLong or EnemyPoisonLongPoisoned => Slime(kind, "Long", width: 28, top: 49),
        EnemyPoisonMedium or EnemyPoisonMediumPoisoned => Slime(kind, "Medium", width: 42, top: 32),
        EnemyPoisonCrusher or EnemyPoisonCrusherPoisoned => Slime(kind, "Crusher", width: 68, top: 36),
        EnemyPoisonBig or EnemyPoisonBigPoisoned => Slime(kind, "Big", width: 70, top: 56),

        VUZEWatcherSoldier => Machine("WatcherSoldier", width: 24, top: 27),
        VUZEWatcherSoldierBaton => Machine("WatcherSoldierBaton", width: 28, top: 30),
        VUZEWatcherSoldierSuperior => Machine("WatcherSoldierSuperior", width: 40, top: 44),
        VUZEWatcherSoldierSuperiorBaton => Machine("WatcherSoldierSuperiorBaton", width: 50, top: 50),

        EnemyZombieVeryTiny => Husk("VeryTiny", width: 16, top: 6),
        EnemyZombieTiny => Husk("Tiny", width: 20, top: 16),
        EnemyZombieSmall => Husk("Small", width: 26, top: 18),
        EnemyZombieMedium => Husk("Medium", width: 36, top: 27),
        EnemyZombieSnowman => Husk("Snowman", width: 30, top: 39),
        EnemyZombieLarge => Husk("Large", width: 46, top: 36),
        EnemyZombieBig => Husk("Big", width: 58, top: 40),
        EnemyZombieLarger => Husk("Larger", width: 68, top: 58),

        _ => null,
    };

    /// <summary>
    /// The shape is only the end of the name: Tiny becomes Sprites/Enemies/MoonTiny.
    /// </summary>
    private static EnemyLook Moon(string shape, float width, float top) =>
        new($"{Folder}Moon{shape}", width, top, Folder + "Remains/Crumbs");

    /// <summary>What the vault leaves of those whose souls it takes: they crumble to dust, and the last of the soul goes free.</summary>
    private static EnemyLook Husk(string shape, float width, float top) =>
        new($"{Folder}Zombie{shape}", width, top, Folder + "Remains/Dust");

    /// <summary>
    /// Takes the whole name, unlike the other helpers, because bomb rabbits and watcher soldiers
    /// come through here too. Only names that begin with Machine are repainted by In, so those two
    /// keep the same drawing in headquarters.
    /// </summary>
    private static EnemyLook Machine(string name, float width, float top) => new(Folder + name, width, top, Folder + "Remains/Scrap");

    private static EnemyLook Slime(EnemyKind kind, string shape, float width, float top)
    {
        // The strain is read from the end of the kind's name, so renaming a kind can change its
        // drawing. EnemyPoisonTinyPoisoned gives PoisonTinyPoisoned and PoisonedSplat;
        // EnemyPoisonTiny, which only contains Poison, gives PoisonTiny and Splat.
        var strain = kind.ToString().EndsWith("Poisoned", StringComparison.Ordinal) ? "Poisoned" : "";
        return new($"{Folder}Poison{shape}{strain}", width, top, $"{Folder}Remains/{strain}Splat");
    }
}
