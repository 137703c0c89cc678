namespace Quorvale.Scenes;

/// <summary>The settings screen.</summary>
public static class GameSettingScene
{
    public const string Name = "GameSetting";

    public static string PreviousSceneName { get; internal set; } = "";

    public static void LoadScene(string previousSceneName)
    {
        PreviousSceneName = previousSceneName;
        SceneLoader.Load(Name);
    }
}
