using Quorvale.State;
using Quorvale.Text;
using Quorvale.UI;

namespace Quorvale.Scenes;

/// <summary>The thank-you note that closes a demo. The full game never shows it.</summary>
public static class DemoThanksMessage
{
    public static void Show(Node ui)
    {
        var note = ui.AddModal("Demo Thanks Message");
        var card = note.AddCard("Card", 0, 0, width: 300, height: 176);
        card.AddText("DemoThankYouNoteTitle", size: 13, y: 68, color: Palette.Coral);
        card.AddLabel(LanguageManager.GetText("DemoThankYouNoteContent"), size: 8, y: 2, width: 276, height: 108, color: Palette.Ink)
            .KeepLinesWhole(largest: 9, otherwise: 8);
        card.AddButton("Close", "Common.Confirm", 0, -68, 64, 20, LoadTitleScene);
        note.Show();
    }

    public static void LoadTitleScene()
    {
        if (OperatingSystem.IsWindows())
        {
            GameLoop.Quit();
        }

        SceneLoader.Load(SceneNames.Title);
    }
}
