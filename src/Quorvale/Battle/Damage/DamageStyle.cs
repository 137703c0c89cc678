using Quorvale.Text;
using Quorvale.UI;

namespace Quorvale.Battle;

/// <summary>How one kind of damage text looks.</summary>
/// <param name="Alpha">The most that it shows; a crowd's own wounds stay soft, so that a whole row hit at once flickers.</param>
internal sealed record DamageStyle(FontStyle Font, Color Color, float Size, float Alpha = 1)
{
    public static readonly DamageStyle Dealt = new(FontStyle.Damage, Palette.Cream, Size: 7);
    public static readonly DamageStyle Critical = new(FontStyle.Critical, Palette.Cheese, Size: 11);
    public static readonly DamageStyle Miss = new(FontStyle.Miss, Palette.Mint, Size: 6.5f);
    public static readonly DamageStyle Taken = new(FontStyle.Damage, Color.Hex(0xffa3ae), Size: 6.5f);
    public static readonly DamageStyle Guarded = new(FontStyle.Miss, Palette.Mint, Size: 5.5f);

    // A clone's wound is the smallest text of a battle, and never quite opaque.
    public static readonly DamageStyle Wound = new(FontStyle.Damage, Color.Hex(0xffc4cc), Size: 4.6f, Alpha: 0.8f);
    public static readonly DamageStyle WoundGuarded = new(FontStyle.Miss, Color.Hex(0x9ff5ea), Size: 5, Alpha: 0.9f);
}
