using Raylib_cs;

namespace Vellis.Desktop;

/// <summary>Why the game cannot start, in one line for the player.</summary>
public sealed class StartException(string message) : Exception(message);

/// <summary>The window: it follows the <see cref="Display"/> settings and shows the world as it now is.</summary>
public sealed class GameWindow : IDisposable
{
    const int FramesToSettle = 5;
    const double SecondsBetweenLooksWhileMinimised = 0.05;
    const long HeapWorthCollecting = 48 << 20;

    readonly FrameRenderer renderer;
    readonly WindowSettings settings;
    Scene? drawnScene;
    readonly UiPainter painter;

    /// <exception cref="StartException">There is no display, or it cannot do OpenGL 3.3.</exception>
    public GameWindow()
    {
        DisplayCheck.Demand();
        Raylib.SetTraceLogLevel(TraceLogLevel.Error);
        // Left to itself the window would stop the game inside a frame while it is minimised, deaf to being closed.
        Raylib.SetConfigFlags(ConfigFlags.ResizableWindow | ConfigFlags.AlwaysRunWindow);
        Raylib.InitWindow(Display.Width, Display.Height, "Vellis");
        if (!Raylib.IsWindowReady())
            throw new StartException("Vellis cannot open a window: it needs OpenGL 3.3.");

        Raylib.SetExitKey(KeyboardKey.Null);
        Raylib.SetWindowMinSize(320, 180);
        settings = new WindowSettings();
        renderer = new FrameRenderer();
        painter = new UiPainter();
    }

    public bool CloseRequested => Raylib.WindowShouldClose();

    public bool IsMinimised => Raylib.IsWindowMinimized();

    /// <summary>Lets a moment pass with nothing drawn, and takes in what the window was told meanwhile.</summary>
    public static void Idle()
    {
        Raylib.WaitTime(SecondsBetweenLooksWhileMinimised);
        Raylib.PollInputEvents();
    }

    /// <summary>Whether frames wait for the monitor and keep to <see cref="Clock.TargetFrameRate"/>. Tools leave it off.</summary>
    public bool IsPaced { get; init; }

    /// <summary>Whether the frames drawn count towards <see cref="TakeLoad"/>.</summary>
    public bool CountingLoad { get; set; }

    /// <summary>
    /// Whether counting takes in the fragments too. Every other counted frame then draws the world with no depth test,
    /// so frames are neither timed nor shown as the game's while it is on.
    /// </summary>
    public bool CountingFragments
    {
        get => DrawCounts.Fragments;
        set => DrawCounts.Fragments = value;
    }

    /// <summary>What a counted frame drew, on average since the last call.</summary>
    public DrawLoad TakeLoad() => DrawCounts.Take(renderer.PictureSamples);

    /// <summary>Draws and shows a frame.</summary>
    /// <param name="screenshot">A PNG file to save the frame to as well.</param>
    /// <param name="viewpoint">Where to look from, without the interface, instead of through the scene's cameras.</param>
    public void Draw(string? screenshot = null, Viewpoint? viewpoint = null)
    {
        settings.Follow(IsPaced);
        Raylib.BeginDrawing();
        renderer.Draw(Math.Max(Raylib.GetRenderWidth(), 1), Math.Max(Raylib.GetRenderHeight(), 1), viewpoint, CountingLoad);
        if (viewpoint is null)
            painter.Draw(Raylib.GetRenderHeight());
        if (screenshot is not null)
            Save(screenshot);
        Raylib.EndDrawing();
        CollectAfterLoad();
    }

    /// <summary>Saves a picture of a world that has not been drawn lately, once its shadows have caught up.</summary>
    public void Photograph(string file, Viewpoint? viewpoint = null)
    {
        for (int i = 0; i < FramesToSettle; i++)
            Draw(null, viewpoint);
        Draw(file, viewpoint);
    }

    public void Dispose()
    {
        painter.Dispose();
        renderer.Dispose();
        DrawCounts.Forget();
        Raylib.CloseWindow();
    }

    /// <summary>Loading and baking a scene leave a heap of garbage that play, which allocates next to nothing, would never clear.</summary>
    void CollectAfterLoad()
    {
        if (Scenes.Active == drawnScene)
            return;

        if (GC.GetTotalMemory(forceFullCollection: false) > HeapWorthCollecting)
            GC.Collect(GC.MaxGeneration, GCCollectionMode.Aggressive, blocking: true, compacting: true);
        drawnScene = Scenes.Active;
    }

    static void Save(string file)
    {
        Rlgl.DrawRenderBatchActive();
        var image = Raylib.LoadImageFromScreen();
        try
        {
            Raylib.ImageFormat(ref image, PixelFormat.UncompressedR8G8B8);
            Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(file))!);
            if (!Raylib.ExportImage(image, file))
                throw new IOException($"The picture {file} cannot be written.");
        }
        finally
        {
            Raylib.UnloadImage(image);
        }
    }
}
