/*
 * Draws one keycap and passes its slot number to the owner when clicked. It keeps no copy of the
 * key: both the text and the owner's check for taken keys read the stored mapping through Key.
 */
using Quorvale.State;
using Quorvale.UI;

namespace Quorvale.Scenes;

/// <summary>One keycap, bearing the name of its slot's key.</summary>
internal sealed class GameSettingSceneKeyMappingCell
{
    private readonly int slot;
    private readonly Sprite cap;
    private readonly Label keyMappingText;
    private readonly Node arrow;

    /// <summary>
    /// The node must be sized beforehand, since the text's width and the arrow's height are taken
    /// from its size here.
    /// </summary>
    public GameSettingSceneKeyMappingCell(Node node, int slot, Action<int> onClick)
    {
        this.slot = slot;
        cap = node.Add(new Sprite("Sprites/Settings/Keycap") { SliceBorder = 9 });
        node.Add(new Button(() => onClick(slot)));
        keyMappingText = node.AddLabel("", 12, y: 1.6f, width: node.Size.X - 7, height: 15, color: Palette.Ink);
        keyMappingText.LeastShrink = 0.4f;
        arrow = node.AddSprite("Sprites/Settings/Marker", y: node.Size.Y / 2).Node;
    }

    public KeyCode Key => LocalDataManager.GetKeyCode(slot);

    /// <summary>
    /// Has to be called after each change of mapping, as the text does not follow by itself.
    /// </summary>
    public void Show(bool isChanging)
    {
        keyMappingText.Text = Key.ToString();
        cap.Color = isChanging ? Palette.Mint : Color.White;
        arrow.Active = isChanging;
    }
}
