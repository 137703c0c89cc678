using static Quorvale.Stages.Drift;
using static Quorvale.Stages.Scenery;

namespace Quorvale.Stages;

/// <summary>The moods of world 1, in the order of the journey.</summary>
public static class Wasteland
{
    /// <summary>Mesas under the ringed planet, where Zad wakes.</summary>
    public static readonly Mood Dusk = new(
        "Wasteland/Dusk", Color.Hex(0xf0d4e4),
        Air: [Stars(), Meteors(0.1f), Dust(0xffdca0)],
        Verge: [Boulders, MoonCactus, CheeseChunk]);

    /// <summary>The cheese mines at sundown.</summary>
    public static readonly Mood Quarry = new(
        "Wasteland/Quarry", Color.Hex(0xffd8c8),
        Air: [Stars(3), Clouds(0xffc0a0), Dust(0xfff1b8)],
        Verge: [CheeseChunk, Crates, Lantern, Boulders]);

    /// <summary>A cold night on the crater fields, where the cheeses come down.</summary>
    public static readonly Mood Starfall = new(
        "Wasteland/Starfall", Color.Hex(0xccc0f8),
        Air: [Stars(12), Meteors(1.2f), Embers(0xc8fff6)],
        Verge: [Crystals, Boulders, CheeseChunk]);

    /// <summary>A grey dawn over what VUZE throws away.</summary>
    public static readonly Mood Scrapyard = new(
        "Wasteland/Scrapyard", Color.Hex(0xdcd4e0),
        Air: [Stars(3), Clouds(0xdfe8e8), Dust(0xf5dcc0)],
        Verge: [ScrapHeap, Barrels, Boulders, Crates]);

    /// <summary>The Poison Eliminator's fortress, under an eclipse.</summary>
    public static readonly Mood Lair = new(
        "Wasteland/Lair", Color.Hex(0xe0a0b4),
        Air: [Clouds(0xc04a5c), Embers(0xff9a6a)],
        Verge: [Barrels, WarningSign, ScrapHeap, SpyCamera]);
}
