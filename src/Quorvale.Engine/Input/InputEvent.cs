namespace Quorvale.Engine;

/// <summary>The things that a host can report.</summary>
public enum InputKind
{
    PointerMove,
    PointerDown,
    PointerUp,
    Wheel,
    KeyDown,
    KeyUp,
    FocusLost,
}

/// <summary>One thing that the player did, as the host reports it.</summary>
/// <param name="Value">A pointer's place in pixels, or the wheel's notches (Y up).</param>
public readonly record struct InputEvent(InputKind Kind, Vector2 Value = default, KeyCode Key = KeyCode.None);
