/*
 * Adds miniature machines to a region while WorldMap builds it, choosing them by the region's
 * name. A name without a case adds nothing and raises no error, so the cases must match the names
 * in Region.All.
 */
using Quorvale.UI;

namespace Quorvale.Scenes;

/// <summary>One of VUZE's machines in miniature, waiting beside the stage in which it is fought.</summary>
internal static class MapMachine
{
    private const float Scale = 0.36f;
    private const float OutlineScale = 1.5f;

    public static void AddTo(Node region, string regionName)
    {
        switch (regionName)
        {
            case "Wasteland":
                // The x counts from the region's left edge, where the last stage stands at 58 + 19
                // * 34 = 704. Scale and bob sit on this parent, so hull and core move as one.
                var eliminator = region.Child("Poison Eliminator", x: 714, y: 38).Scaled(Scale);
                Add(eliminator, "Sprites/Stages/World1/Eliminator/Hull", 0, 0, scale: 1);
                Add(eliminator, "Sprites/Stages/World1/Eliminator/Core", x: -14, y: 14, scale: 1);
                eliminator.Bob(height: 2, seconds: 1.1f);
                break;
            case "Village":
                Add(region, "Sprites/Bosses/GooMachine", x: 562, y: -48, Scale);
                Add(region, "Sprites/Bosses/PollutionMachine", x: 684, y: 25, Scale);
                break;
        }
    }

    private static void Add(Node parent, string path, float x, float y, float scale) =>
        parent.AddSprite(path, x, y, scale).OutlineScale = OutlineScale;
}
