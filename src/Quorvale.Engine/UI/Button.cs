namespace Quorvale.Engine;

/// <summary>
/// A hotspot that swells under the pointer, gives when pressed and greys when disabled. Listeners run in the order added.
/// </summary>
public class Button : Hotspot
{
    private const float Response = 0.4f;

    public Button(Action? onClick = null) => Clicked += onClick;

    /// <summary>How much it grows under the pointer, and shrinks when pressed.</summary>
    public float Swell { get; set; } = 0.05f;

    public bool GreysWhenDisabled { get; set; } = true;

    protected internal override void LateUpdate()
    {
        var goal = !Interactable ? 1 : IsPressed ? 1 - Swell : IsHovered ? 1 + Swell : 1;
        Node.Emphasis = MathF.Abs(goal - Node.Emphasis) < 0.002f ? goal : float.Lerp(Node.Emphasis, goal, Response);
        Node.IsGreyed = GreysWhenDisabled && !Interactable;
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        Node.Emphasis = 1;
    }
}
