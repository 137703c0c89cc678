namespace Quorvale.Stages;

/// <summary>The large things that can stand on the horizon, named as in Sprites/Backdrops/Landmarks.</summary>
public enum Landmark
{
    AcornHouse,
    BarredWall,
    Billboard,
    BottleTower,
    CableMast,
    CellBlock,
    CheeseArch,
    CheesePeak,
    CheesePress,
    CheeseVat,
    ChimneyStack,
    ConsoleWall,
    ConveyorGantry,
    CrashedRocket,
    GooOutfall,
    GreatDeadTree,
    Hangar,
    MineHead,
    RadioMast,
    Ribcage,
    RuinedHouse,
    Silos,
    SoulTank,
    TeapotHouse,
    WatchPost,
    WheelMill,
}
