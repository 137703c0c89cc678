using Quorvale.State;
using Quorvale.UI;

namespace Quorvale.Scenes;

/// <summary>Takes the world map's advice to visit the lab after a failed stage.</summary>
public static class ButtonGoToLab
{
    public static void OnClick()
    {
        UserData.Instance.isFailedRecently = false;
        PlayerSave.Save();
        LabSceneLoader.OnOpenLabSceneButtonClick();
    }
}
