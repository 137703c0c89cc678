using Quorvale.Text;
using Quorvale.UI;

namespace Quorvale.LobbyTalks;

/// <summary>The questions on offer, one button each. They stay up while an answer is being given.</summary>
internal sealed class ChoiceList
{
    private const float CellWidth = 178;
    private const float CellHeight = 19;
    private const float RowGap = 1.6f;
    private const float TextSize = 7.5f;
    private const float TextLineHeight = 1.15f;
    private const float TextWidth = CellWidth - 26;

    /// <summary>What a cell grows by for each further line of question: a line, less some of the single line's margin.</summary>
    private const float FurtherLineHeight = 6.5f;
    private const float ViewHeight = 114;
    private const float BoardMargin = 7;
    private const float SlideIn = 24;
    private const float SlideSeconds = 0.18f;
    private const float Stagger = 0.04f;

    private readonly ScrollView view;
    private readonly Action<Topic> choose;

    public ChoiceList(Node window, Action<Topic> choose, Action onTapBeside)
    {
        this.choose = choose;
        var node = window.Child("Choice Container", x: -78.5f, y: 29, active: false).Sized(CellWidth + BoardMargin + 1, ViewHeight);
        view = node.Add(new ScrollView(node.Child("Choices"), DragAxis.Vertical));
        view.Clicked += onTapBeside;
    }

    public void Show(IEnumerable<Topic> offered)
    {
        var topics = offered.ToList();
        view.Content.DestroyChildren();
        var texts = topics.Select(topic => AddText(topic.LabelKey)).ToList();
        var heights = texts.Select(text => CellHeight + (text.Lines.Count() - 1) * FurtherLineHeight).ToList();
        var rowsHeight = heights.Sum(height => height + RowGap);
        view.Content.Sized(view.Node.Size.X, Math.Max(ViewHeight, rowsHeight + BoardMargin));
        view.Content.AddPanel("Board", 0, 0.2f, view.Node.Size.X, rowsHeight + BoardMargin, Palette.Cream, radius: 9)
            .Active = topics.Count > 0;
        var top = rowsHeight / 2;
        foreach (var (row, topic) in topics.Index())
        {
            AddCell(topic, texts[row], row, y: top - (heights[row] + RowGap) / 2 + 1, heights[row]);
            top -= heights[row] + RowGap;
        }

        view.Node.Show();
        view.ScrollTo(0);
    }

    public void Hide() => view.Node.Hide();

    /// <summary>A question at its full size, not yet bounded in height, so that its cell can be made to fit it.</summary>
    private Label AddText(string key)
    {
        var text = view.Content.AddText(key, TextSize, width: TextWidth, style: FontStyle.Shadow, align: Align.Left);
        text.Text = LanguageManager.GetText(key);
        text.LineHeight = TextLineHeight;
        text.AvoidsWidows = true;
        return text;
    }

    /// <summary>A further line of question makes its cell taller, where it would otherwise shrink the text.</summary>
    private void AddCell(Topic topic, Label text, int row, float y, float height)
    {
        var button = view.Content.AddButton(topic.LabelKey, null, -SlideIn, y, CellWidth, height, fill: Palette.Violet);
        button.Clicked += () => choose(topic);
        button.Swell = 0.02f;
        var cell = button.Node;
        cell.AddSprite("Sprites/Lobby/Question", x: 10 - CellWidth / 2);
        text.Node.SetParent(cell, keepPlace: false);
        text.Node.LocalPosition = new Vector2(7, 0);
        text.Node.Sized(TextWidth, height - 4);
        cell.Alpha = 0;
        cell.Fade(1, SlideSeconds).After(row * Stagger);
        cell.MoveLocalX(0, SlideSeconds).After(row * Stagger);
    }
}
