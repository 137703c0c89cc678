using Quorvale.Text;

namespace Quorvale.UI;

/// <summary>The game's common pieces of interface. Each call adds a child to the object that it is made on.</summary>
public static class Widgets
{
    private const float OutlineWidth = 1.1f;
    private const float ButtonRadius = 6;
    private const float ButtonLip = 1.6f;
    private const float SmallestProse = 6.8f;
    private const float PopSeconds = 0.25f;

    /// <summary>A drawing, on an object that is named after it and as large as it.</summary>
    public static Sprite AddSprite(this Node parent, string path, float x = 0, float y = 0, float scale = 1)
    {
        var sprite = new Sprite(path);
        var node = parent.Child(path[(path.LastIndexOf('/') + 1)..], x, y).Scaled(scale);
        node.Size = sprite.Drawing.Bounds.Size;
        return node.Add(sprite);
    }

    /// <summary>A text as it stands. With a width it wraps; with a height too it shrinks to fit.</summary>
    public static Label AddLabel(
        this Node parent, string text, float size, float x = 0, float y = 0, float width = 0, float height = 0,
        Color? color = null, FontStyle style = FontStyle.Normal, Align align = Align.Center) =>
        parent.Child("Text", x, y).Sized(width, height)
            .Add(new Label(text, FontLoader.Current(style), size) { Color = color ?? Palette.Cream, Align = align });

    /// <summary>The text of a key.</summary>
    public static Label AddText(
        this Node parent, string key, float size, float x = 0, float y = 0, float width = 0, float height = 0,
        Color? color = null, FontStyle style = FontStyle.Normal, Align align = Align.Center)
    {
        var label = parent.AddLabel("", size, x, y, width, height, color, style, align);
        label.Node.Add(new LocalizeText(key, style));
        return label;
    }

    /// <summary>Sizes a text that brings its own line breaks so that no line wraps, unless it would be too small to read.</summary>
    public static void KeepLinesWhole(this Label label, float largest, float otherwise)
    {
        var box = label.Node.Size;
        (label.Size, label.Node.Size) = (largest, Vector2.Zero);
        var fitting = largest * (box.X - 1) / label.TextSize.X;
        (label.Size, label.Node.Size) = (fitting < SmallestProse ? otherwise : MathF.Min(fitting, largest), box);
    }

    /// <summary>Breaks a short name into two lines of about the same width: at the space nearest its middle, if it has one.</summary>
    public static string InTwoLines(string text)
    {
        if (text.Contains('\n', StringComparison.Ordinal) || text.Length < 2)
        {
            return text;
        }

        var middle = text.Length / 2;
        var space = -1;
        for (var i = 1; i < text.Length - 1; i++)
        {
            if (text[i] == ' ' && (space < 0 || Math.Abs(i - middle) < Math.Abs(space - middle)))
            {
                space = i;
            }
        }

        var half = (text.Length + 1) / 2;
        return space > 0 ? $"{text[..space]}\n{text[(space + 1)..]}" : $"{text[..half]}\n{text[half..]}";
    }

    /// <summary>Sizes a text that brings its own line breaks so that its widest line fits its box, up to a size.</summary>
    public static Label FitLines(this Label label, float largest)
    {
        var box = label.Node.Size;
        (label.Size, label.Node.Size) = (largest, Vector2.Zero);
        var fitting = largest * box.X / label.TextSize.X;
        (label.Size, label.Node.Size) = (MathF.Min(fitting, largest), box);
        return label;
    }

    /// <summary>An outlined, rounded box.</summary>
    public static Node AddPanel(
        this Node parent, string name, float x, float y, float width, float height,
        Color? fill = null, float radius = 7, float lip = 0)
    {
        var node = parent.Child(name, x, y).Sized(width, height);
        node.Add(new Panel(fill ?? Palette.Plum, radius) { Outline = Palette.Ink, OutlineWidth = OutlineWidth, Lip = lip });
        return node;
    }

    /// <summary>A cream card with a fine inner line, like the dialogue box. Text on it is <see cref="Palette.Ink"/>.</summary>
    public static Node AddCard(this Node parent, string name, float x, float y, float width, float height)
    {
        const float Inset = 3.5f;
        var card = parent.AddPanel(name, x, y, width, height, Palette.Cream, radius: 8, lip: ButtonLip);
        card.Child("Inner Line").Sized(width - 2 * Inset, height - 2 * Inset)
            .Add(new Panel(Color.Clear, radius: 5) { Outline = Palette.CreamShade, OutlineWidth = 0.8f });
        return card;
    }

    /// <summary>A raised button with a shine, named <paramref name="name"/>. With a key it bears that text.</summary>
    public static Button AddButton(
        this Node parent, string name, string? key, float x, float y, float width, float height, Action? onClick = null,
        Color? fill = null, float textSize = 9)
    {
        var color = fill ?? Palette.Cheese;
        var isLight = 0.3f * color.R + 0.59f * color.G + 0.11f * color.B > 0.62f;
        var node = parent.AddPanel(name, x, y, width, height, color, ButtonRadius, ButtonLip);
        var shine = node.Child("Shine", 0, height / 4 - 0.8f).Sized(width - 5, height / 2 - 2.6f);
        shine.Add(new Panel(Color.White.WithAlpha(isLight ? 0.3f : 0.1f), ButtonRadius - 2));
        if (key is not null)
        {
            node.AddText(key, textSize, 0, 0, width - 8, height - 3, isLight ? Palette.Ink : Palette.Cream,
                isLight ? FontStyle.Normal : FontStyle.Shadow);
        }

        var button = node.Add(new Button(onClick) { GreysWhenDisabled = false });
        node.Add(new DisabledLook(button, node.Get<Panel>()!, shine));
        return button;
    }

    /// <summary>A drawing that is a button.</summary>
    public static Button AddIconButton(this Node parent, string name, string path, float x, float y, Action? onClick = null)
    {
        var node = parent.AddSprite(path, x, y).Node;
        node.Name = name;
        return node.Add(new Button(onClick) { Swell = 0.08f });
    }

    public static Button AddCloseButton(this Node parent, string name, float x, float y, Action onClick) =>
        parent.AddIconButton(name, "Sprites/Menu/Close", x, y, onClick);

    /// <summary>A hidden sheet that dims the screen and keeps the pointer from it; a popup goes inside.</summary>
    public static Node AddModal(this Node parent, string name, int order = Layers.Popup)
    {
        var sheet = parent.Child(name, active: false).Sized(Screen.Width, Screen.Height).Ordered(order);
        sheet.Add(new Panel(Palette.Veil));
        sheet.Add(new Hotspot());
        return sheet;
    }

    /// <summary>A black sheet over the whole screen, for a scene to fade in from or out to.</summary>
    public static Node AddCover(this Node parent)
    {
        var cover = parent.Child("Cover").Sized(Screen.Width, Screen.Height);
        cover.Add(new Panel(Color.Black));
        return cover;
    }

    /// <summary>Floats an object up and down without end.</summary>
    public static Tween Bob(this Node node, float height, float seconds) =>
        node.MoveYBy(height, seconds).Eased(Ease.InOutSine).Loop(Tween.Forever, LoopType.Yoyo);

    /// <summary>Springs an object up to its full size, even while time stands still.</summary>
    public static Tween PopIn(this Node node) => node.Scaled(0.8f).ScaleTo(1, PopSeconds).Eased(Ease.OutBack).Unscaled();
}
