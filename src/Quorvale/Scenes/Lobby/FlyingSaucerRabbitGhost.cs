/*
 * Follows the pointer while its node is active. The rabbit shows and hides the node: enabling
 * snaps it upright to the pointer, each late update tilts and moves it and lights the slot
 * beneath, and disabling puts that slot's light out.
 */
using Quorvale.UI;

namespace Quorvale.Scenes;

/// <summary>The copy of a rabbit that dangles from the pointer during a drag, and lights the slot beneath it.</summary>
public sealed class FlyingSaucerRabbitGhost : Component
{
    private const float TiltPerSpeed = 3;
    private const float MostTilt = 25;
    private const float TiltResponse = 0.25f;

    private ButtonFrame? slot;

    public static FlyingSaucerRabbitGhost Create(Node parent, string drawing, float scale)
    {
        var node = parent.Child("Rabbit Ghost", active: false).Ordered(Layers.Prompt + 1);
        var figure = node.AddSprite(drawing, scale: scale);
        figure.SetPartVisible("shadow", false);
        figure.Animator.SetBool("isWalking", true);
        return node.Add(new FlyingSaucerRabbitGhost());
    }

    protected override void OnEnable() => (Node.ScreenPosition, Node.Rotation) = (Input.Pointer, 0);

    protected override void LateUpdate()
    {
        // Measured before the node moves, or the distance would be zero. A pointer 5 units to the
        // right gives -15 degrees, 10 units is held at -25, and the rotation covers a quarter of
        // the gap per frame.
        var tilt = Math.Clamp((Node.ScreenPosition.X - Input.Pointer.X) * TiltPerSpeed, -MostTilt, MostTilt);
        Node.Rotation = float.Lerp(Node.Rotation, tilt, TiltResponse);
        Node.ScreenPosition = Input.Pointer;
        HoldOver(Hotspot.At(Input.Pointer) as ButtonFrame);
    }

    protected override void OnDisable() => HoldOver(null);

    private void HoldOver(ButtonFrame? beneath)
    {
        slot?.SetHalo(false);
        slot = beneath;
        slot?.SetHalo(true);
    }
}
