using Quorvale.State;

namespace Quorvale.Scenes;

/// <summary>The way into the lab or the journal, and back out to whichever scene opened it.</summary>
public static class CollectionBackToLobbySceneLoader
{
    public static string previousSceneName = SceneNames.Lobby;

    public static void Open(string room)
    {
        previousSceneName = SceneLoader.Active.Name;
        SceneLoader.Load(room);
    }

    public static void BackToLobby() => SceneLoader.Load(previousSceneName);

    internal static void Reset() => previousSceneName = SceneNames.Lobby;
}
