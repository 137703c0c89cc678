using Quorvale.Text;
using Quorvale.UI;

namespace Quorvale.Battle;

/// <summary>The speech bubble beside the saucer, for orders and warnings.</summary>
public sealed class CommanderRabbitText(Saucer saucer) : Component
{
    private const float Ahead = 18;
    private const float Above = 9;
    private const float BoxHeight = 14;
    private const float Padding = 7;
    private const float TailInset = 8;

    private Node bubble = null!;
    private Node box = null!;
    private Label label = null!;

    /// <summary>Raised with the key of every banner that is shown.</summary>
    public event Action<string>? Shown;

    /// <summary>Shows a text for a while. Banners share the one bubble: the first to end hides it.</summary>
    public async Task Show(string key, double seconds = 1.5)
    {
        label.Text = LanguageManager.GetText(key);
        box.Size = new Vector2(label.TextSize.X + 2 * Padding, BoxHeight);
        box.LocalPosition = new Vector2(box.Size.X / 2 - TailInset, BoxHeight / 2);
        bubble.Show();
        _ = bubble.PopIn();
        Shown?.Invoke(key);

        await Wait.Seconds(seconds);
        bubble.Hide();
    }

    protected override void Awake()
    {
        bubble = Node.Child("Text", x: TailInset + Padding, active: false).Ordered(Layers.Bars + 2);
        box = bubble.AddPanel("Box", 0, 0, 0, BoxHeight, Palette.Cream, radius: 5, lip: 1.2f);
        label = box.AddLabel("", 7.5f, color: Palette.Ink);
        bubble.AddSprite("Sprites/Hud/BannerTail", y: 0.4f);
    }

    protected override void LateUpdate() => Node.Position = new Vector2(saucer.Node.X + Ahead, Saucer.FlyingY + Above);
}
