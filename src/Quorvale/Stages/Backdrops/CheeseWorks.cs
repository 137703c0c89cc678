using static Quorvale.Stages.Drift;
using static Quorvale.Stages.Scenery;

namespace Quorvale.Stages;

/// <summary>The moods of world 4, VUZE's cheese works, in the order of the journey: from the open yard to the extractor.</summary>
public static class CheeseWorks
{
    /// <summary>The open yard before the factory's long wall, under a smoky grey-yellow sky.</summary>
    public static readonly Mood Approach = new(
        "CheeseWorks/Approach", Color.Hex(0xf4e4c0),
        Air: [Clouds(0x9a8e6a), Dust(0xe8d49a)],
        Verge: [Barrels, Pallet, HazardSign, Spill, Crates]);

    /// <summary>The warehouse where the spoiled cheese is kept, mould on the rinds and flies in the air.</summary>
    public static readonly Mood Warehouse = new(
        "CheeseWorks/Warehouse", Color.Hex(0xd8d0a8),
        Air: [Flies(0x2e2a20), Drips(0xa8b860), Dust(0xb8c070), Mist(0x7e8a3a)],
        Verge: [RindCrates, MouldyWheel, Pallet, Spill]);

    /// <summary>The processing floors: conveyors, presses and vats, hazard stripes and VUZE's posters.</summary>
    public static readonly Mood Floors = new(
        "CheeseWorks/Floors", Color.Hex(0xf0d8b0),
        Air: [Dust(0xffe08a), Embers(0xffb04a)],
        Verge: [Gauge, HazardSign, Pallet, Barrels, Spill]);

    /// <summary>The halls of machines before headquarters, where the tele and communication machines stand.</summary>
    public static readonly Mood MachineHalls = new(
        "CheeseWorks/MachineHalls", Color.Hex(0xc8c8d0),
        Air: [Dust(0xc8c8b8), Embers(0x5ef2e1)],
        Verge: [Gauge, WarningLamp, SpyCamera, HazardSign]);

    /// <summary>The dark hall around the soul extractor's great claw rig, glinting with stolen souls.</summary>
    public static readonly Mood ExtractorHall = new(
        "CheeseWorks/ExtractorHall", Color.Hex(0xa8c0c0),
        Air: [Souls(0x8ff5dc, count: 4), Embers(0x5ef2e1)],
        Verge: [WarningLamp, Gauge, SoulJar]);
}
