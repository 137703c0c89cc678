using Quorvale.Text;

namespace Quorvale.UI;

/// <summary>
/// Tells the player, over whatever scene follows, that the game could not be saved and where it was to go. It stays a
/// while, however often the save fails meanwhile, and lets the pointer through.
/// </summary>
/// <remarks>
/// It is one slim line hung from the top edge, between the buttons that every screen keeps in its top corners and
/// above the counters, titles and bars just under that edge, so that it hides no control of any screen.
/// </remarks>
public sealed class UnsavedNotice : Component
{
    /// <summary>The widest the strip may be: it stays clear of the corner buttons, whose inner edges lie past ±151.</summary>
    public const float MostWidth = 300;

    /// <summary>Where the strip's lower edge lies, over the tops of the counters and title tabs under the top edge.</summary>
    private const float Bottom = Screen.Height / 2 - TextSize - 2 * Padding;

    private const float TextSize = 4.2f;
    private const float LeastTextSize = 3.6f;
    private const float Padding = 0.4f;
    private const float SidePadding = 4;

    /// <summary>How far the strip runs on above the top edge, so that only its lower corners are seen rounded.</summary>
    private const float Overhang = 3;

    private const string Ellipsis = "…";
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
        box = Node.AddPanel("Notice", 0, 0, 0, 0, Palette.Plum, radius: 2.5f);
        var label = box.AddLabel("", TextSize);
        var width = OnOneLine(label, path) + 2 * SidePadding;
        var height = Screen.Height / 2 + Overhang - Bottom;
        box.Sized(width, height);
        box.Y = Bottom + height / 2;
        label.Node.Y = Bottom + Padding + TextSize / 2;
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

    /// <summary>
    /// Writes the notice on one line that fits the strip, a little smaller if it must. A path too long even then loses
    /// whole folders from its middle, keeping where it starts and as much of its end as fits; one whose file name alone
    /// is too long loses letters instead. Gives the line's width.
    /// </summary>
    private static float OnOneLine(Label label, string path)
    {
        const float room = MostWidth - 2 * SidePadding;
        label.Text = LanguageManager.Format("Save.NotWritten", path);
        if (label.TextSize.X > room)
        {
            label.Size = MathF.Max(LeastTextSize, TextSize * room / label.TextSize.X);
        }

        foreach (var shorter in Shortened(path))
        {
            if (label.TextSize.X <= room)
            {
                break;
            }

            label.Text = LanguageManager.Format("Save.NotWritten", shorter);
        }

        label.Node.Sized(label.TextSize.X + 1, label.TextSize.Y);
        return label.TextSize.X;
    }

    /// <summary>The path ever shorter: "C:\Users\…\Quorvale\save.soul", then by letters from the middle.</summary>
    private static IEnumerable<string> Shortened(string path)
    {
        var breaks = Enumerable.Range(0, path.Length).Where(i => path[i] is '/' or '\\').ToList();
        var head = breaks.Count > 2 ? path[..(breaks[1] + 1)] : "";
        foreach (var start in breaks.Skip(2))
        {
            yield return head + Ellipsis + path[start..];
        }

        for (var cut = 1; cut < path.Length; cut++)
        {
            var kept = path.Length - cut;
            yield return path[..(kept / 3)] + Ellipsis + path[(path.Length - (kept - (kept / 3)))..];
        }
    }
}
