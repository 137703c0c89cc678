namespace Quorvale.Battle;

/// <summary>
/// Keeps the view ahead of the saucer and inside the stage, lets the player drag it further on, and shakes it. The view
/// moves only along X, at its one scale, with its height held at 0.
/// </summary>
public sealed class CameraBehaviour(Node target) : Component
{
    public const float DefaultFollowOffset = 120;

    private const float CameraFollowSpeed = 0.1f;
    private const float UnitsPerDraggedPixel = 3;
    private const float ShakePower = 5;
    private const float ShakePowerSmall = 2.5f;

    /// <summary>How much of the saucer must be in view for the player to take hold of it: half its width.</summary>
    private const float SaucerHalfWidth = 36;

    private float maxLimitX = float.PositiveInfinity;

    /// <summary>Every shake switches it off, and on again when it ends, whatever it was before.</summary>
    public bool shouldFollowTarget { get; set; } = true;

    public float targetFollowOffset { get; set; } = DefaultFollowOffset;

    /// <summary>Followed in place of the saucer.</summary>
    public Node? overrideTarget { get; set; }

    public bool isDragging { get; private set; }

    private float LookAheadX => (overrideTarget ?? target).X + targetFollowOffset;

    /// <summary>Stops the view at the end of a backdrop of this length, counted from the left edge of the first view.</summary>
    public void LimitTo(float stageLength) => maxLimitX = MathF.Max(0, stageLength - Screen.Width - ShakePower);

    /// <param name="offset">How many pixels the pointer has moved to the left.</param>
    public void DragCamera(float offset)
    {
        isDragging = true;
        MoveCameraTo(Node.LocalX + UnitsPerDraggedPixel * offset);
    }

    public void EndDragCamera() => isDragging = false;

    /// <summary>
    /// Lets go of the player's look ahead and, if it has taken the saucer out of view, puts the view back over it at once:
    /// a blow that the saucer must be dragged away from is no time to be looking down the road.
    /// </summary>
    public void BringBackTheSaucer()
    {
        isDragging = false;
        if (target.X < Node.LocalX - Screen.Width / 2 + SaucerHalfWidth)
        {
            Node.LocalX = Math.Clamp(LookAheadX, 0, maxLimitX);
        }
    }

    /// <summary>The nearest X to that one at which the view shows nothing beyond either end of the stage.</summary>
    public float WithinStage(float x) => Math.Clamp(x, 0, maxLimitX);

    public void CameraEffectShake() => Shake(ShakePower, seconds: 1);

    public void CameraEffectShakeSmall() => Shake(ShakePowerSmall, seconds: 1);

    public void CameraEffectShakeForSeconds(float seconds) => Shake(ShakePowerSmall, seconds);

    protected override void Update()
    {
        if (shouldFollowTarget && !isDragging)
        {
            MoveCameraTo(LookAheadX);
        }
    }

    private void MoveCameraTo(float aim)
    {
        var x = float.Lerp(Node.LocalX, MathF.Max(aim, LookAheadX), CameraFollowSpeed);
        if (x > 0)
        {
            (Node.LocalX, Node.LocalY) = (MathF.Min(x, maxLimitX), 0);
        }
    }

    private void Shake(float power, float seconds)
    {
        shouldFollowTarget = false;
        Node.Shake(seconds, power).OnComplete(() => shouldFollowTarget = true);
    }
}
