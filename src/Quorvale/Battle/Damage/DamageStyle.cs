using Quorvale.Text;
using Quorvale.UI;

namespace Quorvale.Battle;

/// <summary>How one kind of damage text looks, and how it fares in a crowd.</summary>
/// <param name="Places">How many may stand around one spot.</param>
/// <param name="Rank">It takes the place of a lower one at once.</param>
/// <param name="PerTarget">How many may stand over one target at a time, the oldest giving way: a crowd's blows flicker.</param>
/// <param name="Alpha">The most that it shows; a crowd's own wounds stay soft, so that a whole row hit at once flickers.</param>
/// <param name="Pack">
/// How far apart, across and up, two of its texts say the same of one pack, so that the second is not shown: a whole
/// crowd warding off one blow shows one word over it, not a column of them.
/// </param>
internal sealed record DamageStyle(
    FontStyle Font, Color Color, float Size, int Places, int Rank, float Alpha = 1, int PerTarget = int.MaxValue,
    Vector2 Pack = default)
{
    public static readonly DamageStyle Dealt = new(FontStyle.Damage, Palette.Cream, Size: 7, Places: 5, Rank: 0, PerTarget: 5);

    // A skill that strikes a whole pack for one amount says it once or twice over the pack, not once over every head.
    public static readonly DamageStyle Critical =
        new(FontStyle.Critical, Palette.Cheese, Size: 11, Places: 4, Rank: 2, Pack: new(40, 40));

    public static readonly DamageStyle Miss = new(FontStyle.Miss, Palette.Mint, Size: 6.5f, Places: 2, Rank: 3);
    public static readonly DamageStyle Taken = new(FontStyle.Damage, Color.Hex(0xffa3ae), Size: 6.5f, Places: 2, Rank: 1);
    public static readonly DamageStyle Guarded = new(FontStyle.Miss, Palette.Mint, Size: 5.5f, Places: 2, Rank: 0);

    // A clone's wound is the smallest text of a battle: one place to a spot, and never quite opaque.
    public static readonly DamageStyle Wound = new(FontStyle.Damage, Color.Hex(0xffc4cc), Size: 4.6f, Places: 1, Rank: 0, Alpha: 0.8f);
    public static readonly DamageStyle WoundGuarded =
        new(FontStyle.Miss, Color.Hex(0x9ff5ea), Size: 5, Places: 1, Rank: 0, Alpha: 0.9f, Pack: new(40, 40));

    /// <summary>The room that a text needs, its outline and its rise included. A guess, since most are never laid out.</summary>
    public Vector2 RoomFor(string text) => new(text.Length * Size * (Font == FontStyle.Miss ? 0.8f : 0.62f) + 2, Size + 2);
}
