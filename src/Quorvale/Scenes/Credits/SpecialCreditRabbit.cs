/*
 * Shows a speech bubble on the rabbit's parent node for as long as ClickableCreditRabbit keeps the
 * reaction on.
 */
using Quorvale.UI;

namespace Quorvale.Scenes;

/// <summary>Mumbles in a speech bubble.</summary>
public sealed class SpecialCreditRabbit : ClickableCreditRabbit
{
    private Node monologue = null!;

    protected override void Awake()
    {
        // Adds the button; without it no click would arrive.
        base.Awake();
        monologue = Node.Parent!.AddSpeechBubble("Credit.Monologue", x: 4, y: 46);
    }

    protected override void ShowReaction(bool isOn) => monologue.Active = isOn;
}
