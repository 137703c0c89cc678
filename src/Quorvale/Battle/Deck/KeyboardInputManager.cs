using Quorvale.State;

namespace Quorvale.Battle;

/// <summary>The deck's hotkeys: each presses one of the shown buttons, counted from the left.</summary>
public sealed class KeyboardInputManager(RabbitButtonManager deck) : Component
{
    private readonly KeyCode[] rabbitButtonKeyMappings =
        [.. Enumerable.Range(0, UserData.DeckSize).Select(LocalDataManager.GetKeyCode)];

    protected override void Update()
    {
        var position = 0;
        for (var i = 0; i < deck.Buttons.Count; i++)
        {
            var button = deck.Buttons[i];
            if (button.Node.Active && Input.WasPressed(rabbitButtonKeyMappings[position++]) && button.Enabled)
            {
                button.Press();
            }
        }
    }
}
