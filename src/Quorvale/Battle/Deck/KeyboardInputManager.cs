using Quorvale.State;

namespace Quorvale.Battle;

/// <summary>The deck's hotkeys, for the shown buttons counted from the left: a key summons, and with the skill key held it fires the skill.</summary>
public sealed class KeyboardInputManager(RabbitButtonManager deck) : Component
{
    private readonly KeyCode[] rabbitButtonKeyMappings =
        [.. Enumerable.Range(0, UserData.DeckSize).Select(LocalDataManager.GetKeyCode)];

    private readonly KeyCode rabbitSkillKeyMapping = LocalDataManager.GetKeyCode(LocalDataManager.SkillKeySlot);

    protected override void Update()
    {
        var position = 0;
        for (var i = 0; i < deck.Buttons.Count; i++)
        {
            var button = deck.Buttons[i];
            if (!button.Node.Active || !Input.WasPressed(rabbitButtonKeyMappings[position++]) || !button.Enabled)
            {
                continue;
            }

            if (Input.IsHeld(rabbitSkillKeyMapping))
            {
                button.OnKeyboardTrigger();
            }
            else
            {
                button.TrySpawnClone();
            }
        }
    }
}
