namespace Quorvale.Engine;

/// <summary>A value from 0 to 1 that the pointer sets along its object's width, shown by a knob and a fill.</summary>
public sealed class Slider : Hotspot
{
    private readonly Node knob;
    private readonly Node fill;

    public Slider(Node knob, Node fill)
    {
        (this.knob, this.fill) = (knob, fill);
        Pressed += FollowPointer;
        Dragged += _ => FollowPointer();
    }

    /// <summary>Raised only when the player moves it.</summary>
    public event Action<float>? Changed;

    public float Value { get; set => field = Math.Clamp(value, 0, 1); }

    /// <summary>The knob stays inside the rectangle, so that it can be grabbed at either end.</summary>
    private float Travel => Node.Size.X - knob.Size.X;

    protected internal override void LateUpdate()
    {
        knob.LocalX = (Value - 0.5f) * Travel;
        fill.Size = fill.Size with { X = Value * Travel };
        fill.LocalX = (fill.Size.X - Travel) / 2;
    }

    private void FollowPointer()
    {
        var before = Value;
        Value = Node.ToLocal(Input.Pointer).X / Travel + 0.5f;
        if (Value != before)
        {
            Changed?.Invoke(Value);
        }
    }
}
