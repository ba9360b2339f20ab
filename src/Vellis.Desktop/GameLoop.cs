/*
 * Runs the game from the command line's options to the end of the process's work. Run starts the
 * engine, window, sound and input in turn, opens the scene and hands over to Play, which repeats
 * poll, step and draw until a frame is marked as the last. Input must be polled before the step,
 * and the step must precede the drawing that shows it. However Play ends, even by an exception,
 * the simulation is shut down and the log closed while the window and sound device are still open.
 */
using System.Diagnostics;

namespace Vellis.Desktop;

/// <summary>What the command line asks for.</summary>
sealed record RunOptions(string? Scene, bool Touch, int? Seed, string? DataFolder, int? Frames, string? Screenshot, string? Viewpoint = null);

/// <summary>Plays the game in a window until the player, the game or the frame limit ends it.</summary>
static class GameLoop
{
    public static void Run(RunOptions options)
    {
        string scene = options.Scene ?? Scenes.Names[0];
        if (!Scenes.Exists(scene))
            throw new StartException($"There is no scene '{scene}'. The scenes are: {string.Join(", ", Scenes.Names)}.");

        LoadCode.Enabled = true;
        // The scene's existence has been checked by now, so a mistyped name fails before a window
        // is opened.
        LoadCode.Expect(scene);

        // The runtime ends the process after this; the log is written through, so the line is on disk by then.
        AppDomain.CurrentDomain.UnhandledException += (_, failure) => Log.Error($"Vellis failed and ends: {failure.ExceptionObject}");
        using var ends = new EndRequests();
        var opening = LoadTimes.Measure("opening the window");
        using var window = new GameWindow { IsPaced = true };
        opening.Dispose();
        using (LoadTimes.Measure("starting the game"))
            VellisGame.Begin(options.Seed ?? Random.Shared.Next(), options.DataFolder ?? UsualDataFolder());
        Clock.StartedAt = DateTime.Now;
        var starting = LoadTimes.Measure("opening the sound device");
        using var sound = new SoundDevice();
        var input = new DesktopInput(options.Touch);
        starting.Dispose();
        try
        {
            Scenes.Open(scene);
            Play(window, input, ends, options, options.Viewpoint is { } name ? FindViewpoint(scene, name) : null);
        }
        finally
        {
            // The using declarations above are disposed only after this block, in reverse order:
            // sound, window, then the signal handlers.
            Simulation.Shutdown();
            Log.Close();
        }
    }

    static void ReportStart()
    {
        // Counted from the start of the process, so the time the runtime took before Run is
        // included.
        Log.Info($"The first picture was drawn {(DateTime.Now - Process.GetCurrentProcess().StartTime).TotalMilliseconds:0} ms after the start.");
        if (!LoadTimes.Enabled)
            return;
        // A scene may keep ordinary lines out of the log, so what was asked for also goes to standard error.
        string report = LoadTimes.Report();
        Console.Error.Write(report);
        foreach (string line in report.Split('\n', StringSplitOptions.RemoveEmptyEntries))
            Log.Info(line);
        LoadTimes.Enabled = false;
    }

    static string UsualDataFolder() =>
        Path.Combine(Environment.GetFolderPath(Environment.SpecialFolder.LocalApplicationData, Environment.SpecialFolderOption.DoNotVerify), "Vellis");

    static Viewpoint FindViewpoint(string scene, string name)
    {
        // Inactive viewpoints count too. The scene must already be open, and where names repeat
        // the first match wins.
        var viewpoints = SceneObject.FindComponents<Viewpoint>(includeInactive: true);
        return viewpoints.Find(viewpoint => viewpoint.SceneObject.Name == name)
            ?? throw new StartException(viewpoints.Count == 0
                ? $"The scene {scene} has no viewpoints; name another with --scene."
                : $"{scene} has no viewpoint '{name}'. Its viewpoints are: {string.Join(", ", viewpoints.Select(v => v.SceneObject.Name))}.");
    }

    static void Play(GameWindow window, DesktopInput input, EndRequests ends, RunOptions options, Viewpoint? viewpoint)
    {
        long previous = Stopwatch.GetTimestamp();
        bool isLast = false;
        for (int frame = 1; !isLast; frame++)
        {
            // A minimised game stands still, as if paused, yet still hears that it should end.
            while (window.IsMinimised && !window.CloseRequested && ends.Signal is null)
            {
                GameWindow.Idle();
                // Moving the mark along keeps the minimised time out of the next step.
                previous = Stopwatch.GetTimestamp();
            }

            long now = Stopwatch.GetTimestamp();

            input.Poll();
            var stepping = LoadTimes.Measure(frame == 1 ? "first frame" : null);
            // The first frame has no earlier one to measure from, so it takes a nominal 1/60 s.
            // Later steps last from the start of the previous frame to the start of this one:
            // starts at 100 ms and 117 ms give 0.017 s, drawing included.
            Simulation.Step(frame == 1 ? 1f / 60 : (float)Stopwatch.GetElapsedTime(previous, now).TotalSeconds);
            stepping.Dispose();
            previous = now;
            // Decided after the step but before drawing, so that the last frame is still drawn and
            // can be saved. A null limit equals no frame number; a limit of 3 draws frames 1, 2
            // and 3.
            isLast = frame == options.Frames || window.CloseRequested || Simulation.QuitRequested || ends.Signal is not null;
            string? capture = Host.PendingCapture is { } name ? Path.Combine(options.DataFolder ?? UsualDataFolder(), name) : null;
            // Cleared so that one request saves one frame, not every frame from here on.
            Host.PendingCapture = null;
            var drawing = LoadTimes.Measure(frame == 1 ? "first picture" : null);
            window.Draw(isLast ? options.Screenshot : capture, viewpoint);
            drawing.Dispose();
            if (frame == 1)
                ReportStart();
        }

        if (ends.Signal is { } signal)
            Log.Info($"Ending on {signal}, as if the window had been closed.");
    }
}
