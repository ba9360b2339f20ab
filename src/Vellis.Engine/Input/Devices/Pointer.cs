namespace Vellis.Engine;

/// <summary>The pointer on the screen. A hidden or locked one is captured, so mouse look never meets the window's edge.</summary>
public static class Pointer
{
    /// <summary>The id that the mouse has among the fingers' ids.</summary>
    public const int MouseId = -1;

    public static bool Visible { get; set; } = true;

    public static bool Locked { get; set; }

    /// <summary>The picture drawn in place of the system's arrow, if any.</summary>
    public static Texture? Picture { get; set; }

    /// <summary>The pixel of <see cref="Picture"/> that points, from its top left.</summary>
    public static Vector2 HotSpot { get; set; }

    public static bool IsCaptured => (Locked || !Visible) && Devices.HasFocus && !Devices.Touch.MouseIsFinger;

    /// <summary>Where the player points: the first finger, or else the mouse.</summary>
    public static Vector2 Position => Devices.LastActive == ControllerType.Touch ? lastFinger : Devices.Mouse.Position;

    /// <summary>Whether the left button or a finger is down.</summary>
    public static bool IsHeld => Devices.Mouse.IsHeld(MouseButton.Left)
        || Devices.Touch.Fingers is [{ Phase: not FingerPhase.Ended }, ..];

    public static bool WasPressed => Devices.Mouse.WasPressed(MouseButton.Left) || Devices.Touch.AnyPressed;

    static Vector2 lastFinger;

    /// <summary>Shows the pointer and lets it go.</summary>
    public static void Free()
    {
        Visible = true;
        Locked = false;
    }

    internal static void BeginFrame()
    {
        if (Devices.Touch.Fingers is [var first, ..])
            lastFinger = first.Position;
    }

    internal static void Reset()
    {
        Free();
        Picture = null;
    }
}
