using System.CommandLine;
using System.Diagnostics;
using System.Text.Json;
using Vellis.Desktop;

namespace Vellis.Dev;

/// <summary>./dev bench: times a scene under random input, as fast as it will go.</summary>
static class BenchCommand
{
    /// <summary>Left out of the figures: code and shaders are still being compiled.</summary>
    const int WarmUpFrames = 120;
    const int FramesAtViewpoint = 60;

    public static Command Create()
    {
        var scene = new Argument<string>("scene");
        var window = new Option<bool>("--window") { Description = "Draw every frame too." };
        var tour = new Option<bool>("--tour") { Description = "With --window: turn a full circle at each viewpoint, and list their times." };
        var seconds = new Option<float>("--seconds") { Description = "Game seconds to time.", DefaultValueFactory = _ => 30 };
        var command = new Command("bench", "Time a scene. The last line is JSON.") { scene, window, tour, seconds };
        command.SetAction(parsed =>
        {
            using var shown = parsed.GetValue(window) ? new GameWindow() : null;
            Run(parsed.GetValue(scene)!, shown, parsed.GetValue(tour), parsed.GetValue(seconds));
            foreach (string error in Log.Errors)
                Console.Error.WriteLine(error);
            return Log.ErrorCount == 0 ? 0 : 1;
        });
        return command;
    }

    static void Run(string scene, GameWindow? window, bool tour, float seconds)
    {
        Stage.Begin();
        var watch = Stopwatch.StartNew();
        Scenes.Open(scene);
        Stage.Step();
        var report = new Dictionary<string, double> { ["loadMs"] = watch.Elapsed.TotalMilliseconds };

        var stops = tour ? SceneObject.FindComponents<Viewpoint>() : [];
        int frames = stops.Count > 0 ? stops.Count * FramesAtViewpoint : Math.Max((int)(seconds / Stage.FrameSeconds), 1);
        var input = new RandomInput(1);
        List<double> simulated = [], whole = [];
        long allocated = 0;
        for (int frame = -WarmUpFrames; frame < frames; frame++)
        {
            var stop = stops.ElementAtOrDefault(Math.Max(frame, 0) / FramesAtViewpoint) is { IsDestroyed: false } found ? found : null;
            stop?.Transform.Rotation = Rotations.Euler(0, 360f / FramesAtViewpoint, 0) * stop.Transform.Rotation;
            if (!tour)
                input.Feed();
            watch.Restart();
            Stage.Step();
            window?.Draw(null, stop);
            if (frame < 0)
                continue;

            whole.Add(watch.Elapsed.TotalMilliseconds);
            simulated.Add(Stage.LastStepMs);
            allocated += Stage.LastStepBytes;
            if (stop is not null && (frame + 1) % FramesAtViewpoint == 0 && whole[^FramesAtViewpoint..] is var here)
                Console.WriteLine($"{Percentile(here, 0.5),6:0.0} {here.Max(),6:0.0}  {stop.SceneObject.Name}");
        }

        report["simMsP50"] = Percentile(simulated, 0.5);
        report["simMsP99"] = Percentile(simulated, 0.99);
        report["allocBytesPerFrame"] = allocated / frames;
        report["peakRssMb"] = Process.GetCurrentProcess().PeakWorkingSet64 >> 20;
        if (window is not null)
            (report["frameMsP50"], report["frameMsP99"]) = (Percentile(whole, 0.5), Percentile(whole, 0.99));
        Console.WriteLine(JsonSerializer.Serialize(report.ToDictionary(entry => entry.Key, entry => Math.Round(entry.Value, 2))));
    }

    static double Percentile(List<double> values, double share) => values.Order().ElementAt((int)(share * (values.Count - 1)));
}
