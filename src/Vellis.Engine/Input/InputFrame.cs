namespace Vellis.Engine;

/// <summary>The input phase of a frame: devices, then actions, then the interface, then the game's handlers.</summary>
internal static class InputFrame
{
    public static void Run()
    {
        Devices.BeginFrame();
        UiSelection.BeginFrame();

        // The press that ends a rebinding or lifts a lock must not also reach the game.
        bool muted = InputMapper.Listening != null || InputLock.IsLocked;
        InputPlayer.Main.Update(muted);
        InputPlayer.Plain.Update(muted);
        InputPlayer.Menus.Update(muted);
        InputMapper.Listening?.Update();
        if (!muted)
            UiEvents.Run();

        InputPlayer.Main.RunHandlers();
    }

    /// <summary>Every scene begins with the same maps and a free pointer, however the last one was left.</summary>
    public static void BeginScene()
    {
        InputPlayer.Main.BeginScene();
        Pointer.Reset();
    }
}
