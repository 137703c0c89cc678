using Quorvale.UI;

namespace Quorvale.Battle;

/// <summary>Builds the pause button and the menu that it opens.</summary>
internal static class PauseMenu
{
    private const float ButtonWidth = 112;

    /// <summary>
    /// Over the HUD and over a memory that a stage plays back across the whole screen (just above 80), so that the player
    /// can still stop it; under the talks, whose pages take the pointer.
    /// </summary>
    private const int ClosedOrder = Layers.Dialogue - 15;

    /// <summary>Returns the pause button.</summary>
    public static Node Build(Node hud, Pause pause)
    {
        var menu = pause.pauseMenu = hud.AddModal("Pause Menu");
        var card = menu.AddCard("Card", 0, 0, width: 140, height: 118);
        card.AddText("Pause.Title", 12, 0, 43, width: ButtonWidth, height: 18, Palette.Ink);
        AddChoice(card, "Resume", "Pause.Resume", y: 19, pause.TogglePause, Palette.Cheese);
        AddChoice(card, "Replay", "Setting.Replay", y: -8, pause.OnClickReplay, Palette.Violet);
        AddChoice(card, "Exit", "Setting.GoToWorldMap", y: -35, pause.OnClickExitStage, Palette.Violet);
        if (Platform.Current.IsDevelopment)
        {
            AddCheatWindow(menu, pause);
        }

        var button = hud.AddIconButton("Pause Button", "Sprites/Hud/PauseButton", -13, BattleHud.RowY, pause.TogglePause);
        button.Node.Anchored(Anchors.TopRight).Order = ClosedOrder;
        pause.MenuToggled += isOpen =>
        {
            // Over the menu's veil, so that it also closes the menu, but otherwise under the talks.
            button.Node.Order = isOpen ? Layers.Popup + 1 : ClosedOrder;
            if (isOpen)
            {
                card.PopIn();
            }
        };
        return button.Node;
    }

    private static void AddChoice(Node card, string name, string key, float y, Action onClick, Color fill)
    {
        var button = card.AddButton(name, null, 0, y, ButtonWidth, height: 20, onClick, fill).Node;
        button.AddSprite("Sprites/Hud/" + name, x: 13 - ButtonWidth / 2);
        button.AddText(key, 9, x: 8, width: ButtonWidth - 28, height: 17, color: fill == Palette.Cheese ? Palette.Ink : Palette.Cream);
    }

    private static void AddCheatWindow(Node menu, Pause pause)
    {
        var window = menu.Child("Cheat Window", 0, -76);
        window.Add(Grid.Row(gap: 4));
        foreach (var scale in new[] { 1, 3, 10 })
        {
            var button = window.AddButton($"{scale}x", null, 0, 0, 30, 14, () => pause.OnClickTimeScaleCheat(scale), Palette.Plum);
            button.Node.AddLabel($"{scale}x", 7);
        }
    }
}
