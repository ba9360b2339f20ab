namespace Vellis.Engine;

/// <summary>The kinds of device that a player can hold.</summary>
public enum ControllerType
{
    Keyboard,
    Mouse,
    Joystick,
    Touch,
}

/// <summary>Keys, named after their place on a US keyboard.</summary>
public enum Key
{
    None,
    A, B, C, D, E, F, G, H, I, J, K, L, M, N, O, P, Q, R, S, T, U, V, W, X, Y, Z,
    Digit0, Digit1, Digit2, Digit3, Digit4, Digit5, Digit6, Digit7, Digit8, Digit9,
    F1, F2, F3, F4, F5, F6, F7, F8, F9, F10, F11, F12,
    Up, Down, Left, Right,
    Space, Enter, Escape, Tab, Backspace, Insert, Delete, Home, End, PageUp, PageDown, CapsLock,
    LeftShift, RightShift, LeftControl, RightControl, LeftAlt, RightAlt,
    Comma, Period, Slash, Semicolon, Apostrophe, Minus, Equal, LeftBracket, RightBracket, Backslash, Grave,
    Keypad0, Keypad1, Keypad2, Keypad3, Keypad4, Keypad5, Keypad6, Keypad7, Keypad8, Keypad9, KeypadEnter,
}

/// <summary>Mouse buttons. A notch of the wheel counts as a tap.</summary>
public enum MouseButton
{
    Left,
    Right,
    Middle,
    Back,
    Forward,
    WheelUp,
    WheelDown,
}

/// <summary>Pad buttons. A is the lowest face button, B the right one, X the left one and Y the top one.</summary>
public enum PadButton
{
    A, B, X, Y,
    LeftBumper, RightBumper, LeftTrigger, RightTrigger,
    Start, Select,
    Up, Down, Left, Right,
    LeftStick, RightStick,
}

/// <summary>What a finger did in this frame.</summary>
public enum FingerPhase
{
    Began,
    Held,
    Ended,
}

/// <summary>One finger on the screen. <c>TapCount</c> is 2 for the second tap of a double tap.</summary>
public readonly record struct Finger(int Id, Vector2 Position, Vector2 Delta, FingerPhase Phase, int TapCount);
