using Quorvale.Enemies;
using static Quorvale.Stages.Drift;
using static Quorvale.Stages.Scenery;

namespace Quorvale.Stages;

/// <summary>
/// The moods of world 5, VUZE's headquarters, in the order of the journey: from the outer gate to the hall where its
/// founder waits. Each hall has a cracked form, for the stages in which the moonquakes break the building; a stage can
/// dissolve into it with <see cref="Backdrop.FadeTo"/>. Machines fought in front of any of them wear the building's livery.
/// </summary>
public static class Headquarters
{
    /// <summary>The clean white plaza before the outer gate, the glass towers lit blue-white under a starry sky.</summary>
    public static readonly Mood Gate = new(
        "Headquarters/Gate", Color.Hex(0xeef4ff),
        Air: [Stars(8), Dust(0xdceeff)],
        Verge: [Planter, Terminal, SpyCamera, WarningLamp])
    { Livery = Livery.Headquarters };

    /// <summary>The lobby: the atrium's tall windows, reception, doors of glass and VUZE's screens.</summary>
    public static readonly Mood Lobby = Hall(
        "Lobby", 0xfaf8f4,
        air: [Dust(0xffffff)],
        verge: [Planter, WaterCooler, Terminal, OfficeChair]);

    /// <summary>The office halls, behind glass partitions, where every desk has its screens.</summary>
    public static readonly Mood Offices = Hall(
        "Offices", 0xf4f6fa,
        air: [Dust(0xe8f4ff)],
        verge: [OfficeChair, Terminal, WaterCooler, Planter]);

    /// <summary>The bomb lab: blast windows, racks of bombs and cheese-yellow warning bands.</summary>
    public static readonly Mood BombLab = Hall(
        "BombLab", 0xfff0ea,
        air: [Dust(0xfff0e4), Embers(0xff8a98)],
        verge: [HazardSign, Terminal, WarningLamp, Barrels]);

    /// <summary>
    /// The soul distillation lab, where souls boil down in glass stills: mint where they come out pure, a murky cheese-ochre
    /// where they come out crude.
    /// </summary>
    public static readonly Mood SoulDistillationLab = Hall(
        "SoulDistillationLab", 0xe4f2ec,
        air: [Souls(0x8ff5dc, count: 2), Bubbles(0xf0e4a8)],
        verge: [SoulJar, Gauge, Barrels, WarningLamp]);

    /// <summary>The soul lab, where souls glow mint in their cylinders and the light turns cold.</summary>
    public static readonly Mood SoulLab = Hall(
        "SoulLab", 0xe0f4f4,
        air: [Souls(0x8ff5dc, count: 3), Bubbles(0xc8fff4)],
        verge: [SoulJar, Terminal, Gauge, WarningLamp]);

    /// <summary>The clone lab: tanks of sleeping copies of Zad in rows, great cloning tanks and a cold blue-white light.</summary>
    public static readonly Mood CloneLab = Hall(
        "CloneLab", 0xdce8f6,
        air: [Bubbles(0xd8f0ff), Dust(0xe0f0ff)],
        verge: [Terminal, Gauge, WarningLamp, SpyCamera]);

    /// <summary>The deep halls of columns and coral banners, where VUZE's founder waits.</summary>
    public static readonly Mood FoundersHall = Hall(
        "FoundersHall", 0xd0dcf4,
        air: [Dust(0xa8c8ff), Embers(0xffc53d)],
        verge: [Planter, WarningLamp, SpyCamera]);

    /// <summary>Zavo's own lab beside the founder's, where his cloning vats glow along a violet wall.</summary>
    public static readonly Mood ZavosLab = Hall(
        "ZavosLab", 0xece8fa,
        air: [Bubbles(0xc8fff4), Dust(0xe4dcff)],
        verge: [Terminal, Gauge, OfficeChair]);

    /// <summary>Dr. Zodd's lab at the heart of it all: walls of screens and cables in a violet gloom round the great machine.</summary>
    public static readonly Mood ZoddsLab = Hall(
        "ZoddsLab", 0xdcd4f8,
        air: [Dust(0xc8b8ff), Embers(0xff7a9a)],
        verge: [Terminal, Gauge, WarningLamp]);

    /// <summary>The lobby once the quakes have cracked its panels and knocked its lamps askew.</summary>
    public static readonly Mood LobbyCracked = Cracked(Lobby);

    /// <inheritdoc cref="LobbyCracked"/>
    public static readonly Mood OfficesCracked = Cracked(Offices);

    /// <inheritdoc cref="LobbyCracked"/>
    public static readonly Mood BombLabCracked = Cracked(BombLab);

    /// <inheritdoc cref="LobbyCracked"/>
    public static readonly Mood SoulLabCracked = Cracked(SoulLab);

    /// <inheritdoc cref="LobbyCracked"/>
    public static readonly Mood FoundersHallCracked = Cracked(FoundersHall);

    /// <inheritdoc cref="LobbyCracked"/>
    public static readonly Mood ZoddsLabCracked = Cracked(ZoddsLab);

    private static Mood Hall(string name, int light, Drift[] air, Scenery[] verge) =>
        new($"Headquarters/{name}", Color.Hex(light), air, verge) { Livery = Livery.Headquarters };

    /// <summary>The same hall a little dimmer, with plaster sifting down and fallen panels among its furniture.</summary>
    private static Mood Cracked(Mood hall) => hall with
    {
        Folder = hall.Folder + "Cracked",
        Light = Color.Lerp(hall.Light, Color.Hex(0xb8bcc8), 0.3f),
        Air = [.. hall.Air, Plaster(0xd8dce4)],
        Verge = [.. hall.Verge, FallenPanel],
    };
}
