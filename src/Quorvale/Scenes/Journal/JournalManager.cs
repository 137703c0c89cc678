/*
 * Builds the list of entries once in Awake, from those whose stage has been cleared, and then
 * keeps a thin thumb in step with the scrolling. The entries keep the order of the data, since
 * nothing here sorts them.
 */
using Quorvale.State;
using Quorvale.UI;

namespace Quorvale.Scenes;

/// <summary>The entries about one rabbit that the story has reached, newest first, on a page that scrolls.</summary>
internal sealed class JournalManager(RabbitType rabbit) : Component
{
    private const float TextWidth = 118;
    private const float HeadingHeight = 13;
    private const float LeastThumb = 10;

    private ScrollView view = null!;
    private Node thumb = null!;

    protected override void Awake()
    {
        var list = Node.Child("List", x: -3);
        var column = list.Add(Grid.Column(gap: 3));
        var pages = JournalData.JournalDataByRabbit[rabbit];
        foreach (var page in pages.Where(page => UserDataManager.Instance.HasClearedUpTo(page.Stage)))
        {
            // Tested before the entry is added, so dividers fall between entries and not above the
            // first.
            if (list.Children.Count > 0)
            {
                list.AddSprite("Sprites/Journal/Divider");
            }

            AddJournal(list.Child($"Entry {page.Stage}"), page);
        }

        if (list.Children.Count == 0)
        {
            Node.AddSprite("Sprites/Journal/Doodle", scale: 1.6f);
        }

        column.Arrange();
        view = Node.Add(new ScrollView(list, DragAxis.Vertical));
        // Hidden when there is nothing to scroll, which also keeps LateUpdate from dividing by a
        // MaxOffset of zero.
        thumb = Node.Child("Scroll Thumb", x: Node.Size.X / 2 - 1.5f, active: view.MaxOffset > 0);
        thumb.Add(new Panel(Palette.Coral, radius: 1));
    }

    protected override void LateUpdate()
    {
        if (thumb.Active)
        {
            var height = Node.Size.Y;
            // On a page 144 high, content of 288 gives a thumb of 72, which travels from 36 down
            // to -36. Content of 2880 would give 7.2, so the least of 10 applies.
            thumb.Sized(2, MathF.Max(LeastThumb, height * height / view.Content.Size.Y));
            thumb.LocalY = (0.5f - view.Offset / view.MaxOffset) * (height - thumb.Size.Y);
        }
    }

    private static void AddJournal(Node entry, JournalPage page)
    {
        var text = entry.AddText(page.TextKey, 7, y: -HeadingHeight / 2, width: TextWidth, color: Palette.Ink, align: Align.Left);
        // The text decides the height; the rest is room for the stage tag at the top.
        entry.Sized(TextWidth, text.TextSize.Y + HeadingHeight + 2);
        entry.AddPanel("Stage", 13 - TextWidth / 2, entry.Size.Y / 2 - 5.5f, width: 26, height: 10, Palette.Cheese, radius: 3)
            .AddLabel(page.Stage, 7, color: Palette.Ink);
    }
}
