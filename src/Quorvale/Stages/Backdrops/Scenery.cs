namespace Quorvale.Stages;

/// <summary>The small things that can stand on the ground behind the lanes, named as in Sprites/Backdrops/Scenery.</summary>
public enum Scenery
{
    ArrowSign,
    Barrels,
    Boulders,
    CheeseChunk,
    Crates,
    Crystals,
    GooBarrel,
    Lantern,
    Laundry,
    LostHelmet,
    Mailbox,
    MineCart,
    MoonCactus,
    PicketFence,
    Reeds,
    Rubble,
    ScrapHeap,
    SeedCart,
    Shackles,
    SoulJar,
    SpyCamera,
    Sunflower,
    Toadstools,
    WarningLamp,
    WarningSign,
    Well,
    WiltedSunflower,
}
