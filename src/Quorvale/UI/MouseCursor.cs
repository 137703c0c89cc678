namespace Quorvale.UI;

/// <summary>The pointer that the game draws: a carrot, which wilts over a button that cannot be pressed.</summary>
public sealed class MouseCursor : Component
{
    private Sprite usual = null!;
    private Sprite disabled = null!;

    public void SetCusor() => (usual.Enabled, disabled.Enabled) = (true, false);

    public void SetDisabledCusor() => (usual.Enabled, disabled.Enabled) = (false, true);

    protected override void Awake()
    {
        Node.Ordered(Layers.Pointer).Alpha = 0;
        usual = Node.Add(new Sprite("Sprites/mouse cursor"));
        disabled = Node.Add(new Sprite("Sprites/mouse cursor disabled"));
    }

    protected override void LateUpdate()
    {
        // Over the letterbox's bars nothing is drawn, so the system's pointer takes over there.
        Screen.HidesSystemPointer = !Platform.Current.IsPhone && Screen.View.Contains(Input.Pointer);
        Node.Alpha = Screen.HidesSystemPointer ? 1 : 0;
        Node.Position = Input.Pointer;
        if (Hotspot.UnderPointer is Button { Interactable: false } button
            && (button.GreysWhenDisabled || button.Node.Get<DisabledLook>() is not null))
        {
            SetDisabledCusor();
        }
        else
        {
            SetCusor();
        }
    }
}
