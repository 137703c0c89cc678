/*
 * Stacks one sky per region and sets their alphas each frame from the map's ViewX, so scrolling
 * alone drives the blend. The same position picks the region named on the plate, which hangs on
 * the HUD rather than on the sky. Construct has to supply the map before the first LateUpdate.
 */
using Quorvale.State;
using Quorvale.Text;
using Quorvale.UI;

namespace Quorvale.Scenes;

/// <summary>Shows the sky and the name of the region in view, blending one sky into the next over each bridge.</summary>
public sealed class RegionSky(Node hud) : Component
{
    private const float BlendWidth = 300;
    private const float StarDrift = 0.06f;

    private WorldMap worldMap = null!;
    private Node[] skies = [];
    private Node stars = null!;
    private Node plate = null!;
    private Label number = null!;
    private Label title = null!;
    /// <summary>
    /// Matches no region, so the first frame names the one in view.
    /// </summary>
    private int named = -1;

    public void Construct(WorldMap worldMap) => this.worldMap = worldMap;

    protected override void Awake()
    {
        skies = [.. Region.All.Select(region => Node.AddSprite(region.Drawing("Sky")).Node)];
        stars = Node.AddSprite("Sprites/Space/Stars").Node;
        stars.Get<Sprite>()!.Tiled = true;
        Node.AddTwinkles(count: 7, new Rect(new(-170, 62), new(170, 96)));

        plate = hud.AddPanel("Region Name", x: -112, y: 85, width: 118, height: 19, radius: 9.5f, lip: 1.2f);
        number = plate.AddPanel("World", x: -49.5f, y: 0, width: 19, height: 19, Palette.Cheese, radius: 9.5f)
            .AddLabel("", size: 11, color: Palette.Ink);
        title = plate.AddLabel("", size: 9.5f, x: 8, width: 90, height: 15);
    }

    protected override void LateUpdate()
    {
        var x = worldMap.ViewX;
        stars.LocalX = -x * StarDrift;
        for (var i = 0; i < skies.Length; i++)
        {
            // Clamp returns exactly 1 at its limit, so the equality is reliable. A sky stays full
            // while the next one fades in over it, and is hidden once covered.
            var isCovered = i + 1 < skies.Length && BlendOf(i + 1, x) == 1;
            skies[i].Alpha = isCovered ? 0 : BlendOf(i, x);
        }

        if ((int)(x / Region.Width) is var region && region != named)
        {
            Name(named = region);
        }
    }

    /// <summary>
    /// For region 1 this gives 0 up to x = 610, 0.5 on the border at 760, and 1 from 910 on.
    /// </summary>
    private static float BlendOf(int region, float x) => Math.Clamp((x - region * Region.Width) / BlendWidth + 0.5f, 0, 1);

    private void Name(int region)
    {
        // The region's first stage stands for the whole: once it is open, the name is revealed.
        var isReached = StageSelector.IsOpenedStage(AllStageList.AllStages[region * AllStageList.StagesPerWorld]);
        number.Text = $"{region + 1}";
        title.Text = LanguageManager.GetText(isReached ? $"WorldMap.World.{region + 1}" : "WorldMap.World.Unknown");
        plate.PopIn();
    }
}
