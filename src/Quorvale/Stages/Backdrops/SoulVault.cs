using static Quorvale.Stages.Drift;
using static Quorvale.Stages.Scenery;

namespace Quorvale.Stages;

/// <summary>The moods of world 3, the Soul Vault, in the order of the journey: from the yard outside its wall to its heart.</summary>
public static class SoulVault
{
    /// <summary>The yard before the barred wall, under searchlights.</summary>
    public static readonly Mood OuterWall = new(
        "SoulVault/OuterWall", Color.Hex(0xd4d8f4),
        Air: [Stars(5), Clouds(0x8c94c8), Dust(0xc8e8e0)],
        Verge: [WarningLamp, Crates, Barrels, WarningSign]);

    /// <summary>The rows of cells where the vault shuts away those who trespass.</summary>
    public static readonly Mood Cells = new(
        "SoulVault/Cells", Color.Hex(0xc4cce4),
        Air: [Dust(0xb8c8d8), Souls(0x8ff5dc, count: 2)],
        Verge: [Shackles, SoulJar, WarningLamp, Crates]);

    /// <summary>The halls of soul tanks, watched from posts, with souls adrift.</summary>
    public static readonly Mood Halls = new(
        "SoulVault/Halls", Color.Hex(0xbcdce4),
        Air: [Souls(0x8ff5dc), Mist(0x8fd8d0), Dust(0xc8fff0)],
        Verge: [SoulJar, SpyCamera, WarningLamp, Shackles]);

    /// <summary>The deep halls below, where little light reaches and the ducts carry souls down.</summary>
    public static readonly Mood Depths = new(
        "SoulVault/Depths", Color.Hex(0xa8b4d8),
        Air: [Souls(0x7ff0d4, count: 7), Mist(0x5c8aa0), Embers(0x7ff0d4)],
        Verge: [SoulJar, Shackles, WarningLamp]);

    /// <summary>The hall of the one who keeps the vault, before the soul engine at its heart.</summary>
    public static readonly Mood ImprisonersHall = new(
        "SoulVault/ImprisonersHall", Color.Hex(0xdcc4e0),
        Air: [Souls(0x8ff5dc, count: 6), Embers(0xffc53d)],
        Verge: [WarningLamp, SoulJar]);
}
