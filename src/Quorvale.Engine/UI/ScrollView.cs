namespace Quorvale.Engine;

/// <summary>Shows part of a larger child, which the player drags, flings or wheels along one axis.</summary>
public sealed class ScrollView : Hotspot
{
    private const float WheelSpeed = 2.6f;
    private const float Glide = 0.92f;
    private const float StopSpeed = 0.02f;

    private float speed;
    private float draggedThisStep;

    /// <param name="content">A child of the view, whose <see cref="Node.Size"/> says how much there is to see.</param>
    public ScrollView(Node content, DragAxis axis)
    {
        Content = content;
        DragAxis = axis;
        Dragged += delta => draggedThisStep += IsHorizontal ? -delta.X : delta.Y;
        Scrolled += notches => speed += (notches.X - notches.Y) * WheelSpeed;
    }

    public Node Content { get; }

    /// <summary>How far it is scrolled from the left or the top.</summary>
    public float Offset { get; private set; }

    public float MaxOffset => MathF.Max(0, IsHorizontal ? Content.Size.X - Node.Size.X : Content.Size.Y - Node.Size.Y);

    private bool IsHorizontal => DragAxis == DragAxis.Horizontal;

    public void ScrollTo(float offset)
    {
        speed = 0;
        Place(offset);
    }

    protected override void Awake() => Node.ClipsChildren = true;

    protected internal override void LateUpdate()
    {
        if (IsDragged || draggedThisStep != 0)
        {
            speed = float.Lerp(speed, draggedThisStep, 0.5f);
            Place(Offset + draggedThisStep);
            draggedThisStep = 0;
            return;
        }

        var isCaught = Input.PointerPressed && Covers(Input.Pointer);
        speed = isCaught || MathF.Abs(speed) < StopSpeed ? 0 : speed * Glide;
        Place(Offset + speed);
    }

    private void Place(float offset)
    {
        Offset = Math.Clamp(offset, 0, MaxOffset);
        var slack = (Content.Size - Node.Size) / 2;
        if (IsHorizontal)
        {
            Content.LocalX = slack.X - Offset;
        }
        else
        {
            Content.LocalY = Offset - slack.Y;
        }
    }
}
