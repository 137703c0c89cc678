using Quorvale.State;
using Quorvale.Text;
using Quorvale.UI;

namespace Quorvale.Scenes;

/// <summary>The first screen: waits for a key, then offers a new game or the saved one.</summary>
public sealed class TitleScene : Component
{
    private const float MenuY = -14;
    private const float ButtonWidth = 78;
    private const float ButtonHeight = 23;
    private const float ButtonSpread = 44;

    private Node prompt = null!;
    private Node saveLoadButtons = null!;
    private Button? newGameButton;
    private Button loadButton = null!;
    private Node newGameConfirmation = null!;

    public static void Build(Scene scene)
    {
        if (Platform.Current.IsPhone && !LocalDataManager.LanguageHasBeenSet())
        {
            LocalDataManager.SetGameLanguage(Platform.Current.SystemLanguage switch
            {
                "ko" => LanguageType.Korean,
                "ja" => LanguageType.Japanese,
                _ => LanguageType.English,
            });
        }

        TitleBackdrop.Build(scene.World);
        scene.Ui.Add(new TitleScene());
    }

    protected override void Awake()
    {
        var promptKey = Platform.Current.IsPhone ? "Title.TouchToStart" : "Title.PressAnyKey";
        prompt = Node.AddText(promptKey, size: 11, y: MenuY, style: FontStyle.Outline).Node;
        prompt.Fade(0.7f, seconds: 0.9f).Eased(Ease.InOutSine).Loop(Tween.Forever, LoopType.Yoyo);
        BuildMenu();
        Node.AddSettingButton(x: 162, y: 85);
        BuildConfirmation();
    }

    protected override void Start()
    {
        if (UserData.IsLoadDataExist() && TryLoad())
        {
            Mixer.MusicDecibels = UserData.Instance.bgmVolume;
            Mixer.EffectsDecibels = UserData.Instance.sfxVolume;
        }

        // Put aside earlier in this run, before a visit to the settings.
        ShowPutAside();
    }

    protected override void Update()
    {
        if (!Input.AnyPressed)
        {
            return;
        }

        // Whether there is a game to go on with is asked of the save file each time the buttons are called up.
        var hasSave = UserData.IsLoadDataExist();
        if (newGameButton is null || loadButton.Node.Active != hasSave)
        {
            newGameButton?.Node.Destroy();
            newGameButton = saveLoadButtons.AddButton("New Game", "Button.NewGame", hasSave ? -ButtonSpread : 0, 0, ButtonWidth,
                ButtonHeight, OnClickStartNewGameButton, hasSave ? Palette.Violet : Palette.Cheese, textSize: 11);
            loadButton.Node.Active = hasSave;
        }

        if (prompt.Active)
        {
            prompt.Hide();
            saveLoadButtons.Show();
            saveLoadButtons.PopIn();
        }
    }

    private void BuildMenu()
    {
        saveLoadButtons = Node.Child("Save Load Buttons", y: MenuY, active: false);
        loadButton = saveLoadButtons.AddButton("Load", "Button.Load", ButtonSpread, 0, ButtonWidth, ButtonHeight,
            OnClickLoadButton, textSize: 11);
    }

    private void BuildConfirmation()
    {
        newGameConfirmation = Node.AddModal("New Game Confirmation");
        var card = newGameConfirmation.Child("Question", y: -12);
        card.AddStandingRabbit(RabbitType.AxeRabbit, x: 0, y: 33, scale: 2).Show("face", "surprised");
        card.AddCard("Card", 0, 0, width: 216, height: 84);
        card.AddText("NewGameConfirmation.Title", size: 10, y: 15, width: 196, height: 36, color: Palette.Ink);
        card.AddButton("Yes", "Common.Yes", -38, -21, 64, 21, StartNewGame, Palette.Coral);
        card.AddButton("No", "Common.No", 38, -21, 64, 21, newGameConfirmation.Hide, Palette.Violet);
    }

    private void OnClickStartNewGameButton()
    {
        if (UserData.IsLoadDataExist())
        {
            newGameConfirmation.Show();
            newGameConfirmation.Children[0].PopIn();
        }
        else
        {
            StartNewGame();
        }
    }

    private void OnClickLoadButton()
    {
        if (TryLoad())
        {
            SceneLoader.Load(SceneNames.WorldMap);
        }
    }

    /// <summary>Tells where the save that could not be read was put, until a game is begun or loaded.</summary>
    private void ShowPutAside()
    {
        if (UserData.PutAside is not { } aside || Node.Find("Unreadable Save") is not null)
        {
            return;
        }

        var notice = Node.AddPanel("Unreadable Save", 0, -62, width: 300, height: 40, Palette.Plum);
        notice.AddLabel(LanguageManager.Format("Title.SaveUnreadable", aside), size: 7, width: 284, height: 32);
    }

    private void StartNewGame()
    {
        PlayerSave.Keep(UserData.CreateNew);
        SceneLoader.Load(SceneNames.Intro);
    }

    /// <summary>
    /// A save whose words cannot be understood is put aside, and the player is told where; one that the system would not
    /// hand over, which may come right at the next start, is left as it is, and its button is greyed.
    /// </summary>
    private bool TryLoad()
    {
        try
        {
            UserData.LoadData();
            return true;
        }
        catch (Exception exception)
        {
            Log.Warning($"The save cannot be read: {exception.Message}");
            loadButton.Interactable = false;
            if (exception is not (IOException or UnauthorizedAccessException) && UserData.PutAsideUnreadable() is not null)
            {
                // With nothing left to load, the menu is the one of a first start.
                var shown = saveLoadButtons.Active;
                saveLoadButtons.Destroy();
                BuildMenu();
                saveLoadButtons.Active = shown;
                ShowPutAside();
            }

            return false;
        }
    }
}
