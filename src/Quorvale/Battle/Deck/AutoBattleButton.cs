using Quorvale.State;
using Quorvale.Text;
using Quorvale.UI;

namespace Quorvale.Battle;

/// <summary>Shows the auto-battle mode: no lamp for off, one for summons only, two for skills as well.</summary>
public sealed class AutoBattleButton : Button
{
    private readonly Sprite face;
    private readonly Label caption;

    /// <summary>Builds the look on an object, to which the button is then added.</summary>
    public AutoBattleButton(Node node, Action onClick)
        : base(onClick)
    {
        face = node.Sized(42, 20).AddSprite("Sprites/Hud/AutoButton");
        caption = node.AddLabel("AUTO", size: 7, x: 7.2f, y: 1.8f, style: FontStyle.Shadow);
        Show(BattleAutoMode.Disabled);
    }

    public void Show(BattleAutoMode mode)
    {
        face.Show("mode", mode switch { BattleAutoMode.Half => "half", BattleAutoMode.Full => "full", _ => "off" });
        caption.Color = mode is BattleAutoMode.Half or BattleAutoMode.Full ? Palette.Cream : Palette.Lavender;
    }
}
