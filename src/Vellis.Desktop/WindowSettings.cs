using Raylib_cs;

namespace Vellis.Desktop;

/// <summary>Keeps the real window and the <see cref="Display"/> settings the same, whichever of the two has changed.</summary>
sealed class WindowSettings
{
    const int AssumedRefreshRate = 60;

    readonly int refreshRate;
    ScreenSize asked = Display.Size;
    ScreenSize actual = Display.Size;
    ScreenSize windowed = Display.Size;
    bool isFullScreen;
    bool waitsForMonitor;
    int frameRate;

    public WindowSettings()
    {
        int monitor = Raylib.GetCurrentMonitor();
        var whole = new ScreenSize(Raylib.GetMonitorWidth(monitor), Raylib.GetMonitorHeight(monitor));
        refreshRate = Raylib.GetMonitorRefreshRate(monitor) is > 0 and var rate ? rate : AssumedRefreshRate;
        if (whole.Width > 0)
            Display.Resolutions = [.. Display.Resolutions.Where(size => size.Width < whole.Width && size.Height <= whole.Height), whole];
    }

    public void Follow(bool paced)
    {
        FollowSize();
        bool wait = paced && Display.VSyncCount > 0;
        if (wait && !waitsForMonitor)
            Raylib.SetWindowState(ConfigFlags.VSyncHint);
        else if (!wait && waitsForMonitor)
            Raylib.ClearWindowState(ConfigFlags.VSyncHint);
        waitsForMonitor = wait;

        int rate = paced ? FrameRate() : 0;
        if (rate != frameRate)
            Raylib.SetTargetFPS(frameRate = rate);
    }

    /// <summary>Drivers are free to ignore the wait for the monitor, so its rate is kept by the clock as well.</summary>
    int FrameRate()
    {
        int byMonitor = Display.VSyncCount > 0 ? refreshRate / Display.VSyncCount + 1 : int.MaxValue;
        int rate = Math.Min(byMonitor, Clock.TargetFrameRate > 0 ? Clock.TargetFrameRate : int.MaxValue);
        return rate == int.MaxValue ? 0 : rate;
    }

    void FollowSize()
    {
        bool resized = Display.Size != asked;
        if (resized)
            windowed = Display.Size;
        if (Display.IsFullScreen != isFullScreen)
        {
            Raylib.ToggleBorderlessWindowed();
            isFullScreen = Display.IsFullScreen;
            resized = true;
        }

        if (resized && !isFullScreen)
            Raylib.SetWindowSize(windowed.Width, windowed.Height);

        // The player or the window manager has the last word, and a full screen is always the monitor's size.
        var now = new ScreenSize(Raylib.GetScreenWidth(), Raylib.GetScreenHeight());
        if ((now != actual || isFullScreen) && now is { Width: > 0, Height: > 0 })
        {
            Display.SetResolution(now.Width, now.Height, isFullScreen);
            windowed = isFullScreen ? windowed : now;
        }

        (asked, actual) = (Display.Size, now);
    }
}
