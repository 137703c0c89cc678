namespace Quorvale.UI;

/// <summary>The names that a player gives the keys, as a keyboard prints them, for the key caps on the screen.</summary>
public static class KeyNames
{
    /// <summary>The system key bears the maker's name, and this is the name that each system gives it.</summary>
    private static readonly string SystemKey = OperatingSystem.IsMacOS() ? "Cmd" : OperatingSystem.IsWindows() ? "Win" : "Super";

    public static string Of(KeyCode key) => key switch
    {
        >= KeyCode.A and <= KeyCode.Z => key.ToString(),
        >= KeyCode.Alpha0 and <= KeyCode.Alpha9 => $"{key - KeyCode.Alpha0}",
        >= KeyCode.Keypad0 and <= KeyCode.Keypad9 => $"Num {key - KeyCode.Keypad0}",
        >= KeyCode.Colon and <= KeyCode.At or >= KeyCode.LeftBracket and <= KeyCode.BackQuote => $"{(char)key}",
        KeyCode.KeypadPeriod => "Num .",
        KeyCode.KeypadDivide => "Num /",
        KeyCode.KeypadMultiply => "Num *",
        KeyCode.KeypadMinus => "Num -",
        KeyCode.KeypadPlus => "Num +",
        KeyCode.KeypadEnter => "Num Enter",
        KeyCode.KeypadEquals => "Num =",
        KeyCode.LeftShift => "Shift",
        KeyCode.RightShift => "Right Shift",
        KeyCode.LeftControl => "Ctrl",
        KeyCode.RightControl => "Right Ctrl",
        KeyCode.LeftAlt => "Alt",
        KeyCode.RightAlt => "Right Alt",
        KeyCode.LeftCommand => SystemKey,
        KeyCode.RightCommand => "Right " + SystemKey,
        KeyCode.Return => "Enter",
        KeyCode.Escape => "Esc",
        KeyCode.Backspace => "Backspace",
        KeyCode.UpArrow => "Up",
        KeyCode.DownArrow => "Down",
        KeyCode.LeftArrow => "Left",
        KeyCode.RightArrow => "Right",
        _ => key.ToString(),
    };
}
