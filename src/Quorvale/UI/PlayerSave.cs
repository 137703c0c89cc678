using Quorvale.State;

namespace Quorvale.UI;

/// <summary>
/// Saves made for the player. One that cannot be written is told to the player, the last save written stays as it was,
/// and play goes on with what is in memory.
/// </summary>
public static class PlayerSave
{
    public static void Save() => Keep(UserData.SaveData);

    /// <summary>Makes a change that saves, such as one of <see cref="UserDataManager"/>'s; it holds even if the save fails.</summary>
    public static void Keep(Action change)
    {
        try
        {
            change();
        }
        catch (FileNotWrittenException failure)
        {
            Log.Warning(failure.Message);
            SceneLoader.Persistent.Scope.Find<UnsavedNotice>()?.Tell(failure.Path);
        }
    }
}
