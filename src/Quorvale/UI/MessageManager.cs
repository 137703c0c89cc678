using Quorvale.State;

namespace Quorvale.UI;

/// <summary>Shows toasts and yes-or-no popups over any scene.</summary>
public sealed class MessageManager : Component
{
    private const float SimpleBoxMoveDuration = 0.6f;
    private const float FadeSeconds = 0.2f;
    private const float ToastStartY = 68;
    private const float ToastEndY = 86;

    private static readonly Template<Label> SimpleBox = new("Message Simple Box", node =>
    {
        node.Ordered(Layers.Toast);
        return node.AddPanel("Box", 0, 0, width: 132, height: 25, Palette.Cream, radius: 10, lip: 1.6f)
            .AddLabel("", 9, width: 120, height: 19, color: Palette.Ink);
    });

    private Sfx sfx = null!;

    public void Construct(Sfx sfx) => this.sfx = sfx;

    /// <param name="readingSeconds">How long the toast stays once it has risen.</param>
    public void ShowSimpleBoxMessage(string message, float readingSeconds = 0)
    {
        sfx.Play(GeneratedSoundKeyList.RabbitDamage);
        var label = SimpleBox.Create(Node, new Vector2(0, ToastStartY));
        label.Text = message;
        var box = Node.Children[^1];
        Tween.Sequence(box)
            .Append(box.MoveY(ToastEndY, SimpleBoxMoveDuration).Eased(Ease.InOutQuad))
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
