using Quorvale.Text;

namespace Quorvale.UI;

/// <summary>
/// Tells the player, over whatever scene follows, that the game could not be saved and where it was to go. It stays a
/// while, however often the save fails meanwhile, and lets the pointer through.
/// </summary>
public sealed class UnsavedNotice : Component
{
    private const float Width = 300;
    private const float TextWidth = 284;
    private const float Padding = 5;
    private const float BottomMargin = 4;
    private const double ReadingSeconds = 8;
    private const double FadeSeconds = 0.3;

    private Node? box;
    private double hideAt;

    /// <summary>Raised with the path that could not be written, each time the notice comes up.</summary>
    public static event Action<string>? Shown;

    /// <summary>Says it again if it is not up already; if it is, it stays up for as long again.</summary>
    public void Tell(string path)
    {
        hideAt = Clock.UnscaledTime + ReadingSeconds;
        if (box is { Active: true })
        {
            return;
        }

        // Built afresh, so that it is written in the language of the moment.
        box?.Destroy();
        box = Node.AddPanel("Notice", 0, 0, Width, 0, Palette.Plum);
        var label = box.AddLabel(LanguageManager.Format("Save.NotWritten", path), size: 7, width: TextWidth);
        var height = label.TextSize.Y + 2 * Padding;
        label.Node.Sized(TextWidth, label.TextSize.Y);
        box.Sized(Width, height);
        box.Y = -Screen.Height / 2 + BottomMargin + height / 2;
        Shown?.Invoke(path);
    }

    protected override void Awake() => Node.Ordered(Layers.Toast);

    protected override void Update()
    {
        if (box is not { Active: true })
        {
            return;
        }

        var left = hideAt - Clock.UnscaledTime;
        box.Alpha = (float)Math.Clamp(left / FadeSeconds, 0, 1);
        if (left <= 0)
        {
            box.Hide();
        }
    }
}
