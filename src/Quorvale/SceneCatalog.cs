using Quorvale.Scenes;
using Quorvale.Stages;

namespace Quorvale;

/// <summary>Every scene of the game, by name.</summary>
internal static class SceneCatalog
{
    public static void Register()
    {
        StageCatalog.Register();
        SceneLoader.Register("Lab", LabScene.Build);
        SceneLoader.Register("Title", TitleScene.Build);
        SceneLoader.Register("Intro", Intro.Build);
        SceneLoader.Register("PostIntro", PostIntroManager.Build);
        SceneLoader.Register("WorldMap", WorldMapManager.Build);
        SceneLoader.Register("Credit", CreditScene.Build);
        SceneLoader.Register("CreditForEnding", CreditSceneForEnding.Build);
        SceneLoader.Register(LobbyScene.Name, LobbyScene.Build);
        SceneLoader.Register("Journal", CollectionMain.Build);
        SceneLoader.Register(GameSettingScene.Name, GameSettingScene.Build);
    }
}
