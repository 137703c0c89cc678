/*
 * Sets up an easel and pencil beside the rabbit, and answers a click with a happy face and a turn
 * of the pencil.
 */
using Quorvale.UI;

namespace Quorvale.Scenes;

/// <summary>Sketches at an easel, and twirls the pencil.</summary>
public sealed class SpecialCreditRabbitOrnel(Sprite artist) : ClickableCreditRabbit
{
    private Sprite pencil = null!;

    protected override void Awake()
    {
        base.Awake();
        artist.SetPartVisible("arm", false);
        Node.Parent!.AddSprite("Sprites/Credits/Easel", x: 17, y: -1);
        pencil = Node.Parent!.AddSprite("Sprites/Credits/Pencil", x: 3, y: 14, scale: 0.8f);
        pencil.Node.Rotation = 90;
    }

    protected override void ShowReaction(bool isOn)
    {
        artist.Show("face", isOn ? "happy" : "normal");
        // The reaction is called again with false when it ends, and the pencil must not turn a
        // second time.
        if (isOn)
        {
            pencil.Animator.SetTrigger("Rotate");
        }
    }
}
