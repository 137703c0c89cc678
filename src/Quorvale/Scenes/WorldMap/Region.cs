namespace Quorvale.Scenes;

/// <summary>A world's land on the map: the name of its drawings, and the height of the road in them at each stage.</summary>
internal sealed record Region(string Name, int[] Heights)
{
    public const float Width = 760;

    /// <summary>The height at which the road crosses from one region to the next.</summary>
    public const float BridgeY = -18;

    private const float FirstStageX = 58;
    private const float StageSpacing = 34;

    public static readonly IReadOnlyList<Region> All =
    [
        new("Wasteland", [-18, -30, -20, 2, 14, 4, -18, -34, -26, -4, 12, 10, -10, -30, -34, -16, 6, 12, -6, -22]),
        new("Village", [-14, 6, 14, 0, -22, -34, -22, 0, 12, 4, -16, -32, -30, -10, 10, 12, -8, -28, -30, -14]),
        new("Vault", [-14, -32, -32, -10, 12, 12, 12, -10, -32, -32, -10, 12, 12, -10, -32, -32, -32, -10, 10, -12]),
        new("Factory", [-14, 10, 10, -12, -32, -32, -32, -10, 12, 12, -10, -32, -32, -10, 12, 12, 12, -10, -30, -16]),
        new("Headquarters", [-14, -30, -16, 8, 14, -4, -28, -34, -14, 8, 12, -8, -30, -32, -12, 10, 8, -14, -32, -22]),
    ];

    /// <summary>From the region's left edge.</summary>
    public Vector2 PlaceOf(int stageIndex) => new(FirstStageX + stageIndex * StageSpacing, Heights[stageIndex]);

    public string Drawing(string part) => $"Sprites/WorldMap/{Name}{part}";
}
