/*
 * Shows a keycap for each deck slot and one for the skill, and rebinds them one at a time.
 * Clicking a cap makes its slot the awaited one; Update then looks for an accepted key that no
 * cell holds, stores it and stops waiting. Await is the one place that changes the awaited slot,
 * and it redraws the hint and all caps along with it.
 */
using Quorvale.State;
using Quorvale.Text;
using Quorvale.UI;

namespace Quorvale.Scenes;

/// <summary>The keyboard on which the player picks a slot and then presses its new key.</summary>
internal sealed class GameSettingSceneKeyMapping : Component
{
    private const float KeySpacing = 53;

    /// <summary>In ascending order, so that of two keys pressed together the lower code wins.</summary>
    private static readonly KeyCode[] Accepted =
    [
        .. Enum.GetValues<KeyCode>().Where(key => key is (>= KeyCode.Alpha0 and <= KeyCode.Z)
            or (>= KeyCode.Keypad0 and <= KeyCode.KeypadEquals) or (>= KeyCode.RightShift and <= KeyCode.LeftCommand)),
    ];

    private readonly List<GameSettingSceneKeyMappingCell> cells = [];
    private Node keyboard = null!;
    private Node description = null!;
    /// <summary>
    /// Null while no slot waits for a key.
    /// </summary>
    private int? awaitedSlot;

    protected override void Awake()
    {
        keyboard = Node.AddSprite("Sprites/Settings/Keyboard", y: 8).Node;
        keyboard.AddText("Setting.Keymapping", 11, y: 45, width: 160, height: 16, color: Palette.Ink);
        keyboard.AddCloseButton("Close Key Mapping", 142, 53, Node.Hide);
        for (var slot = 0; slot < UserData.DeckSize; slot++)
        {
            // Centres the row by whole-number division: with five slots, the offsets would run
            // from -2 to 2 and x from -106 to 106.
            var x = (slot - UserData.DeckSize / 2) * KeySpacing;
            keyboard.AddLabel(LanguageManager.Format("Setting.Slot", slot + 1), 7.5f, x, 24, color: Palette.Lavender);
            AddKey(slot, x, y: 1, width: 48, height: 30);
        }

        // Added after the deck slots because Await compares a cell's place in the list with the
        // slot number. SkillKeySlot must therefore be the number that follows the last deck slot,
        // or its cap would not light up.
        AddKey(LocalDataManager.SkillKeySlot, x: -90, y: -36, width: 80, height: 25);
        keyboard.AddText("Setting.SkillKey", 7.5f, 25, -36, width: 136, height: 22, Palette.Lavender, align: Align.Left);

        description = Node.AddCard("Description", 0, -77, width: 260, height: 34);
        description.AddText("Setting.KeymappingDescription", 8, width: 246, height: 24, color: Palette.Ink);
    }

    protected override void OnEnable()
    {
        // Drops a choice left pending when the window was last closed.
        Await(null);
        keyboard.PopIn();
    }

    protected override void Update()
    {
        // Find yields None when no accepted key was pressed. A key already in use, even by the
        // awaited slot itself, is ignored and the wait goes on.
        if (awaitedSlot is { } slot && Array.Find(Accepted, Input.WasPressed) is not KeyCode.None and var key && !IsTaken(key))
        {
            LocalDataManager.SetKeyCode(slot, key);
            // Follows the store, because this redraw is what puts the new key's name on the cap.
            Await(null);
        }
    }

    private bool IsTaken(KeyCode key) => cells.Exists(cell => cell.Key == key);

    private void AddKey(int slot, float x, float y, float width, float height) =>
        cells.Add(new(keyboard.Child($"Key {slot}", x, y).Sized(width, height), slot, ToggleChangeMode));

    /// <summary>
    /// A second click on the awaited slot cancels the wait.
    /// </summary>
    private void ToggleChangeMode(int slot) => Await(slot == awaitedSlot ? null : slot);

    private void Await(int? slot)
    {
        awaitedSlot = slot;
        description.Active = slot is not null;
        foreach (var (index, cell) in cells.Index())
        {
            cell.Show(isChanging: index == slot);
        }
    }
}
