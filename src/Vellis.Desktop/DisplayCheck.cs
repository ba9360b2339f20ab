using System.Runtime.InteropServices;

namespace Vellis.Desktop;

/// <summary>Raylib crashes when it cannot open a window, so on Linux the display is tried first.</summary>
static unsafe class DisplayCheck
{
    public static void Demand()
    {
        if (!OperatingSystem.IsLinux())
            return;
        if (!NativeLibrary.TryLoad("libX11.so.6", out nint x11) || !NativeLibrary.TryLoad("libGL.so.1", out _))
            throw new StartException("Vellis needs the X11 and OpenGL libraries (libX11.so.6 and libGL.so.1).");

        // The connection stays open: an X server whose last client leaves restarts, and refuses the next one meanwhile.
        var open = (delegate* unmanaged<byte*, nint>)NativeLibrary.GetExport(x11, "XOpenDisplay");
        if (open(null) == 0)
            throw new StartException("Vellis needs a display, and none is available (is DISPLAY set?).");
    }
}
