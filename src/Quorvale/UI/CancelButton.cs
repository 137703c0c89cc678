using Quorvale.State;

namespace Quorvale.UI;

/// <summary>The cross that closes a panel. Closing also puts a recent failure behind the player, and saves.</summary>
public sealed class CancelButton(Action close)
{
    public static CancelButton Create(Node parent, string name, float x, float y, Action close)
    {
        var cancel = new CancelButton(close);
        parent.AddCloseButton(name, x, y, cancel.OnClick);
        return cancel;
    }

    public void OnClick()
    {
        close();
        UserData.Instance.isFailedRecently = false;
        PlayerSave.Save();
    }
}
