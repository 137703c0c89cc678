/*
 * Drains SDL's event queue on each call and passes on what the game can use. Run polls until
 * nothing is left, turns quit and close requests into GameLoop.Quit, and offers the rest to
 * Translate, which takes keys through KeyOf and gives null for an event to be dropped. No state is
 * kept between calls, so the density passed in scales every position of that call.
 */
namespace Quorvale.Desktop;

/// <summary>Turns SDL's events into the engine's. SDL already reports a touch as the mouse.</summary>
internal static unsafe class EventPump
{
    /// <param name="density">Pixels to one of the window's own units.</param>
    public static void Run(float density)
    {
        SDL_Event e;
        while (SDL_PollEvent(&e))
        {
            if (e.Type is SDL_EventType.SDL_EVENT_QUIT or SDL_EventType.SDL_EVENT_WINDOW_CLOSE_REQUESTED)
            {
                GameLoop.Quit();
            }
            else if (Translate(e, density) is { } input)
            {
                Input.Report(input);
            }
        }
    }

    /// <summary>
    /// Positions become pixels, the unit of Screen.Pixels: at density 2, a motion to (100, 50) is
    /// reported as (200, 100). Wheel amounts are not positions and stay unscaled. Other mouse
    /// buttons, key repeats and a mouse that leaves while the pointer is held fail their guards and
    /// end as null.
    /// </summary>
    private static InputEvent? Translate(in SDL_Event e, float density) => e.Type switch
    {
        SDL_EventType.SDL_EVENT_MOUSE_MOTION => new(InputKind.PointerMove, new Vector2(e.motion.x, e.motion.y) * density),
        SDL_EventType.SDL_EVENT_MOUSE_BUTTON_DOWN or SDL_EventType.SDL_EVENT_MOUSE_BUTTON_UP
            when e.button.Button == SDLButton.SDL_BUTTON_LEFT =>
            new(e.button.down ? InputKind.PointerDown : InputKind.PointerUp, new Vector2(e.button.x, e.button.y) * density),
        SDL_EventType.SDL_EVENT_MOUSE_WHEEL => new(InputKind.Wheel, new Vector2(e.wheel.x, e.wheel.y)),
        SDL_EventType.SDL_EVENT_KEY_DOWN or SDL_EventType.SDL_EVENT_KEY_UP when !e.key.repeat =>
            new(e.key.down ? InputKind.KeyDown : InputKind.KeyUp, Key: KeyOf(e.key.key)),
        SDL_EventType.SDL_EVENT_WINDOW_FOCUS_LOST => new(InputKind.FocusLost),

        // Or the game would go on drawing its own pointer where the real one left.
        SDL_EventType.SDL_EVENT_WINDOW_MOUSE_LEAVE when !Input.PointerHeld => new(InputKind.PointerMove, -Screen.Pixels),
        _ => null,
    };

    /// <summary>
    /// The arms are tried in order, and a low code that KeyCode does not define fails the first
    /// guard and ends as Other. Keypad 1 to 9 go by offset, so KeyCode must number them in a row as
    /// SDL does: SDLK_KP_3 gives Keypad1 + 2. SDL puts keypad 0 after 9, hence its own arm.
    /// </summary>
    private static KeyCode KeyOf(SDL_Keycode key) => key switch
    {
        // Printing keys are numbered by their character on both sides.
        <= SDL_Keycode.SDLK_Z when Enum.IsDefined((KeyCode)key) => (KeyCode)key,
        >= SDL_Keycode.SDLK_KP_1 and <= SDL_Keycode.SDLK_KP_9 => KeyCode.Keypad1 + (int)(key - SDL_Keycode.SDLK_KP_1),
        SDL_Keycode.SDLK_KP_0 => KeyCode.Keypad0,
        SDL_Keycode.SDLK_KP_PERIOD => KeyCode.KeypadPeriod,
        SDL_Keycode.SDLK_KP_DIVIDE => KeyCode.KeypadDivide,
        SDL_Keycode.SDLK_KP_MULTIPLY => KeyCode.KeypadMultiply,
        SDL_Keycode.SDLK_KP_MINUS => KeyCode.KeypadMinus,
        SDL_Keycode.SDLK_KP_PLUS => KeyCode.KeypadPlus,
        SDL_Keycode.SDLK_KP_ENTER => KeyCode.KeypadEnter,
        SDL_Keycode.SDLK_KP_EQUALS => KeyCode.KeypadEquals,
        SDL_Keycode.SDLK_UP => KeyCode.UpArrow,
        SDL_Keycode.SDLK_DOWN => KeyCode.DownArrow,
        SDL_Keycode.SDLK_RIGHT => KeyCode.RightArrow,
        SDL_Keycode.SDLK_LEFT => KeyCode.LeftArrow,
        SDL_Keycode.SDLK_RSHIFT => KeyCode.RightShift,
        SDL_Keycode.SDLK_LSHIFT => KeyCode.LeftShift,
        SDL_Keycode.SDLK_RCTRL => KeyCode.RightControl,
        SDL_Keycode.SDLK_LCTRL => KeyCode.LeftControl,
        SDL_Keycode.SDLK_RALT => KeyCode.RightAlt,
        SDL_Keycode.SDLK_LALT => KeyCode.LeftAlt,
        SDL_Keycode.SDLK_RGUI => KeyCode.RightCommand,
        SDL_Keycode.SDLK_LGUI => KeyCode.LeftCommand,
        _ => KeyCode.Other,
    };
}
