namespace Quorvale.UI;

/// <summary>The colours that every screen shares.</summary>
public static class Palette
{
    public static readonly Color Ink = Color.Hex(0x2b1b3d);
    public static readonly Color Cream = Color.Hex(0xfff7e8);
    public static readonly Color CreamShade = Color.Hex(0xecd3c6);
    public static readonly Color Cheese = Color.Hex(0xffc53d);
    public static readonly Color Coral = Color.Hex(0xff5d73);
    public static readonly Color Mint = Color.Hex(0x5ef2e1);
    public static readonly Color Leaf = Color.Hex(0x7cf29a);
    public static readonly Color Plum = Color.Hex(0x3d2c63);
    public static readonly Color Violet = Color.Hex(0x6a55b0);
    public static readonly Color Lavender = Color.Hex(0xb3a6e3);
    public static readonly Color Night = Color.Hex(0x161033);

    /// <summary>The face of a button that cannot be pressed just now.</summary>
    public static readonly Color Disabled = Color.Hex(0xa59fbd);

    public static readonly Color SkillFlash = new(1, 0.5f, 0.875f);
    public static readonly Color PoisonFlash = new(0.808f, 0.69f, 1);

    /// <summary>What dims a scene behind a popup or a talk.</summary>
    public static readonly Color Veil = Night.WithAlpha(0.55f);
}
