using Quorvale.UI;

namespace Quorvale.Stages;

/// <summary>A cry from somewhere off the view, in a bubble that the screen holds still while the world goes by.</summary>
public sealed class Shout
{
    private readonly Node bubble;

    internal Shout(Node ui, string key, float x, float y)
    {
        bubble = ui.Child("Cry", x, y, active: false);
        bubble.AddSprite("Sprites/Stages/World1/Shout").Node.AddText(key, size: 10, width: 46, height: 14, color: Palette.Ink);
    }

    /// <summary>Shows the bubble, which shakes until it is hidden.</summary>
    internal void Show()
    {
        bubble.Show();
        _ = bubble.Children[0].Shake(seconds: 10, strength: 2, fadeOut: false).Loop(Tween.Forever);
    }

    public void Hide() => bubble.Hide();
}
