using Quorvale.State;

namespace Quorvale.UI;

/// <summary>Shows toasts and yes-or-no popups over any scene.</summary>
public sealed class MessageManager : Component
{
    private const float SimpleBoxMoveDuration = 0.6f;
    private const float FadeSeconds = 0.2f;
    private const float ToastStartY = 68;
    private const float ToastEndY = 86;
    private const float ToastTextWidth = 120;
    private const float ToastPadding = 6;
    private const float ToastLeastWidth = 80;
    private const float ToastLeastHeight = 25;

    /// <summary>How far the top of a risen toast stays below the top of the screen.</summary>
    private const float ToastTopMargin = 1.5f;

    private static readonly Template<Label> SimpleBox = new("Message Simple Box", node =>
    {
        node.Ordered(Layers.Toast);
        var label = node.AddPanel("Box", 0, 0, width: 0, height: 0, Palette.Cream, radius: 10, lip: 1.6f)
            .AddLabel("", 9, width: ToastTextWidth, color: Palette.Ink);
        label.AvoidsWidows = true;
        return label;
    });

    private Sfx sfx = null!;

    public void Construct(Sfx sfx) => this.sfx = sfx;

    /// <param name="readingSeconds">How long the toast stays once it has risen.</param>
    /// <param name="x">Where the middle of the toast lies, for a screen with something at the top in the middle.</param>
    public void ShowSimpleBoxMessage(string message, float readingSeconds = 0, float x = 0)
    {
        sfx.Play(GeneratedSoundKeyList.RabbitDamage);
        var label = SimpleBox.Create(Node, new Vector2(x, ToastStartY));
        label.Text = message;
        var box = Node.Children[^1];

        // The box takes the size of its text, so that two lines are no more crowded than one, and rises no higher than the screen.
        var text = label.TextSize;
        var panel = label.Node.Parent!;
        panel.Sized(MathF.Max(ToastLeastWidth, text.X + 2 * ToastPadding), MathF.Max(ToastLeastHeight, text.Y + 2 * ToastPadding));
        label.Node.Sized(ToastTextWidth, text.Y);
        var risen = MathF.Min(ToastEndY, Screen.Height / 2 - ToastTopMargin - panel.Size.Y / 2);
        Tween.Sequence(box)
            .Append(box.MoveY(risen, SimpleBoxMoveDuration).Eased(Ease.InOutQuad))
            .Interval(readingSeconds)
            .Append(box.Fade(0, FadeSeconds))
            .OnComplete(box.Destroy);
    }

    public void ShowSimplePopup(string message, Action? onConfirm)
    {
        var popup = Node.AddModal("Message Simple Popup");
        var card = popup.AddCard("Card", 0, 0, width: 190, height: 92);
        card.AddLabel(message, 9.5f, 0, 14, width: 166, height: 44, Palette.Ink);
        card.AddButton("Confirm", "Common.Yes", -38, -26, 62, 20, onConfirm).Clicked += popup.Destroy;
        card.AddButton("Cancel", "Common.No", 38, -26, 62, 20, popup.Destroy, Palette.Violet);
        popup.Show();
        card.PopIn();
    }
}
