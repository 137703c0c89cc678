using System.Globalization;
using Quorvale.UI;

namespace Quorvale.Battle;

/// <summary>A rounded plate of the HUD with an icon and a number.</summary>
public sealed class HudPill
{
    private const float Height = 13;

    /// <param name="left">How far its left end is from the screen's.</param>
    public HudPill(Node hud, string name, string icon, float left, float width)
    {
        Node = hud.Child(name, left + width / 2, BattleHud.RowY).Anchored(Anchors.TopLeft).Sized(width, Height);
        Node.Add(Backing());
        Icon = Node.AddSprite(icon, x: 7).Node.Anchored(Anchors.Left);
        Label = Node.AddLabel("", 7.5f, x: 4.5f, width: width - 19, height: Height, align: Align.Right);
    }

    public Node Node { get; }

    public Node Icon { get; }

    public Label Label { get; }

    public static Panel Backing() => new(Palette.Plum, radius: Height) { Outline = Palette.Ink, Lip = 1.2f };

    public void Show(int number) => Label.Text = number.ToString(CultureInfo.InvariantCulture);
}
