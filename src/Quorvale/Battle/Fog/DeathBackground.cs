/*
 * Hangs two tiled fog drawings under one node that climbs from -85 to 0 at an even pace over the
 * whole time limit, while each drifts sideways on its own endless loop until Vanish fades the lot
 * and destroys the component's node.
 */
using Quorvale.UI;

namespace Quorvale.Battle;

/// <summary>The banks of fog, which climb from the bottom of the view until they cover the road.</summary>
public sealed class DeathBackground : Component
{
    private const float LowestY = -85;
    private const float GatherSeconds = 1;
    private const float TileWidth = 360;

    private Node? background;

    public void TimerOn(float seconds)
    {
        background = Node.Child("Smoke Background", y: LowestY).Ordered(Layers.Effects + 1);
        AddBank(background, "Sprites/Weather/FogBack", speed: 9);
        AddBank(background, "Sprites/Weather/FogFront", speed: -16);
        background.Alpha = 0;
        background.Fade(1, GatherSeconds);
        background.MoveLocalY(0, seconds).Eased(Ease.Linear);
    }

    public void Vanish(float fadeSeconds)
    {
        // The climb and fade-in may still be running and would work against the fade-out.
        background?.KillTweens();
        background?.Fade(0, fadeSeconds).OnComplete(Node.Destroy);
        background = null;
    }

    private static void AddBank(Node parent, string drawing, float speed)
    {
        var bank = parent.AddSprite(drawing);
        bank.Tiled = true;
        // One loop covers one tile width: speed 9 takes 360 / 9 = 40 seconds, and -16 takes 22.5,
        // moving left.
        bank.Node.MoveLocalX(MathF.CopySign(TileWidth, speed), TileWidth / MathF.Abs(speed)).Eased(Ease.Linear).Loop(Tween.Forever);
    }
}
