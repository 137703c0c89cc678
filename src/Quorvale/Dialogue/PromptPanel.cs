using Quorvale.Battle;
using Quorvale.UI;

namespace Quorvale.Dialogue;

/// <summary>Puts a <see cref="Prompt"/> to the player: the one it is about in a spotlight, over a card with the answers.</summary>
public sealed class PromptPanel(Node parent, Pause pause)
{
    public const int Yes = 0;

    private const float CardY = -26;

    /// <summary>Over a lit scene the card sits low, below what it asks about, which stands in for the figure.</summary>
    private const float LowCardY = -56;
    private const float CardWidth = 232;
    private const float CardHeight = 84;
    private const float ColumnX = 53;
    private const float FigureScale = 0.72f;
    private const float FadeSeconds = 0.25f;
    private static readonly Vector2 ButtonSize = new(98, 24);

    // Four answers with their question share the card: the question on top, the answers in two rows below it.
    private const float QuestionY = 26;
    private const float QuestionHeight = 18;
    private static readonly float[] AskedRowsY = [3, -23];
    private static readonly float[] RowsY = [17, -16];
    private const float AskedButtonHeight = 22;

    private readonly Node sheet = parent.AddModal("Prompt", Layers.Prompt);

    public bool IsOpen => sheet.Active;

    /// <summary>The buttons of the open prompt, for a stage that drops something on them.</summary>
    public IReadOnlyList<AnswerButton> Answers { get; private set; } = [];

    /// <summary>Holds the figure and the card of the open prompt.</summary>
    public Node Stand { get; private set; } = null!;

    /// <summary>The card of the open prompt, with its title and answers.</summary>
    public Node? Card { get; private set; }

    /// <summary>Opens the prompt at once, and completes with the index of the answer that closed it.</summary>
    /// <param name="keepsSceneLit">The prompt is about something in the scene, which stays in view and undimmed above the card.</param>
    public async Task<int> Ask(Prompt prompt, bool stopsTime = false, bool keepsSceneLit = false)
    {
        int? chosen = null;
        Open(prompt, keepsSceneLit, onAnswer: index => chosen ??= index == Yes || !prompt.TakesOnlyYes ? index : null);
        if (stopsTime)
        {
            pause.SetPause();
        }

        AnswerButton.Offer(Answers);
        await Wait.Until(() => chosen is not null || !IsOpen);
        sheet.Hide();
        if (stopsTime)
        {
            pause.SetResume();
        }

        return chosen ?? throw new OperationCanceledException();
    }

    /// <summary>Closes the prompt unanswered, which ends the script that asked.</summary>
    public void Withdraw() => sheet.Hide();

    private void Open(Prompt prompt, bool keepsSceneLit, Action<int> onAnswer)
    {
        sheet.DestroyChildren();
        sheet.Get<Panel>()!.Enabled = !keepsSceneLit;
        sheet.Show();
        Stand = sheet.Child("Stand", 0, keepsSceneLit ? LowCardY : CardY);
        Stand.PopIn();
        if (!keepsSceneLit)
        {
            AddFigure(Stand.Child("Figure", 0, CardHeight / 2), prompt);
        }

        var card = Card = Stand.AddCard("Card", 0, 0, CardWidth, CardHeight);
        if (prompt.Title is { } title)
        {
            var (y, height) = prompt.Answers.Length > 2 ? (QuestionY, QuestionHeight) : (16, 30);
            card.AddText(title, size: 10.5f, y: y, width: CardWidth - 28, height: height, color: Palette.Ink);
        }

        Answers = [.. prompt.Answers.Select((_, index) => AddAnswer(card, prompt, index, () => onAnswer(index)))];
        if (prompt.NoFadesAway)
        {
            Answers[1].Label.Fade(0, FadeSeconds).Unscaled();
        }
    }

    private static void AddFigure(Node parent, Prompt prompt)
    {
        if ((prompt.StandIn ?? Speakers.Of(prompt.Figure)) is not { Drawing: { } drawing } speaker)
        {
            return;
        }

        parent.AddSprite("Sprites/Dialogue/Spotlight", y: 24, scale: 2.2f);
        var figure = PortraitFigure.Build(parent.Child("Speaker").Scaled(FigureScale), speaker, drawing, RabbitEmotion.Normal);
        if (prompt.Face is { } face)
        {
            figure.Show("face", face);
        }
    }

    private static AnswerButton AddAnswer(Node card, Prompt prompt, int index, Action onChosen)
    {
        var line = Line.Of(prompt.Answers[index]);
        var x = index % 2 == 0 ? -ColumnX : ColumnX;
        return prompt.Answers.Length switch
        {
            1 => new(card, "Yes", line, new Vector2(0, -19), ButtonSize with { X = 160 }, Palette.Cheese, onChosen),
            2 => new(card, index == Yes ? "Yes" : "No", line, new Vector2(x, -19), ButtonSize,
                index == Yes ? Palette.Cheese : Palette.Violet, onChosen),
            _ when prompt.Title is null => new(card, $"{index + 1}", line, new Vector2(x, RowsY[index / 2]), ButtonSize,
                Palette.Cheese, onChosen),
            _ => new(card, $"{index + 1}", line, new Vector2(x, AskedRowsY[index / 2]), ButtonSize with { Y = AskedButtonHeight },
                Palette.Cheese, onChosen),
        };
    }
}
