namespace Quorvale.Enemies;

/// <summary>The two makes of the factory's security claws, which differ only in these numbers.</summary>
/// <param name="SetOffOnce">Set off by the first clone at its trigger, and spent after; otherwise by each showing.</param>
/// <param name="Asks">How many clones, drawn at random, the claws may take in one grab.</param>
/// <param name="KillsSilently">Its victims die with no number, spark or sound.</param>
public sealed record SecurityMake(string Name, bool SetOffOnce, int Asks, bool KillsSilently, BeamMake Beam)
{
    /// <summary>The claws of the warehouse and the floors, set off by the first clone that walks under them.</summary>
    public static readonly SecurityMake VUZESecurity = new(nameof(VUZESecurity), true, 15, true, BeamMake.VUZESecurityBeam);

    /// <summary>The extractor's claws, which grab each time they are shown, and loudly.</summary>
    public static readonly SecurityMake VUZESecurity4_20 =
        new(nameof(VUZESecurity4_20), false, 30, false, BeamMake.VUZESecurityBeam4_20);
}

/// <summary>The three makes of the security beam.</summary>
/// <param name="Lead">Where it shines, from the foremost clone.</param>
/// <param name="ShakeSeconds">How long it sweeps to and fro there.</param>
/// <param name="HasSound">Whether it hums as it sweeps.</param>
/// <param name="Ends">What becomes of it once it has swept.</param>
public sealed record BeamMake(string Name, float Lead, float ShakeSeconds, bool HasSound, BeamEnd Ends)
{
    /// <summary>The beam of the warehouse claws: it hums, sweeps and is gone two seconds after it starts.</summary>
    public static readonly BeamMake VUZESecurityBeam = new(nameof(VUZESecurityBeam), 0, 1.7f, true, BeamEnd.Gone);

    /// <summary>The extractor's beam, silent, which hides when it has swept, ready for the next grab.</summary>
    public static readonly BeamMake VUZESecurityBeam4_20 = new(nameof(VUZESecurityBeam4_20), 0, 1.7f, false, BeamEnd.Hidden);

    /// <summary>The beam on its own by the grinder, which sweeps once, longer, and is left for the stage to move.</summary>
    public static readonly BeamMake VUZESecurityBeam4_8 = new(nameof(VUZESecurityBeam4_8), -15, 3, false, BeamEnd.Stays);
}

/// <summary>What a security beam does after its sweep.</summary>
public enum BeamEnd
{
    Gone,
    Hidden,
    Stays,
}
