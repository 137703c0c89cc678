/*
 * Builds the demo's closing note as a modal card, with a bobbing island on the left and the text
 * column on the right. Show fills the card before it reveals it, and the card's button leads on to
 * LoadTitleScene.
 */
using Quorvale.State;
using Quorvale.UI;

namespace Quorvale.Scenes;

/// <summary>The thank-you note that closes a demo. The full game never shows it.</summary>
public static class DemoThanksMessage
{
    private const float Width = 316;
    private const float Height = 184;
    /// <summary>
    /// The column runs from -62 to 142 on a card that reaches from -158 to 158, which leaves the
    /// left side to the island.
    /// </summary>
    private const float ColumnX = 40;
    private const float ColumnWidth = 204;

    public static void Show(Node ui)
    {
        var note = ui.AddModal("Demo Thanks Message");
        var card = note.AddCard("Card", 0, 0, Width, Height);
        card.AddText("DemoThankYouNoteTitle", size: 13, x: ColumnX, y: 70, width: ColumnWidth, height: 20, color: Palette.Coral);
        card.AddSprite("Sprites/Credits/Flourish", x: ColumnX, y: 56, scale: 0.8f);
        AddZad(card.Child("Island", -104, -22).Scaled(0.8f));

        // Paragraphs are parted by an empty line in the text; each one wraps by itself.
        card.AddText("DemoThankYouNoteContent", size: 7.5f, x: ColumnX, y: -2, width: ColumnWidth, height: 100, color: Palette.Ink,
            align: Align.TopLeft);
        card.AddButton("Close", "Common.Confirm", ColumnX, -72, 72, 20, LoadTitleScene);
        note.Show();
        // Pops in the card alone, not the whole modal.
        card.PopIn();
    }

    public static void LoadTitleScene()
    {
        if (OperatingSystem.IsWindows())
        {
            GameLoop.Quit();
        }

        SceneLoader.Load(SceneNames.Title);
    }

    /// <summary>
    /// The rabbit is a child of the island, so it bobs along and takes on its scale: 1.6 * 0.8 =
    /// 1.28.
    /// </summary>
    private static void AddZad(Node island)
    {
        island.AddSprite("Sprites/Credits/Island");
        island.Bob(height: 2, seconds: 1.8f);
        island.AddStandingRabbit(RabbitType.AxeRabbit, x: -12, y: -1, scale: 1.6f).Show("face", "happy");
    }
}
