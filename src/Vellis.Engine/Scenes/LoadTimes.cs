using System.Diagnostics;
using System.Runtime;
using System.Text;

namespace Vellis.Engine;

/// <summary>
/// Where a scene's load spends its time, when asked: each phase's wall time, how much of it went to compiling code and
/// what it allocated (which the collections that pause a load follow), and the slowest components' start-up callbacks by type. Off, it costs one test per callback.
/// </summary>
public static class LoadTimes
{
    const int SlowestTypes = 16;

    static readonly List<(string Name, double Ms, double JitMs, long Bytes)> phases = [];
    static readonly Dictionary<(Type, string), (double Ms, int Count)> byType = [];
    static readonly HashSet<string> open = [];

    /// <summary>On from the start when the environment sets VELLIS_LOAD_PHASES, so that a player's start can be timed too.</summary>
    public static bool Enabled { get; set; } = Environment.GetEnvironmentVariable("VELLIS_LOAD_PHASES") is { Length: > 0 };

    /// <summary>Times the phase until the result is disposed. A phase with no name is not timed.</summary>
    public static Phase Measure(string? name) => new(Enabled ? name : null);

    internal static void Build(Component component)
    {
        if (!Enabled)
        {
            component.OnBuild();
            return;
        }

        long start = Stopwatch.GetTimestamp();
        component.OnBuild();
        Add((component.GetType(), "OnBuild"), start);
    }

    internal static void Call(Component component, Callback callback)
    {
        long start = Stopwatch.GetTimestamp();
        component.Call(callback);
        Add((component.GetType(), "On" + callback), start);
    }

    static void Add((Type, string) key, long start)
    {
        var (ms, count) = byType.GetValueOrDefault(key);
        byType[key] = (ms + Stopwatch.GetElapsedTime(start).TotalMilliseconds, count + 1);
    }

    public static string Report()
    {
        var text = new StringBuilder();
        text.AppendLine($"{JitInfo.GetCompiledMethodCount(),8} methods compiled in {JitInfo.GetCompilationTime().TotalMilliseconds:0} ms since the start, on every thread");
        text.AppendLine($"{GC.CollectionCount(0),8} collections ({GC.CollectionCount(1)} of the middle generation, {GC.CollectionCount(2)} whole) paused {GC.GetTotalPauseDuration().TotalMilliseconds:0} ms since the start, {GC.GetTotalAllocatedBytes() >> 20} MB allocated");
        text.AppendLine($"{BuildCache.Hits,8} results taken from the content cache, {BuildCache.Misses} built");
        // A phase met again, as the objects that a generator builds are, adds to the first.
        foreach (var (name, ms, jit, bytes) in phases.GroupBy(phase => phase.Name)
                     .Select(same => (same.Key, same.Sum(phase => phase.Ms), same.Sum(phase => phase.JitMs), same.Sum(phase => phase.Bytes))))
            text.AppendLine($"{ms,8:0.0} ms {jit,7:0.0} compiling on this thread {bytes / 1e6,7:0.0} MB allocated  {name}");
        foreach (var ((type, callback), (ms, count)) in byType.OrderByDescending(entry => entry.Value.Ms).Take(SlowestTypes))
            text.AppendLine($"{ms,8:0.0} ms  {count,5} x {type.Name}.{callback}");
        return text.ToString();
    }

    /// <summary>A phase that begins inside itself, as a build of objects within a build does, counts once.</summary>
    public readonly struct Phase : IDisposable
    {
        readonly string? name;
        readonly long start;
        readonly TimeSpan jitStart;
        readonly long allocatedStart;

        internal Phase(string? name)
        {
            if (name is null || !open.Add(name))
                return;
            this.name = name;
            start = Stopwatch.GetTimestamp();
            jitStart = JitInfo.GetCompilationTime(currentThread: true);
            allocatedStart = GC.GetAllocatedBytesForCurrentThread();
        }

        public void Dispose()
        {
            if (name is null)
                return;
            open.Remove(name);
            phases.Add((name, Stopwatch.GetElapsedTime(start).TotalMilliseconds, (JitInfo.GetCompilationTime(currentThread: true) - jitStart).TotalMilliseconds,
                GC.GetAllocatedBytesForCurrentThread() - allocatedStart));
        }
    }
}
