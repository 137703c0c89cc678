using Quorvale.Text;

namespace Quorvale.State;

/// <summary>Everything that is read from the player's data folder.</summary>
public static class PlayerData
{
    /// <summary>Forgets the save, the settings and the language, so that they come afresh from the platform's data folder.</summary>
    public static void Reset()
    {
        UserData.Unload();
        LocalDataManager.Unload();
        LanguageManager.Unload();
    }
}
