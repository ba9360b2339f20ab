namespace Vellis.Engine;

/// <summary>The input phase of a frame: devices, then actions, then the interface, then the game's handlers.</summary>
internal static class InputFrame
{
    static InputFrame() => Simulation.Resetting += () => SceneBeganInFrame = -1;

    /// <summary>The frame in which the scene now shown was switched to.</summary>
    public static int SceneBeganInFrame { get; private set; } = -1;

    public static void Run()
    {
        Devices.BeginFrame();

        // Taps struck while a scene loaded, in the one long frame that loads it, all reach the next frame's queue at once and
        // would play out over the frames after it: they were meant for what was there before, such as logos to hurry along.
        // The first still reaches the scene as a press, which a menu that has only just come up does not take as a choice;
        // the rest are forgotten. Taps on a page turned within a scene all count.
        if (Clock.Frame == SceneBeganInFrame + 1)
            Devices.DropQueuedTaps();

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
        SceneBeganInFrame = Clock.Frame;
        InputPlayer.Main.BeginScene();
        Pointer.Reset();
    }
}
