using Quorvale.Scenes;

namespace Quorvale;

/// <summary>Every scene of the game, by name.</summary>
internal static class SceneCatalog
{
    public static void Register()
    {
        SceneLoader.Register("Lab", LabScene.Build);
    }
}
