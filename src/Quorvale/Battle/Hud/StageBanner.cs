/*
 * Labels the HUD with the scene's name, less its prefix, and builds both end ribbons through
 * ShowRibbon, leaving only their entrance to differ.
 */
using Quorvale.State;
using Quorvale.Text;
using Quorvale.UI;

namespace Quorvale.Battle;

/// <summary>The stage's name at the top of the HUD, and the ribbons that tell how it ended.</summary>
internal static class StageBanner
{
    private const float RibbonY = 40;

    public static Node AddName(Node hud, string sceneName) =>
        hud.AddLabel("STAGE " + sceneName.Replace(SceneNames.StagePrefix, ""), 8.5f, y: BattleHud.RowY, style: FontStyle.Outline)
            .Node.Anchored(Anchors.Top);

    public static void ShowClear(Node parent) => ShowRibbon(parent, "Sprites/Hud/ClearRibbon", "StageEnd.Clear").PopIn();

    public static void ShowFail(Node parent)
    {
        var ribbon = ShowRibbon(parent, "Sprites/Hud/FailRibbon", "StageEnd.Fail");
        // Replaces the resting height that ShowRibbon set, so that the ribbon drops from half a
        // screen up to 40 and bounces there.
        ribbon.LocalY = Screen.Height / 2;
        ribbon.MoveLocalY(RibbonY, 0.5f).Eased(Ease.OutBounce);
    }

    private static Node ShowRibbon(Node parent, string drawing, string key)
    {
        var ribbon = parent.AddSprite(drawing, y: RibbonY).Node;
        // Keeps the ribbon first among the parent's children, whatever was added before it.
        ribbon.SetSiblingIndex(0);
        ribbon.AddText(key, 14, width: 136, height: 22, style: FontStyle.Outline);
        return ribbon;
    }
}
