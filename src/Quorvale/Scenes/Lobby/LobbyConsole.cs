/*
 * Lays out the lobby's controls and exposes them as properties. Back and the two doors get their
 * actions here, while the random and start buttons get theirs from the lobby, which subscribes to
 * Clicked. The slots only raise requests, which the lobby answers too. The tutorial uses the same
 * properties to find what it should highlight or tint.
 */
using Quorvale.State;
using Quorvale.Text;
using Quorvale.UI;

namespace Quorvale.Scenes;

/// <summary>The lobby's fixed controls: the dashboard with the five slots along the bottom, and the sign under the ceiling.</summary>
public sealed class LobbyConsole
{
    /// <summary>
    /// The centre of the first slot. With five slots at this spacing the centres are -86, -50, -14,
    /// 22 and 58.
    /// </summary>
    private const float FirstSlotX = -86;
    private const float SlotSpacing = 36;

    /// <summary>The two doors share the room to the left of the slots evenly.</summary>
    private const float DoorWidth = 34;
    /// <summary>
    /// Door captions get 34 - 2 * 5 = 24 units of width, and FitLines is given this size for them.
    /// </summary>
    private const float DoorTextSize = 6;
    private const float DoorTextMargin = 5;

    public LobbyConsole(Node ui, FlyingSaucerDoors doors)
    {
        var back = ui.AddIconButton("Back", "Sprites/Menu/Back", -163, RoomWidgets.HeaderY,
            () => SceneLoader.Load(SceneNames.WorldMap));
        StageName = ui.AddPanel("Stage Sign", 0, 89, 92, 17, Palette.Plum, radius: 8.5f, lip: 1.4f)
            .AddLabel("", 10, color: Palette.Cheese, style: FontStyle.Shadow);

        var dashboard = ui.AddSprite("Sprites/Lobby/Console", y: -80).Node.Sized(Screen.Width, 40).Ordered(Layers.Hud + 10);
        // Catches clicks between the buttons, so that they do not reach the room behind the
        // dashboard.
        dashboard.Add(new Hotspot());
        // The door buttons run the same methods as the doors in the room, so both routes share the
        // sound, the opening animation and the block on further clicks.
        Lab = AddDoorButton(dashboard, "Lab Button", "Sprites/Lobby/LabIcon", "Lab.Title", x: -159, doors.OpenLab);
        Journal = AddDoorButton(dashboard, "Collection Button", "Sprites/Lobby/JournalIcon", "Journal.Title", x: -123, doors.OpenJournal);
        Slots =
        [
            .. Enumerable.Range(0, UserData.DeckSize).Select(i => ButtonFrame.Create(dashboard, i, FirstSlotX + i * SlotSpacing)),
        ];

        Random = dashboard.AddButton("Random Button", null, 95, -1, 26, 28, fill: Palette.Violet);
        var dice = Random.Node.AddSprite("Sprites/Lobby/Dice");
        // Only rolls the dice picture. The draw itself hangs on the same event, in the lobby.
        Random.Clicked += () => dice.Animator.SetTrigger("Roll");

        StageStart = dashboard.AddButton("StageStart", null, 143, -1, 62, 28);
        StageStart.Node.AddSprite("Sprites/Lobby/SaucerIcon", y: 5, scale: 0.85f);
        StageStart.Node.AddText("WorldMap.StageStart", 8.5f, 0, -6.5f, width: 56, height: 11, Palette.Ink);
        // Leaves out the slots. The tutorial tints what is listed here, so a new button must be
        // added to be darkened with the others.
        Buttons = [back, Lab, Journal, Random, StageStart];
    }

    public Label StageName { get; }

    public IReadOnlyList<ButtonFrame> Slots { get; }

    public Button Lab { get; }

    public Button Journal { get; }

    public Button Random { get; }

    public Button StageStart { get; }

    public IReadOnlyList<Button> Buttons { get; }

    /// <summary>A door's name always takes two even lines, so that it reads the same in every language and keeps clear of the edges.</summary>
    private static Button AddDoorButton(Node dashboard, string name, string icon, string key, float x, Action open)
    {
        var button = dashboard.AddButton(name, null, x, -1, DoorWidth, 28, open, Palette.Violet);
        button.Node.AddSprite(icon, y: 8.5f, scale: 0.75f);
        button.Node.AddLabel(Widgets.InTwoLines(LanguageManager.GetText(key)), DoorTextSize, 0, -5.8f,
            width: DoorWidth - 2 * DoorTextMargin, height: 15, style: FontStyle.Shadow).FitLines(DoorTextSize);
        return button;
    }
}
