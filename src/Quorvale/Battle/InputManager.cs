namespace Quorvale.Battle;

/// <summary>Lets the player look ahead by holding the pointer and moving it to the left.</summary>
public sealed class InputManager(CameraBehaviour camera) : Component
{
    private const float DragThresholdSeconds = 0.1f;

    private float holdTime;
    private float? previousPointerX;

    protected override void Update()
    {
        // Not only at the moment of release, which may fall inside a pause.
        if (!Input.PointerHeld || Input.PointerPressed)
        {
            if (previousPointerX is not null)
            {
                camera.EndDragCamera();
            }

            (holdTime, previousPointerX) = (0, null);
        }

        if (!Input.PointerHeld || Clock.Delta == 0 || (holdTime += Clock.Delta) < DragThresholdSeconds)
        {
            return;
        }

        if (previousPointerX - Input.PointerPixels.X is > 0 and var offset)
        {
            camera.DragCamera(offset);
        }

        previousPointerX = Input.PointerPixels.X;
    }
}
