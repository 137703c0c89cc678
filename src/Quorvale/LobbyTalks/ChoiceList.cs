using Quorvale.Text;
using Quorvale.UI;

namespace Quorvale.LobbyTalks;

/// <summary>The questions on offer, one button each. They stay up while an answer is being given.</summary>
internal sealed class ChoiceList
{
    private const float CellWidth = 178;
    private const float CellHeight = 19;
    private const float RowHeight = 20.6f;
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
        view.Content.Sized(view.Node.Size.X, Math.Max(ViewHeight, topics.Count * RowHeight));
        view.Content.AddPanel("Board", 0, 0.2f, view.Node.Size.X, topics.Count * RowHeight + BoardMargin, Palette.Cream, radius: 9)
            .Active = topics.Count > 0;
        foreach (var (row, topic) in topics.Index())
        {
            AddCell(topic, row, y: ((topics.Count - 1) / 2f - row) * RowHeight + 1);
        }

        view.Node.Show();
        view.ScrollTo(0);
    }

    public void Hide() => view.Node.Hide();

    private void AddCell(Topic topic, int row, float y)
    {
        var button = view.Content.AddButton(topic.LabelKey, null, -SlideIn, y, CellWidth, CellHeight, fill: Palette.Violet);
        button.Clicked += () => choose(topic);
        button.Swell = 0.02f;
        var cell = button.Node;
        cell.AddSprite("Sprites/Lobby/Question", x: 10 - CellWidth / 2);
        cell.AddText(topic.LabelKey, 7.5f, 7, 0, width: CellWidth - 26, height: CellHeight - 4,
            style: FontStyle.Shadow, align: Align.Left).LineHeight = 1.1f;
        cell.Alpha = 0;
        cell.Fade(1, SlideSeconds).After(row * Stagger);
        cell.MoveLocalX(0, SlideSeconds).After(row * Stagger);
    }
}
