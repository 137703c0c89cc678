using Quorvale.Text;

namespace Quorvale.UI;

/// <summary>One line of words over someone's head.</summary>
public static class SpeechBubble
{
    public const float Height = 14;

    private const float Padding = 6;

    /// <summary>How far the tail reaches into the box, to hide the outline where they meet.</summary>
    private const float TailOverlap = 0.4f;

    /// <summary>A hidden bubble whose tail ends at a place in its parent. Its first child is the box.</summary>
    public static Node AddSpeechBubble(this Node parent, string key, float x, float y)
    {
        var bubble = parent.Child("Speech Bubble", x, y).Ordered(Layers.Bars + 1);
        var words = Draw(bubble, boxY: Height, tailX: 4);
        words.Node.Add(new LocalizeText(key, FontStyle.Normal));
        FitBox(words, Padding);
        bubble.Hide();
        return bubble;
    }

    /// <summary>Gives an object a box and a tail, and returns the empty label in the box.</summary>
    public static Label Draw(Node bubble, float boxY, float tailX)
    {
        var box = bubble.AddPanel("Box", 0, boxY, 0, Height, Palette.Cream, radius: 5, lip: 1.2f);
        bubble.AddSprite("Sprites/Hud/BannerTail", tailX, boxY - Height / 2 + TailOverlap);
        return box.AddLabel("", size: 7.5f, color: Palette.Ink);
    }

    /// <summary>Makes the box as wide as its words, and returns it.</summary>
    public static Node FitBox(Label words, float padding) => words.Node.Parent!.Sized(words.TextSize.X + 2 * padding, Height);
}
