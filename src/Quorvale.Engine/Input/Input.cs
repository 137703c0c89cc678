namespace Quorvale.Engine;

/// <summary>
/// The keys and the pointer in this step. A press and its release inside one step are both seen. From a scene load until
/// the host has shown that scene's first frame, presses are dropped: they were aimed at what was on the screen before.
/// </summary>
public static class Input
{
    private static readonly Queue<InputEvent> Pending = [];
    private static readonly HashSet<KeyCode> Held = [];
    private static readonly HashSet<KeyCode> Pressed = [];
    private static readonly HashSet<KeyCode> Released = [];
    private static readonly Vector2 Nowhere = new(-10000);

    private static bool isAwaitingFrame;

    public static Vector2 PointerPixels { get; private set; } = Nowhere;

    /// <summary>In view units, like the UI.</summary>
    public static Vector2 Pointer => Screen.ToView(PointerPixels);

    public static bool PointerHeld { get; private set; }

    public static bool PointerPressed { get; private set; }

    public static bool PointerReleased { get; private set; }

    public static Vector2 Wheel { get; private set; }

    /// <summary>Any key, or the pointer, went down in this step.</summary>
    public static bool AnyPressed => Pressed.Count > 0 || PointerPressed;

    public static bool IsHeld(KeyCode key) => Held.Contains(key) || Pressed.Contains(key);

    public static bool WasPressed(KeyCode key) => Pressed.Contains(key);

    public static bool WasReleased(KeyCode key) => Released.Contains(key);

    /// <summary>For the host: the event takes effect in the next step.</summary>
    public static void Report(InputEvent input)
    {
        // Moves and releases still count, so that the pointer's place and the keys held stay true.
        if (!isAwaitingFrame || input.Kind is not (InputKind.PointerDown or InputKind.KeyDown or InputKind.Wheel))
        {
            Pending.Enqueue(input);
        }
    }

    /// <summary>For the host: a frame is on the screen, and what the player does from now on is aimed at it.</summary>
    public static void FrameShown() => isAwaitingFrame = false;

    /// <summary>A scene has been built; until its first frame is shown, the player cannot have seen it.</summary>
    internal static void SceneLoaded() => isAwaitingFrame = true;

    internal static void Step()
    {
        Pressed.Clear();
        Released.Clear();
        (PointerPressed, PointerReleased, Wheel) = (false, false, Vector2.Zero);
        while (Pending.TryDequeue(out var input))
        {
            Script.Guard(input, Apply);
        }

        PointerRouter.UpdateHover();
    }

    internal static void Reset()
    {
        Pending.Clear();
        Held.Clear();
        isAwaitingFrame = false;
        (PointerPixels, PointerHeld) = (Nowhere, false);
        PointerRouter.Reset();
    }

    private static void Apply(InputEvent input)
    {
        if (input.Kind is InputKind.PointerMove or InputKind.PointerDown or InputKind.PointerUp)
        {
            PointerPixels = input.Value;
            PointerRouter.Move();
        }

        switch (input.Kind)
        {
            case InputKind.PointerDown when !PointerHeld:
                PointerHeld = PointerPressed = true;
                PointerRouter.Press();
                break;
            case InputKind.PointerUp:
                ReleasePointer(mayClick: true);
                break;
            case InputKind.Wheel:
                Wheel += input.Value;
                PointerRouter.Scroll(input.Value);
                break;
            case InputKind.KeyDown when Held.Add(input.Key):
                Pressed.Add(input.Key);
                break;
            case InputKind.KeyUp when Held.Remove(input.Key):
                Released.Add(input.Key);
                break;
            case InputKind.FocusLost:
                Released.UnionWith(Held);
                Held.Clear();
                ReleasePointer(mayClick: false);
                break;
        }
    }

    private static void ReleasePointer(bool mayClick)
    {
        if (PointerHeld)
        {
            (PointerHeld, PointerReleased) = (false, true);
            PointerRouter.Release(mayClick);
        }
    }
}
