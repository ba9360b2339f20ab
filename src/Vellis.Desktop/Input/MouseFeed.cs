/*
 * Once a frame, Poll turns Raylib's mouse state into calls on the engine's mouse or, while
 * MouseIsFinger is set, on its touch device. It first brings the system cursor into line with what
 * the engine asks for, then gathers button changes into a list that lasts for that one Poll, and
 * hands them on with the position.
 */
using Raylib_cs;
using MouseButton = Vellis.Engine.MouseButton;

namespace Vellis.Desktop;

/// <summary>The real mouse, which can also stand in for a finger, and the system's pointer.</summary>
sealed class MouseFeed
{
    const int FingerId = 0;

    /// <summary>Capturing and letting go make the pointer jump; the frames that may report the jump are skipped.</summary>
    const int FramesToSettle = 2;

    const int ButtonCount = 5;

    readonly ShortClicks shortClicks = new();
    readonly List<(MouseButton Button, bool Down)> clicks = [];
    readonly bool[] wasDown = new bool[ButtonCount];
    readonly bool[] pressWasSeen = new bool[ButtonCount];
    bool captured;
    bool hidden;
    bool fingerDown;
    int settling = FramesToSettle;
    float wheel;

    public void Poll()
    {
        FollowPointer();
        GatherClicks();
        Vector2 position = Raylib.GetMousePosition();
        // Raylib counts Y down from the top; this counts it up from the bottom, so 100 in a height
        // of 1080 becomes 980.
        position.Y = Display.Height - position.Y;
        if (Devices.Touch.MouseIsFinger)
            FeedFinger(position);
        else
            FeedMouse(position);

        clicks.Clear();
    }

    void GatherClicks()
    {
        // Raylib numbers the buttons as we do.
        for (int i = 0; i < ButtonCount; i++)
        {
            bool down = Raylib.IsMouseButtonDown((Raylib_cs.MouseButton)i);
            if (down != wasDown[i])
                clicks.Add(((MouseButton)i, down));

            wasDown[i] = down;
            pressWasSeen[i] |= down;
        }

        while (shortClicks.NextRelease() is { } button)
        {
            // A release whose press polling never saw was a whole click between two polls, so both
            // halves are added. Releases are heard from the whole screen, hence the checks for
            // focus and pointer.
            if (!pressWasSeen[(int)button] && Devices.HasFocus && (captured || Raylib.IsCursorOnScreen()))
                clicks.AddRange((button, true), (button, false));

            pressWasSeen[(int)button] = false;
        }
    }

    void FeedMouse(Vector2 position)
    {
        if (settling > 0)
            settling--;
        else
            Devices.Mouse.MoveBy(Raylib.GetMouseDelta() * new Vector2(1, -1));

        if (!captured)
            Devices.Mouse.Place(position);

        foreach ((MouseButton button, bool down) in clicks)
            Devices.Mouse.Set(button, down);

        // Parts of a notch carry over: 0.6 twice makes 1.2, which gives one tap and leaves 0.2.
        for (wheel += Raylib.GetMouseWheelMove(); MathF.Abs(wheel) >= 1; wheel -= MathF.Sign(wheel))
            Devices.Mouse.Tap(wheel > 0 ? MouseButton.WheelUp : MouseButton.WheelDown);
    }

    void FeedFinger(Vector2 position)
    {
        // A held finger moves before the clicks are handled, because Release takes no position.
        if (fingerDown)
            Devices.Touch.MoveTo(FingerId, position);

        foreach ((MouseButton button, bool down) in clicks)
        {
            if (button != MouseButton.Left)
                continue;

            fingerDown = down;
            if (down)
                Devices.Touch.Press(FingerId, position);
            else
                Devices.Touch.Release(FingerId);
        }
    }

    void FollowPointer()
    {
        bool hide = Engine.Pointer.Picture != null;
        // Going on only when something changed keeps settling from being restarted every frame,
        // which would stop all movement.
        if (captured == Engine.Pointer.IsCaptured && hidden == hide)
            return;

        if (Engine.Pointer.IsCaptured)
            Raylib.DisableCursor();
        else if (captured)
            Raylib.EnableCursor();

        (captured, hidden, settling) = (Engine.Pointer.IsCaptured, hide, FramesToSettle);
        // EnableCursor also shows the cursor, so a pointer that should be hidden is hidden again
        // here.
        if (!captured && hidden)
            Raylib.HideCursor();
        else if (!captured)
            Raylib.ShowCursor();
    }
}
