using System.CommandLine;
using System.Diagnostics;
using System.Text.Json;
using Vellis.Desktop;

namespace Vellis.Dev;

/// <summary>./dev bench: times a scene under its playthrough, or else under random input, as fast as it will go.</summary>
static class BenchCommand
{
    /// <summary>Left out of the figures: code and shaders are still being compiled.</summary>
    const int WarmUpFrames = 120;
    const int FramesAtViewpoint = 60;
    const float UsualSeconds = 30;

    /// <summary>A scene that leaves too soon to be timed gives up after this many steps for each frame wanted.</summary>
    const int MostStepsForEachTimed = 20;

    public static Command Create()
    {
        var scene = new Argument<string>("scene");
        var window = new Option<bool>("--window") { Description = "Draw every frame too." };
        var tour = new Option<bool>("--tour") { Description = "With --window: turn a full circle at each viewpoint, and list their times." };
        var seconds = new Option<float>("--seconds") { Description = "Time this many game seconds of random input instead of a playthrough." };
        var still = new Option<bool>("--still") { Description = "With --seconds: give no input, as to an intro that plays by itself." };
        var phases = new Option<bool>("--load-phases") { Description = "List where the load spent its time." };
        var allocations = new Option<bool>("--allocations") { Description = "List who allocated during play, and in which phase of a frame." };
        var load = new Option<bool>("--load")
        {
            Description = "With --window: count what a frame draws instead of timing it, and print it as a drawing program's options.",
        };
        var command = new Command("bench", "Time a scene. The last line is JSON.") { scene, window, tour, seconds, still, phases, allocations, load };
        command.SetAction(parsed =>
        {
            using var shown = parsed.GetValue(window) ? new GameWindow() : null;
            LoadTimes.Enabled = parsed.GetValue(phases);
            profileAllocations = parsed.GetValue(allocations);
            shown?.CountingFragments = parsed.GetValue(load);
            Run(parsed.GetValue(scene)!, shown, parsed.GetValue(tour), parsed.GetValue(seconds), parsed.GetValue(still));
            foreach (string error in Log.Errors)
                Console.Error.WriteLine(error);
            return Log.ErrorCount == 0 ? 0 : 1;
        });
        return command;
    }

    static bool profileAllocations;

    static void Run(string scene, GameWindow? window, bool tour, float seconds, bool still)
    {
        // Timed as a player's start would be, with the code that the scene's last load compiled compiled again meanwhile.
        LoadCode.Enabled = true;
        LoadCode.Expect(scene);
        Stage.Begin();
        var watch = Stopwatch.StartNew();
        var worked = Process.GetCurrentProcess().TotalProcessorTime;
        Scenes.Open(scene);
        using (LoadTimes.Measure("first frame"))
            Stage.Step();

        // On a shared machine the wall time of a load varies with what else runs; the processor time it took varies less.
        var report = new Dictionary<string, double>
        {
            ["loadMs"] = watch.Elapsed.TotalMilliseconds,
            ["loadCpuMs"] = (Process.GetCurrentProcess().TotalProcessorTime - worked).TotalMilliseconds,
        };
        if (LoadTimes.Enabled)
        {
            Console.Write(LoadTimes.Report());
            LoadTimes.Enabled = false;
        }

        var times = new Times(window);
        Stage.Stepped += times.Note;
        if (tour)
            Tour(times);
        else if (seconds <= 0 && Playthrough.All.Find(candidate => candidate.Benchmarks == scene) is { } playthrough)
            playthrough.Run(playthrough.Seeds[0]);
        else
            Play(scene, seconds > 0 ? seconds : UsualSeconds, times, still ? null : new RandomInput(1));
        Stage.Stepped -= times.Note;

        if (times.Reopened > 0)
            report["reopened"] = times.Reopened;
        report["simMsP50"] = Percentile(times.Simulated, 0.5);
        report["simMsP99"] = Percentile(times.Simulated, 0.99);
        report["allocBytesPerFrame"] = times.Allocated / Math.Max(times.Simulated.Count, 1);
        if (profileAllocations)
        {
            FrameAllocations.Enabled = false;
            Console.Write(FrameAllocations.Report());
        }

        report["peakRssMb"] = Process.GetCurrentProcess().PeakWorkingSet64 >> 20;
        if (window is not null)
        {
            // Counted frames are not the game's: half of them draw with the depth test set aside.
            if (window.CountingFragments)
                AddLoad(report, window.TakeLoad());
            else
                (report["frameMsP50"], report["frameMsP99"]) = (Percentile(times.Whole, 0.5), Percentile(times.Whole, 0.99));
            report["drawAllocBytesPerFrame"] = times.DrawAllocated / Math.Max(times.Whole.Count, 1);
        }
        Console.WriteLine(JsonSerializer.Serialize(report.ToDictionary(entry => entry.Key, entry => Math.Round(entry.Value, 2))));
    }

