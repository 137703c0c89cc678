using Quorvale.Text;
using Quorvale.UI;

namespace Quorvale.Dialogue;

/// <summary>One answer that a choice or a prompt offers.</summary>
public sealed class AnswerButton
{
    private const float TextSize = 10;

    internal AnswerButton(Node parent, string name, Line line, Vector2 at, Vector2 size, Color fill, Action onChosen)
    {
        Line = line;
        Button = parent.AddButton(name, key: null, at.X, at.Y, size.X, size.Y, fill: fill, onClick: () =>
        {
            Chosen?.Invoke(line);
            onChosen();
        });
        var isDark = fill == Palette.Violet;
        Label = Button.Node.AddLabel(line.Text, TextSize, 0, 0, size.X - 12, size.Y - 4,
            isDark ? Palette.Cream : Palette.Ink, isDark ? FontStyle.Shadow : FontStyle.Normal);
    }

    /// <summary>A choice or a prompt has opened with these answers, in order. They may take a moment to become pressable.</summary>
    public static event Action<IReadOnlyList<AnswerButton>>? Offered;

    public static event Action<Line>? Chosen;

    public Line Line { get; }

    public Button Button { get; }

    public Label Label { get; }

    internal static void Offer(IReadOnlyList<AnswerButton> answers) => Offered?.Invoke(answers);
}
