using System.Runtime.InteropServices;

namespace Vellis.Desktop;

/// <summary>
/// Raylib keeps only each mouse button's latest state, so a click shorter than a frame, such as a tap on a touchpad,
/// would be lost. Under X11 this hears every release on a connection of its own; elsewhere it hears nothing.
/// </summary>
sealed unsafe class ShortClicks
{
    const string Xlib = "libX11.so.6";
    const string XInput = "libXi.so.6";
    const int AllMasterDevices = 1;
    const int RawButtonRelease = 16;

    // An XEvent is 24 longs. In a cookie the data pointer is at byte 48; in a raw event the button is at byte 56.
    const int EventLongs = 24;
    const int CookieDataOffset = 48;
    const int RawDetailOffset = 56;

    readonly nint display;

    public ShortClicks()
    {
        if (!OperatingSystem.IsLinux() || !Environment.Is64BitProcess || !NativeLibrary.TryLoad(XInput, out _))
            return;

        display = XOpenDisplay(0);
        int major = 2, minor = 1;
        if (display == 0 || XIQueryVersion(display, &major, &minor) != 0)
            return;

        int wanted = 1 << RawButtonRelease;
        var mask = new EventMask(AllMasterDevices, sizeof(int), (nint)(&wanted));
        XISelectEvents(display, XDefaultRootWindow(display), &mask, 1);
        XFlush(display);
    }

    /// <summary>The next button that has been let go anywhere on the screen, if any.</summary>
    public MouseButton? NextRelease()
    {
        long* next = stackalloc long[EventLongs];
        while (display != 0 && XPending(display) > 0)
        {
            XNextEvent(display, next);
            if (XGetEventData(display, next) == 0)
                continue;

            int button = *(int*)(*(byte**)((byte*)next + CookieDataOffset) + RawDetailOffset);
            XFreeEventData(display, next);
            if (button is >= 1 and <= 3)
                return button == 1 ? MouseButton.Left : button == 2 ? MouseButton.Middle : MouseButton.Right;
        }

        return null;
    }

    [DllImport(Xlib)]
    static extern nint XOpenDisplay(nint name);

    [DllImport(Xlib)]
    static extern nuint XDefaultRootWindow(nint display);

    [DllImport(Xlib)]
    static extern int XFlush(nint display);

    [DllImport(Xlib)]
    static extern int XPending(nint display);

    [DllImport(Xlib)]
    static extern int XNextEvent(nint display, void* next);

    [DllImport(Xlib)]
    static extern int XGetEventData(nint display, void* cookie);

    [DllImport(Xlib)]
    static extern void XFreeEventData(nint display, void* cookie);

    [DllImport(XInput)]
    static extern int XIQueryVersion(nint display, int* major, int* minor);

    [DllImport(XInput)]
    static extern int XISelectEvents(nint display, nuint window, EventMask* masks, int count);

    readonly record struct EventMask(int Device, int Length, nint Bits);
}
