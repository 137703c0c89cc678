namespace Quorvale.Stages;

/// <summary>The large things that can stand on the horizon, named as in Sprites/Backdrops/Landmarks.</summary>
public enum Landmark
{
    AcornHouse,
    Billboard,
    BottleTower,
    CheeseArch,
    CheesePeak,
    CrashedRocket,
    GooOutfall,
    GreatDeadTree,
    Hangar,
    MineHead,
    RadioMast,
    Ribcage,
    RuinedHouse,
    Silos,
    TeapotHouse,
    WatchPost,
    WheelMill,
}
