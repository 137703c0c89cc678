using Quorvale.Text;
using Quorvale.UI;

namespace Quorvale.Scenes;

/// <summary>What the lab, the journal and the settings have in common on screen.</summary>
internal static class RoomWidgets
{
    public const float HeaderY = 86;

    /// <summary>1 or -1 in the step in which the right or left arrow key goes down, otherwise 0.</summary>
    public static int ArrowKeyStep => (Input.WasPressed(KeyCode.RightArrow) ? 1 : 0) - (Input.WasPressed(KeyCode.LeftArrow) ? 1 : 0);

    /// <summary>The room's name in the top left corner, behind the button that leads out of it.</summary>
    public static void AddRoomHeader(this Node parent, string titleKey, string backName, Action onBack)
    {
        parent.AddPanel("Title", -116, HeaderY, width: 96, height: 17, radius: 8.5f, lip: 1.4f)
            .AddText(titleKey, 10, x: 5, width: 74, height: 14, style: FontStyle.Shadow);
        parent.AddIconButton(backName, "Sprites/Menu/Back", -163, HeaderY, onBack);
    }

    /// <summary>A pair of arrows, <paramref name="reach"/> to either side, that step by -1 and 1.</summary>
    public static void AddArrows(this Node parent, float reach, float y, Action<int> step)
    {
        parent.AddIconButton("Back Arrow", "Sprites/Menu/Arrow", -reach, y, () => step(-1)).Node.Get<Sprite>()!.FlipX = true;
        parent.AddIconButton("Front Arrow", "Sprites/Menu/Arrow", reach, y, () => step(1));
    }
}
