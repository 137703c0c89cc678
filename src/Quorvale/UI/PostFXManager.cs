using Quorvale.State;

namespace Quorvale.UI;

/// <summary>Keeps the screen filter over every scene for as long as the player wants it.</summary>
public sealed class PostFXManager : Component
{
    private readonly Material filter = new("Shaders/SoftColours");

    protected override void LateUpdate() => Screen.Filter = UserData.Preferences.isFilterOn ? filter : null;
}
