using Quorvale.Text;
using Quorvale.UI;

namespace Quorvale.Scenes;

/// <summary>A one-line speech bubble that shows for a moment and keeps itself on the screen.</summary>
public sealed class Monologue(string key, Node box, Label label) : Component
{
    private const float ShownSeconds = 1.5f;
    private const float Height = 14;
    private const float TailHeight = 4.6f;
    private const float Padding = 6;
    private const float ScreenMargin = 2;

    private double hideAt;

    /// <param name="y">The height of the tail's tip.</param>
    public static Monologue Create(Node speaker, string key, float y)
    {
        var node = speaker.Child("Monologue", 0, y, active: false).Ordered(Layers.Hud + 20);
        var box = node.AddPanel("Box", 0, TailHeight + Height / 2 - 0.5f, 0, Height, Palette.Cream, radius: 6);
        node.AddSprite("Sprites/Lobby/BubbleTail", y: TailHeight);
        return node.Add(new Monologue(key, box, box.AddLabel("", 7, color: Palette.Ink)));
    }

    /// <summary>Neighbours stand too close for two bubbles, so any other gives way.</summary>
    public void Say()
    {
        foreach (var other in SceneLoader.Active.All<Monologue>())
            other.Node.Hide();

        label.Text = LanguageManager.GetText(key);
        box.Sized(label.TextSize.X + 2 * Padding, Height);
        hideAt = Clock.Time + ShownSeconds;
        Node.Show();
        Node.PopIn();
    }

    protected override void LateUpdate()
    {
        float reach = (Screen.Width - box.Size.X) / 2 - ScreenMargin;
        float slack = Math.Max(0, box.Size.X / 2 - 2 * Padding);
        box.LocalX = Math.Clamp(Math.Clamp(Node.X, -reach, reach) - Node.X, -slack, slack);
        Node.Active = Clock.Time < hideAt;
    }
}
