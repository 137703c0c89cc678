/*
 * Assembles the scene in Build: sky, map and HUD, then the extras that depend on progress or
 * platform. WorldMap and StageSelector are registered in the scene's scope, as other components
 * take them through Construct. Once started, the manager presents a waiting recruit, if there is
 * one.
 */
using Quorvale.State;
using Quorvale.UI;

namespace Quorvale.Scenes;

/// <summary>Builds the world map, and greets the player with what has happened since the last visit.</summary>
public sealed class WorldMapManager(Node hud) : Component
{
    private GameManager gameManager = null!;

    public static void Build(Scene scene)
    {
        var sky = scene.Ui.Child("Sky");
        var worldMap = scene.Scope.Register(scene.Ui.Child("World Map").Add(new WorldMap()));
        var hud = scene.Ui.Child("Hud");
        sky.Add(new RegionSky(hud));
        scene.Scope.Register(hud.Add(new StageSelector()));
        hud.AddSettingButton(x: 162, y: 85);
        // Until the lobby tutorial has been viewed, the map offers neither the lab nor the
        // collection.
        if (UserDataManager.Instance.ViewedLobbyTutorial())
        {
            AddDoor(hud, "Lab Button", "Lab.Title", "Sprites/WorldMap/Flask", x: -136, LabSceneLoader.OnOpenLabSceneButtonClick);
            AddDoor(hud, "Collection Button", "Journal.Title", "Sprites/WorldMap/Diary", x: -60, CollectionSceneLoader.OnClick);
        }

        if (Platform.Current.IsDevelopment)
        {
            InGameCheatWindow.AddTo(hud, worldMap);
        }

        // Cleared before the selector starts, whose first selection saves it.
        if (UserData.Instance.isFailedRecently)
        {
            UserData.Instance.isFailedRecently = false;
            LabSuggestion.Show(scene.Ui);
        }

        scene.Ui.Add(new WorldMapManager(hud));
    }

    public void Construct(GameManager gameManager) => this.gameManager = gameManager;

    protected override void Start()
    {
        // An empty list yields the enum's zero value, so this check relies on None being that
        // value.
        if (gameManager.PendingRecruits.FirstOrDefault() is not RabbitType.None and var recruit)
        {
            // Taken off the list before the card shows, so the same rabbit is not presented again.
            // Only one is greeted per visit; others stay pending.
            gameManager.ClearRecruit(recruit);
            hud.Alpha = 0;
            // The button already destroys the popup; this handler only brings back the HUD hidden
            // above.
            RecruitConfirm.Show(Node, recruit).Clicked += () => hud.Fade(1, seconds: 0.2f);
        }
    }

    private static void AddDoor(Node parent, string name, string key, string icon, float x, Action open)
    {
        var door = parent.AddButton(name, null, x, -81, 71, 24, open, Palette.Violet).Node;
        door.AddSprite(icon, x: -24, y: 1);
        door.AddText(key, size: 7.5f, x: 9, width: 48, height: 11);
    }
}
