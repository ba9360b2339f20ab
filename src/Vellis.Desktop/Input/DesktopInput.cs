using Raylib_cs;

namespace Vellis.Desktop;

/// <summary>Feeds the real keyboard, mouse and pad to the engine's devices. Make it once the window is open.</summary>
sealed class DesktopInput
{
    readonly KeyboardFeed keyboard = new();
    readonly MouseFeed mouse = new();
    readonly PadFeed pad = new();
    bool hasEverHadFocus;

    public DesktopInput(bool mouseIsFinger)
    {
        Devices.Touch.MouseIsFinger = mouseIsFinger;
        Host.Language = SystemLanguage();
    }

    /// <summary>Call before each step of the simulation.</summary>
    public void Poll()
    {
        // A bare X server with no window manager never hands out the focus, yet delivers input.
        hasEverHadFocus |= Raylib.IsWindowFocused();
        Devices.SetFocus(Raylib.IsWindowFocused() || !hasEverHadFocus);
        keyboard.Poll();
        mouse.Poll();
        pad.Poll();
    }

    static string SystemLanguage() => ((string[])["LC_ALL", "LC_MESSAGES", "LANG"])
        .Select(Environment.GetEnvironmentVariable).FirstOrDefault(name => name?.Length >= 2)?[..2] ?? "en";
}
