namespace Quorvale.Battle;

/// <summary>Lets the player look ahead by holding the pointer and moving it to the left.</summary>
public sealed class InputManager(CameraBehaviour camera) : Component
{
    private const float DragThresholdSeconds = 0.1f;

    /// <summary>
    /// The camera's pace was set in the pixels of a 1280 × 720 window; measured in the view instead, a drag looks as far
    /// ahead in a larger or denser window as in that one.
    /// </summary>
    private const float TunedPixelsPerUnit = 1280 / Screen.Width;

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

        if (previousPointerX - Input.Pointer.X is > 0 and var offset)
        {
            camera.DragCamera(offset * TunedPixelsPerUnit);
        }

        previousPointerX = Input.Pointer.X;
    }
}
