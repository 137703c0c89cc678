/*
 * Builds a lever whose panel, text and knob all mirror one saved preference. A click flips the
 * preference, saves it and redraws the lever from it, so the display holds no state of its own.
 */
using Quorvale.State;
using Quorvale.Text;
using Quorvale.UI;

namespace Quorvale.Scenes;

/// <summary>The switch under the monitor's test card, which turns the screen filter on and off.</summary>
internal sealed class FilterSwitch : Component
{
    private const float Throw = 16;
    private const float SlideSeconds = 0.12f;

    private Panel track = null!;
    private Node knob = null!;
    private Label stateText = null!;

    protected override void Awake()
    {
        Node.AddText("Setting.Saturation", 8, y: -21, width: 78, height: 11, color: Palette.Ink);
        var lever = Node.AddPanel("Filter", 0, -36.5f, width: 48, height: 16, radius: 8);
        lever.Add(new Button(OnAndOffFilter));
        track = lever.Get<Panel>()!;
        stateText = lever.AddLabel("", 8, width: 28, height: 11);
        knob = lever.AddPanel("Knob", 0, 0, width: 13, height: 13, Palette.Cream);
        // Needs track, stateText and knob to be assigned by now. Completing the tween puts the
        // knob in place at once, so that it slides only after a click.
        ShowState().Complete();
    }

    private void OnAndOffFilter()
    {
        UserData.Preferences.isFilterOn = !UserData.Preferences.isFilterOn;
        PlayerSave.Keep(UserData.SavePreferences);
        ShowState();
    }

    private Tween ShowState()
    {
        var isOn = UserData.Preferences.isFilterOn;
        var knobX = isOn ? Throw : -Throw;
        track.Color = isOn ? Palette.Mint : Palette.Plum;
        stateText.Text = LanguageManager.GetText(isOn ? "Setting.On" : "Setting.Off");
        stateText.Color = isOn ? Palette.Ink : Palette.Cream;
        // The text moves opposite to the knob to stay clear of it: with the knob at 16, it sits at
        // about -5.3.
        stateText.Node.LocalX = -knobX / 3;
        return knob.MoveLocalX(knobX, SlideSeconds);
    }
}
