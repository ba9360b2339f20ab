using System.Diagnostics;

namespace Vellis.Dev;

/// <summary>The run that a tool or a test drives: it steps the world at sixty frames a second of game time.</summary>
public static class Stage
{
    public const float FrameSeconds = 1f / 60;

    /// <summary>Raised after every frame.</summary>
    public static event Action? Stepped;

    /// <summary>Raised when a playthrough names a step, or has seen what it waited for.</summary>
    public static event Action<string>? Marked;

    public static double LastStepMs { get; private set; }
    public static long LastStepBytes { get; private set; }

    /// <summary>Begins a run as a new process would. With no data folder nothing is stored.</summary>
    public static void Begin(int seed = 0, string? dataFolder = null)
    {
        VellisGame.Begin(seed, dataFolder);
        GameStatics.Reset();
    }

    public static void Step()
    {
        var (start, bytes) = (Stopwatch.GetTimestamp(), GC.GetAllocatedBytesForCurrentThread());
        Simulation.Step(FrameSeconds);
        LastStepMs = Stopwatch.GetElapsedTime(start).TotalMilliseconds;
        LastStepBytes = GC.GetAllocatedBytesForCurrentThread() - bytes;
        Stepped?.Invoke();
    }

    public static void Mark(string name) => Marked?.Invoke(name);

    /// <summary>A digest of where everything is; two runs that differ in any way soon differ in this.</summary>
    public static string StateHash()
    {
        var digest = new RandomSource((int)Chance.Source.State);
        foreach (var each in Scenes.ActiveObjects().Select(active => active.Transform))
        {
            foreach (var number in (ReadOnlySpan<float>)[each.Position.X, each.Position.Y, each.Position.Z, each.Rotation.W])
                digest.Mix(BitConverter.SingleToInt32Bits(number));
        }

        return digest.State.ToString("x16");
    }
}
