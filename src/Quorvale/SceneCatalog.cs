/*
 * Ties each scene name to the static Build method that fills the scene, after StageCatalog has
 * registered its own. The methods are passed on without being called, so code elsewhere can load a
 * scene by name and need not know its class.
 */
using Quorvale.Scenes;
using Quorvale.Stages;
using Quorvale.State;

namespace Quorvale;

/// <summary>Every scene of the game, by name.</summary>
internal static class SceneCatalog
{
    public static void Register()
    {
        StageCatalog.Register();
        SceneLoader.Register(SceneNames.Lab, LabScene.Build);
        SceneLoader.Register(SceneNames.Title, TitleScene.Build);
        SceneLoader.Register(SceneNames.Intro, Intro.Build);
        SceneLoader.Register(SceneNames.PostIntro, PostIntroManager.Build);
        SceneLoader.Register(SceneNames.WorldMap, WorldMapManager.Build);
        SceneLoader.Register(SceneNames.Credits, CreditScene.Build);
        // The two credits are separate scenes built on the same CreditRoll and CreditFlight.
        SceneLoader.Register(SceneNames.EndingCredits, CreditSceneForEnding.Build);
        SceneLoader.Register(SceneNames.Lobby, LobbyScene.Build);
        SceneLoader.Register(SceneNames.Journal, CollectionMain.Build);
        SceneLoader.Register(SceneNames.Settings, GameSettingScene.Build);
    }
}
