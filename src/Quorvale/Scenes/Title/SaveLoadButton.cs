using Quorvale.State;
using Quorvale.UI;

namespace Quorvale.Scenes;

/// <summary>Save-file actions for a screen to bind to buttons. The world map finds the last visited stage by itself.</summary>
public static class SaveLoadButton
{
    public static void OnClickSaveButton() => PlayerSave.Save();

    public static void OnClickLoadButton()
    {
        UserData.LoadData();
        SceneLoader.Load(SceneNames.WorldMap);
    }

    /// <summary>A new game without the intro.</summary>
    public static void OnClickNewDataButton()
    {
        PlayerSave.Keep(UserData.CreateNew);
        SceneLoader.Load(SceneNames.WorldMap);
    }
}
