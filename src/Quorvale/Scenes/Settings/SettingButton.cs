using Quorvale.UI;

namespace Quorvale.Scenes;

/// <summary>The cog that opens the settings from any scene.</summary>
public static class SettingButton
{
    public static Button AddSettingButton(this Node parent, float x, float y) =>
        parent.AddIconButton("Setting Button", "Sprites/Menu/Cog", x, y, OnClickSettingButton);

    public static void OnClickSettingButton() => GameSettingScene.LoadScene(SceneLoader.Active.Name);
}
