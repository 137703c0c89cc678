using Quorvale.Text;
using Quorvale.UI;

namespace Quorvale.Battle;

/// <summary>The speech bubble beside the saucer, for orders and warnings.</summary>
public sealed class CommanderRabbitText(Saucer saucer) : Component
{
    private const float Ahead = 18;
    private const float Above = 9;
    private const float Padding = 7;
    private const float TailInset = 8;

    private Node bubble = null!;
    private Label label = null!;

    /// <summary>Raised with the key of every banner that is shown.</summary>
    public event Action<string>? Shown;

    /// <summary>Shows a text for a while. Banners share the one bubble: the first to end hides it.</summary>
    public async Task Show(string key, double seconds = 1.5)
    {
        label.Text = LanguageManager.GetText(key);
        var box = SpeechBubble.FitBox(label, Padding);
        box.LocalX = box.Size.X / 2 - TailInset;
        bubble.Show();
        _ = bubble.PopIn();
        Shown?.Invoke(key);

        await Wait.Seconds(seconds);
        bubble.Hide();
    }

    protected override void Awake()
    {
        bubble = Node.Child("Text", x: TailInset + Padding, active: false).Ordered(Layers.Bars + 2);
        label = SpeechBubble.Draw(bubble, boxY: SpeechBubble.Height / 2, tailX: 0);
    }

    protected override void LateUpdate() => Node.Position = new Vector2(saucer.Node.X + Ahead, Saucer.FlyingY + Above);
}