    /// <summary>Adds a frame's drawing load to the report, and prints it as the options of a program that draws the same.</summary>
    static void AddLoad(Dictionary<string, double> report, DrawLoad load)
    {
        report["draws"] = load.Draws;
        report["triangles"] = load.Triangles;
        report["coverage"] = load.Coverage;
        report["shaded"] = load.Shaded;
        report["lamps"] = load.Lamps;
        report["shadowedLamps"] = load.ShadowedLamps;
        report["shadowFaces"] = load.ShadowFaces;
        report["shadowDrawsPerFace"] = load.ShadowDrawsPerFace;
        report["shadowTrianglesPerFace"] = load.ShadowTrianglesPerFace;
        report["extraViews"] = load.ExtraViews;
        report["extraDrawsPerView"] = load.ExtraDrawsPerView;
        report["extraTrianglesPerView"] = load.ExtraTrianglesPerView;
        report["extraCoverage"] = load.ExtraCoverage;
        report["passes"] = load.Passes;
        report["uiQuads"] = load.UiQuads;
        report["uiCoverage"] = load.UiCoverage;
        Console.WriteLine($"load: {load.AsArguments()}");
    }

    /// <summary>
    /// Random input, or none, until that many seconds of the scene's own frames are timed. One that it takes elsewhere
    /// (an intro that ends, a menu's way out) is opened again, so that the figures are the scene's and not the next one's;
    /// the frames after each opening are warm-up, as the first are.
    /// </summary>
    static void Play(string scene, float seconds, Times times, RandomInput? input)
    {
        int wanted = (int)(seconds / Stage.FrameSeconds);
        for (int step = 0; times.Simulated.Count < wanted && step < MostStepsForEachTimed * (wanted + WarmUpFrames); step++)
        {
            if (Scenes.Active.Name != scene)
            {
                times.Reopened++;
                Scenes.Open(scene);
            }

            input?.Feed();
            Stage.Step();
        }

        // Figures of a few frames, or of none, would read as a fast scene.
        if (times.Simulated.Count < wanted)
        {
            Log.Error($"Only {times.Simulated.Count} of {wanted} frames of {scene} were timed: it went on to another scene {times.Reopened} times, "
                + $"each before the {WarmUpFrames} frames that warm it up were over{(input is null ? "" : "; --still gives it no input")}");
        }
    }

    static void Tour(Times times)
    {
        foreach (var stop in SceneObject.FindComponents<Viewpoint>())
        {
            times.Viewpoint = stop;
            for (int goal = times.Whole.Count + FramesAtViewpoint; times.Whole.Count < goal;)
            {
                stop.Transform.Rotation = Rotations.Euler(0, 360f / FramesAtViewpoint, 0) * stop.Transform.Rotation;
                Stage.Step();
            }

            var here = times.Whole[^FramesAtViewpoint..];
            Console.WriteLine($"{Percentile(here, 0.5),6:0.0} {here.Max(),6:0.0}  {stop.SceneObject.Name}");
        }
    }

    static double Percentile(List<double> values, double share) => values.Order().ElementAtOrDefault((int)(share * (values.Count - 1)));

    /// <summary>Draws each frame that is stepped, and keeps what it cost.</summary>
    sealed class Times(GameWindow? window)
    {
        int frames;
        Scene? scene;

        public List<double> Simulated { get; } = [];
        public List<double> Whole { get; } = [];
        public long Allocated { get; private set; }
        public long DrawAllocated { get; private set; }
        public Viewpoint? Viewpoint { get; set; }

        /// <summary>Times the scene was opened again after it had gone on to another.</summary>
        public int Reopened { get; set; }

        public void Note()
        {
            // Loading a scene is not play, and has a figure of its own.
            if (scene != Scenes.Active)
            {
                (scene, frames) = (Scenes.Active, 0);
                FrameAllocations.DropFrame();
            }

            bool warm = ++frames > WarmUpFrames;
            window?.CountingLoad = warm && window.CountingFragments;

            // Profiled over the measured frames alone, so that its figures match the report's: the next is measured.
            FrameAllocations.Enabled = profileAllocations && frames >= WarmUpFrames;

            var (start, bytes) = (Stopwatch.GetTimestamp(), GC.GetAllocatedBytesForCurrentThread());
            window?.Draw(null, Viewpoint);
            long drawn = GC.GetAllocatedBytesForCurrentThread() - bytes;
            if (!warm)
                return;

            Whole.Add(Stage.LastStepMs + Stopwatch.GetElapsedTime(start).TotalMilliseconds);
            Simulated.Add(Stage.LastStepMs);
            Allocated += Stage.LastStepBytes;
            DrawAllocated += drawn;
        }
    }
}
