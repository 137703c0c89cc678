using static Quorvale.Stages.Drift;
using static Quorvale.Stages.Scenery;

namespace Quorvale.Stages;

/// <summary>The moods of world 2, the Jamsters' village, in the order of the journey.</summary>
public static class Village
{
    /// <summary>Sunflower fields that the goo has barely reached.</summary>
    public static readonly Mood Outskirts = new(
        "Village/Outskirts", Color.Hex(0xf8f4dc),
        Air: [Clouds(0xfff8e0), Petals(0xffd860)],
        Verge: [Sunflower, PicketFence, Mailbox, WiltedSunflower]);

    /// <summary>The streets that the blast wrecked.</summary>
    public static readonly Mood Ruins = new(
        "Village/Ruins", Color.Hex(0xbcd0cc),
        Air: [Clouds(0x8fb09a), Dust(0xd0dcc0)],
        Verge: [Rubble, WiltedSunflower, PicketFence, Lantern]);

    /// <summary>The low ground, where the fog gathers.</summary>
    public static readonly Mood Marsh = new(
        "Village/Marsh", Color.Hex(0xb0b8dc),
        Air: [Stars(4), Mist(0xcfeec0), Embers(0xd8ff8a)],
        Verge: [Reeds, Toadstools, WiltedSunflower]);

    /// <summary>Where the goo is made.</summary>
    public static readonly Mood GooWorks = new(
        "Village/GooWorks", Color.Hex(0xa4d0b0),
        Air: [Clouds(0x7fc05c), Bubbles(0xc8ff7a)],
        Verge: [GooBarrel, Rubble, WarningSign, Barrels]);

    /// <summary>The edge of the experiment, where the sky shows its seams.</summary>
    public static readonly Mood TestGround = new(
        "Village/TestGround", Color.Hex(0xc4b4ec),
        Air: [Stars(), Wisps(0x8ff5e0)],
        Verge: [SpyCamera, WiltedSunflower, GooBarrel, Crates]);

    /// <summary>The hills of the outskirts with no village on them.</summary>
    public static readonly Mood Daybreak = new(
        "Village/Daybreak", Color.Hex(0xffe8e8),
        Air: [Stars(3), Clouds(0xffe8e8), Petals(0xfff7e8)],
        Verge: [Sunflower]);
}
