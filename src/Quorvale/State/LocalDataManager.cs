/*
 * Reads and writes the device's settings as whole numbers in one settings.json, with a fallback
 * for each key that has no value yet. All access goes through Store, which opens the file's store
 * on first use and keeps it until Unload drops it. Enums are saved by their number, so renumbering
 * their members would change what existing settings mean.
 */
using System.Globalization;
using Quorvale.Text;

namespace Quorvale.State;

/// <summary>The settings of this device, which outlast a new game: language, auto battle, music and keys.</summary>
public static class LocalDataManager
{
    /// <summary>The key slot of the skill modifier; slots 0 to 4 are the deck buttons.</summary>
    public const int SkillKeySlot = 5;

    private const string GameLanguageKey = "GameLanguage";
    private const string BattleAutoModeKey = "BattleAutoMode";
    private const string EnableBgmKey = "EnableBgmKey";
    private const string KeycodeKey = "Keycode";
    private const LanguageType DefaultLanguage = LanguageType.English;
    private const int Unset = -1;

    private static readonly KeyCode[] DefaultKeys = [KeyCode.Q, KeyCode.W, KeyCode.E, KeyCode.R, KeyCode.T, KeyCode.LeftShift];

    // The deck bar asks for its keys every frame, so their names are made once.
    private static readonly Dictionary<int, string> KeySlotNames = [];

    private static SettingsStore? store;

    /// <summary>
    /// The data folder is looked up only when a store is created, so a changed folder takes effect
    /// after Unload.
    /// </summary>
    private static SettingsStore Store => store ??= new(Path.Combine(Platform.Current.DataFolder, "settings.json"));

    public static void SetGameLanguage(LanguageType language)
    {
        Store.Set(GameLanguageKey, (int)language);
        LanguageManager.ChangeLanguageData(language);
    }

    public static LanguageType GetGameLanguage() => (LanguageType)Store.Get(GameLanguageKey, (int)DefaultLanguage);

    /// <summary>
    /// Asks with Unset as the fallback, because GetGameLanguage answers English both when it was
    /// chosen and when nothing was.
    /// </summary>
    public static bool LanguageHasBeenSet() => Store.Get(GameLanguageKey, Unset) != Unset;

    public static void SetBattleAutoMode(BattleAutoMode mode) => Store.Set(BattleAutoModeKey, (int)mode);

    public static BattleAutoMode GetBattleAutoMode() => (BattleAutoMode)Store.Get(BattleAutoModeKey, (int)BattleAutoMode.Disabled);

    public static void SetEnableBgm(bool isOn) => Store.Set(EnableBgmKey, isOn ? 1 : 0);

    public static bool GetEnableBgm() => Store.Get(EnableBgmKey, 1) == 1;

    public static void SetKeyCode(int slot, KeyCode key) => Store.Set(NameOf(slot), (int)key);

    /// <summary>
    /// A slot outside 0 to 5 borrows slot 0's default but keeps its own name: slot 7 reads
    /// "Keycode7" and falls back to Q.
    /// </summary>
    public static KeyCode GetKeyCode(int slot) =>
        (KeyCode)Store.Get(NameOf(slot), (int)DefaultKeys[slot is >= 0 and <= SkillKeySlot ? slot : 0]);

    /// <summary>
    /// KeySlotNames can stay, since its names depend only on the slot number.
    /// </summary>
    internal static void Unload() => store = null;

    private static string NameOf(int slot)
    {
        if (!KeySlotNames.TryGetValue(slot, out var name))
        {
            KeySlotNames[slot] = name = KeycodeKey + slot.ToString(CultureInfo.InvariantCulture);
        }

        return name;
    }
}
