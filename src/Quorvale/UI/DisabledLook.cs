namespace Quorvale.UI;

/// <summary>
/// Shows a button that cannot be pressed as a flat, pale one with faded writing, whatever its colour: darkening the
/// colour would only make a bright button look soiled.
/// </summary>
public sealed class DisabledLook(Button button, Panel face, Node shine) : Component
{
    private const float FadedAlpha = 0.5f;

    private readonly Color fill = face.Color;
    private bool? isShownEnabled;

    protected override void LateUpdate()
    {
        if (isShownEnabled == button.Interactable)
        {
            return;
        }

        isShownEnabled = button.Interactable;
        var isEnabled = button.Interactable;
        face.Color = isEnabled ? fill : Palette.Disabled;
        foreach (var child in Node.Children)
        {
            if (child == shine)
            {
                child.Active = isEnabled;
            }
            else
            {
                child.Alpha = isEnabled ? 1 : FadedAlpha;
            }
        }
    }
}
