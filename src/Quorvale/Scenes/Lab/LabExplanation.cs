/*
 * Builds a modal clipboard once and refills it for each rabbit. The constructor lays out the sheet
 * and the board with a placeholder figure and empty texts; Show then puts in the drawing, name and
 * description before it reveals the sheet. A click on the sheet or on the close button ends in
 * Hide.
 */
using Quorvale.State;
using Quorvale.Text;
using Quorvale.UI;

namespace Quorvale.Scenes;

/// <summary>The clipboard that says who a rabbit is and what its skill does.</summary>
internal sealed class LabExplanation
{
    private readonly Node sheet;
    private readonly Node board;
    private readonly Sprite figure;
    private readonly Label nameText;
    private readonly Label explanationText;

    public LabExplanation(Node ui)
    {
        sheet = ui.AddModal("Explanation Container");
        sheet.Get<Hotspot>()!.Clicked += Hide;
        board = sheet.AddSprite("Sprites/Lab/Clipboard", y: -6).Node;
        // Gives the board a hotspot of its own, so that a click on the clipboard does not count as
        // one on the sheet, which would hide it.
        board.Add(new Hotspot());
        figure = board.AddFigure(RabbitType.AxeRabbit, -89, 5, scale: 1.7f);
        nameText = board.AddLabel("", 10, -88, -40, width: 64, height: 24, Palette.Ink);
        explanationText = board.AddLabel("", 8, 38, -1, width: 168, height: 104, Palette.Ink, align: Align.Left);
        board.AddCloseButton("Close Explanation", 130, 66, Hide);
    }

    public bool IsShown => sheet.Active;

    public void Show(RabbitType rabbit)
    {
        figure.Path = rabbit.Drawing();
        nameText.Text = LanguageManager.GetRabbitName(rabbit);
        explanationText.Text = LanguageManager.GetText($"{rabbit}RecruitConfirm.Desc");
        explanationText.KeepLinesWhole(largest: 9.5f, otherwise: 8);
        sheet.Show();
        board.PopIn();
    }

    public void Hide() => sheet.Hide();
}
