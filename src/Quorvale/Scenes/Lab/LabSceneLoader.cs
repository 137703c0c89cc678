using Quorvale.State;

namespace Quorvale.Scenes;

/// <summary>What a door or a button does to open the lab.</summary>
public static class LabSceneLoader
{
    public static void OnOpenLabSceneButtonClick() => CollectionBackToLobbySceneLoader.Open(SceneNames.Lab);
}
