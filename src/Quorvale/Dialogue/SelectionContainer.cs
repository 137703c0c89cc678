using Quorvale.Battle;
using Quorvale.UI;

namespace Quorvale.Dialogue;

/// <summary>The two-answer choice, which stops game time until the player has picked one.</summary>
public sealed class SelectionContainer(Node parent, Pause pause)
{
    /// <summary>Keeps a player who is tapping through a talk from answering by accident.</summary>
    private const float LockSeconds = 0.5f;
    private const float RowY = 19;

    // Over a lit scene the card takes the text box's place, below what it asks about, with its answers side by side.
    private const float LowY = -58;
    private const float ColumnX = 78;
    private static readonly Vector2 ButtonSize = new(200, 30);
    private static readonly Vector2 LowCardSize = new(329, 62);
    private static readonly Vector2 LowButtonSize = new(146, 30);

    // With its question the low card keeps its top edge and reaches further down: the question above, the answers below.
    private const float AskedGrowth = 6;
    private const float AskedQuestionY = 20;
    private const float AskedQuestionHeight = 18;
    private const float AskedAnswersY = -9;
    private static readonly Vector2 AskedButtonSize = new(146, 26);

    private readonly Node container = parent.AddModal("Selection Container", Layers.Prompt);

    public bool IsOpen => container.Active;

    /// <summary>Which answer was picked last, 1 or 2; 0 before the first. A new choice does not clear it.</summary>
    public int ChosenAnswer { get; private set; }

    /// <summary>The words on the answer picked last, as they read in the language of the moment; null before the first.</summary>
    public string? ChosenLabel { get; private set; }

    /// <summary>The card of the open choice.</summary>
    public Node? Card { get; private set; }

    /// <summary>Completes when the buttons unlock, not at the answer, which goes to <paramref name="afterAnswer"/>.</summary>
    /// <param name="keepsSceneLit">The choice is about something in the scene, which stays in view and undimmed above the card.</param>
    /// <param name="question">The key of what is asked, kept on a low card above its answers.</param>
    public async Task ShowSelections(Line answer1, Line answer2, Action afterAnswer, bool keepsSceneLit = false, string? question = null)
    {
        pause.SetPause();
        container.DestroyChildren();
        container.Get<Panel>()!.Enabled = !keepsSceneLit;
        container.Show();
        var asks = keepsSceneLit && question is not null;
        var card = Card = keepsSceneLit
            ? container.AddCard("Choice", 0, LowY - (asks ? AskedGrowth / 2 : 0), LowCardSize.X, LowCardSize.Y + (asks ? AskedGrowth : 0))
            : container.AddCard("Choice", 0, 0, ButtonSize.X + 26, 2 * RowY + ButtonSize.Y + 26);
        _ = card.PopIn();
        if (asks)
        {
            card.AddText(question!, size: 10.5f, y: AskedQuestionY, width: LowCardSize.X - 28, height: AskedQuestionHeight, color: Palette.Ink);
        }

        var (size, first, second) = (keepsSceneLit, asks) switch
        {
            (true, true) => (AskedButtonSize, new Vector2(-ColumnX, AskedAnswersY), new Vector2(ColumnX, AskedAnswersY)),
            (true, false) => (LowButtonSize, new Vector2(-ColumnX, 0), new Vector2(ColumnX, 0)),
            _ => (ButtonSize, new Vector2(0, RowY), new Vector2(0, -RowY)),
        };
        AnswerButton[] answers =
        [
            new(card, "Answer 1", answer1, first, size, Palette.Cheese, () => Answer(1, answer1, afterAnswer)),
            new(card, "Answer 2", answer2, second, size, Palette.Mint, () => Answer(2, answer2, afterAnswer)),
        ];
        Array.ForEach(answers, answer => answer.Button.Interactable = false);
        AnswerButton.Offer(answers);
        await Wait.UnscaledSeconds(LockSeconds);
        Array.ForEach(answers, answer => answer.Button.Interactable = true);
    }

    private void Answer(int number, Line line, Action afterAnswer)
    {
        ChosenAnswer = number;
        ChosenLabel = line.Text;
        Log.Info(line.Text);
        container.Hide();
        pause.SetResume();
        afterAnswer();
    }
}
