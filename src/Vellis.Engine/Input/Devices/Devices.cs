namespace Vellis.Engine;

/// <summary>The input devices. The desktop host and scripts feed them in the same way; the game cannot tell which did.</summary>
public static class Devices
{
    const float MouseWakePixels = 2;
    const float StickWakeTilt = 0.25f;

    static Devices() => Simulation.Resetting += Reset;

    /// <summary>Raised with true when a pad is plugged in and with false when it is pulled out.</summary>
    public static event Action<bool>? PadConnectionChanged;

    public static KeyboardDevice Keyboard { get; private set; } = new();

    public static MouseDevice Mouse { get; private set; } = new();

    public static PadDevice Pad { get; private set; } = new();

    public static TouchDevice Touch { get; private set; } = new();

    /// <summary>The device that the player used last.</summary>
    public static ControllerType LastActive { get; private set; }

    /// <summary>Whether the window has the keyboard focus.</summary>
    public static bool HasFocus { get; private set; } = true;

    /// <summary>Whether any key, button or finger went down in this frame.</summary>
    public static bool AnyPressed => Keyboard.AnyPressed || Mouse.AnyPressed || Pad.AnyPressed || Touch.AnyPressed;

    public static void SetFocus(bool focused)
    {
        if (HasFocus && !focused)
            ReleaseAll();

        HasFocus = focused;
    }

    public static void ReleaseAll()
    {
        Keyboard.ReleaseAll();
        Mouse.ReleaseAll();
        Pad.ReleaseAll();
        Touch.ReleaseAll();
    }

    /// <summary>Forgets the taps of keys and buttons that have not reached the game yet, as when what they were meant for is gone.</summary>
    internal static void DropQueuedTaps()
    {
        Keyboard.DropQueuedTaps();
        Mouse.DropQueuedTaps();
        Pad.DropQueuedTaps();
    }

    internal static void BeginFrame()
    {
        bool padWasConnected = Pad.IsConnected;
        bool stickWasTilted = IsStickTilted;
        Keyboard.BeginFrame();
        Mouse.BeginFrame();
        Pad.BeginFrame();
        Touch.BeginFrame();
        Pointer.BeginFrame();

        if (Touch.AnyPressed)
            LastActive = ControllerType.Touch;
        else if (Pad.AnyPressed || (IsStickTilted && !stickWasTilted))
            LastActive = ControllerType.Joystick;
        else if (Keyboard.AnyPressed)
            LastActive = ControllerType.Keyboard;
        else if (Mouse.AnyPressed || Mouse.Delta.Length() >= MouseWakePixels)
            LastActive = ControllerType.Mouse;

        if (Pad.IsConnected != padWasConnected)
            PadConnectionChanged?.Invoke(Pad.IsConnected);
    }

    static bool IsStickTilted => Pad.LeftStick.Length() > StickWakeTilt || Pad.RightStick.Length() > StickWakeTilt;

    static void Reset()
    {
        Keyboard = new();
        Mouse = new();
        Pad = new();
        Touch = new();
        LastActive = ControllerType.Keyboard;
        HasFocus = true;
        PadConnectionChanged = null;
        Pointer.Reset();
    }
}
