using Quorvale.Battle;
using Quorvale.Scenes;
using Quorvale.State;

namespace Quorvale;

/// <summary>Where a host starts the game. After this it only reports input, steps the loop and draws.</summary>
public static class Game
{
    public const string Title = "Quorvale";

#if DEBUG
    public const bool IsDevelopmentBuild = true;
#else
    public const bool IsDevelopmentBuild = false;
#endif

    /// <summary>Sets everything up and asks for the first scene, which loads at the end of the first step.</summary>
    public static void Start(Platform platform, int seed, string? firstScene = SceneNames.Title)
    {
        GameLoop.Start(seed);
        Platform.Current = platform;
        PlayerData.Reset();
        CloneFigure.Reset();
        CollectionBackToLobbySceneLoader.Reset();
        GameSettingScene.PreviousSceneName = "";
        SceneCatalog.Register();
        RootScope.Configure(SceneLoader.Persistent);
        if (firstScene is not null)
        {
            SceneLoader.Load(firstScene);
        }
    }
}
