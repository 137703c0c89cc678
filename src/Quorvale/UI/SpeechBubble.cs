namespace Quorvale.UI;

/// <summary>One line of words over someone's head.</summary>
public static class SpeechBubble
{
    private const float Height = 14;
    private const float Padding = 6;

    /// <summary>A hidden bubble whose tail ends at a place in its parent. Its first child is the box.</summary>
    public static Node AddSpeechBubble(this Node parent, string key, float x, float y)
    {
        var bubble = parent.Child("Speech Bubble", x, y).Ordered(Layers.Bars + 1);
        var box = bubble.AddPanel("Box", 0, Height, 0, Height, Palette.Cream, radius: 5, lip: 1.2f);
        box.Size = new Vector2(box.AddText(key, size: 7.5f, color: Palette.Ink).TextSize.X + 2 * Padding, Height);
        bubble.AddSprite("Sprites/Hud/BannerTail", x: 4, y: Height / 2 + 0.4f);
        bubble.Hide();
        return bubble;
    }
}
