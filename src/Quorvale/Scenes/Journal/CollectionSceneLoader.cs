using Quorvale.State;

namespace Quorvale.Scenes;

/// <summary>What a door or a button does to open the journal.</summary>
public static class CollectionSceneLoader
{
    public static void OnClick() => CollectionBackToLobbySceneLoader.Open(SceneNames.Journal);
}
