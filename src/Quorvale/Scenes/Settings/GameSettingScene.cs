/*
 * Lays out the settings scene: language buttons on the left, the radio in the middle, the filter
 * switch on the right and a row of buttons below. Callers enter through LoadScene, which records
 * where the back button should lead before it loads the scene. Choosing a language reloads the
 * scene without touching that record.
 */
using Quorvale.State;
using Quorvale.Text;
using Quorvale.UI;

namespace Quorvale.Scenes;

/// <summary>The settings, as gadgets on the cockpit's dashboard: a translator, a radio and a monitor.</summary>
public static class GameSettingScene
{
    private const float GadgetX = 122;
    private const float ButtonWidth = 80;
    private const float ButtonGap = 4;

    /// <summary>Each language goes by its own name, so that a player can find theirs from any other.</summary>
    private static readonly (LanguageType Language, string OwnName)[] Languages =
        [(LanguageType.English, "English"), (LanguageType.Japanese, "日本語"), (LanguageType.Korean, "한국어")];

    /// <summary>
    /// Static, so it outlives the scene change and the reload after a language choice. It is empty
    /// until LoadScene has run.
    /// </summary>
    public static string PreviousSceneName { get; internal set; } = "";

    public static void LoadScene(string previousSceneName)
    {
        PreviousSceneName = previousSceneName;
        SceneLoader.Load(SceneNames.Settings);
    }

    internal static void Build(Scene scene)
    {
        var ui = scene.Ui;
        ui.AddSprite("Sprites/Settings/Cockpit");
        AddTranslator(ui.AddSprite("Sprites/Settings/Translator", -GadgetX).Node);
        ui.Child("Radio").Add(new SettingsRadio());
        ui.AddSprite("Sprites/Settings/Monitor", GadgetX).Node.Add(new FilterSwitch());
        AddDashboard(ui);
        ui.AddRoomHeader("Setting.Title", "Back", OnPreviousSceneButtonClick);
    }

    private static void AddTranslator(Node translator)
    {
        translator.AddText("Setting.LanguageChange", 9, y: 22, width: 72, height: 13, color: Palette.Ink);
        foreach (var (i, (language, ownName)) in Languages.Index())
        {
            var isChosen = language == LocalDataManager.GetGameLanguage();
            // Rows step down by 18 from 2.6, which puts the three buttons at 2.6, -15.4 and -33.4.
            var button = translator.AddButton(language.ToString(), key: null, 0, 2.6f - i * 18, width: 70, height: 15,
                () => SetGameLanguage(language), isChosen ? Palette.Cheese : Palette.Plum);
            // Each name takes the font of its own language and not of the current one, since the
            // three are written in different scripts.
            button.Node.AddLabel(ownName, 8.5f, color: isChosen ? Palette.Ink : Palette.Cream).Font =
                FontLoader.GetFontSet(language).GetFontAsset(FontStyle.Normal);
        }
    }

    private static void AddDashboard(Node ui)
    {
        var row = ui.Child("Dashboard", y: -77);
        row.Add(Grid.Row(ButtonGap));

        // A phone has no keys to map, and its credits button takes up the room.
        var hasKeys = !Platform.Current.IsPhone;
        if (hasKeys)
        {
            var keyMapping = ui.AddModal("Key Mapping");
            keyMapping.Add(new GameSettingSceneKeyMapping());
            AddDashboardButton(row, "Keys", "Setting.Keymapping", keyMapping.Show, Palette.Violet);
        }

        // Without the keys button, this one spans two widths and the gap, 2 * 80 + 4 = 164, so the
        // row stays 332 wide with three buttons or four.
        AddDashboardButton(row, "Credits", "Setting.GoToCredit", () => SceneLoader.Load(SceneNames.Credits), Palette.Violet,
            hasKeys ? ButtonWidth : 2 * ButtonWidth + ButtonGap);
        AddDashboardButton(row, "Title", "Setting.GoToTitle", () => SceneLoader.Load(SceneNames.Title), Palette.Violet);
        AddDashboardButton(row, "Quit", "Setting.ExitGame", GameLoop.Quit, Palette.Coral);
    }

    private static void AddDashboardButton(Node row, string name, string key, Action onClick, Color fill, float width = ButtonWidth)
    {
        var button = row.AddButton(name, key: null, 0, 0, width, height: 22, onClick, fill).Node;
        // Measured from the button's left edge, so the icon keeps its inset at either width: -28.5
        // for 80 and -70.5 for 164.
        button.AddSprite($"Sprites/Settings/{name}", x: 11.5f - width / 2);
        button.AddText(key, 8, x: 8, width: width - 24, height: 11, style: FontStyle.Shadow);
    }

    /// <summary>
    /// Loads the scene anew so that its texts are built in the new language. It bypasses LoadScene,
    /// which would record the settings as their own previous scene.
    /// </summary>
    private static void SetGameLanguage(LanguageType language)
    {
        LocalDataManager.SetGameLanguage(language);
        SceneLoader.Load(SceneNames.Settings);
    }

    /// <summary>
    /// Falls back to the title when no previous scene has been recorded.
    /// </summary>
    private static void OnPreviousSceneButtonClick() =>
        SceneLoader.Load(PreviousSceneName == "" ? SceneNames.Title : PreviousSceneName);
}
