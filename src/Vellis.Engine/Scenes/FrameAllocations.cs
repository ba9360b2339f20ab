using System.Text;

namespace Vellis.Engine;

/// <summary>
/// Who allocates during play, when asked: the bytes that each component callback, routine, graph and tween step made,
/// by the type that made them, and what each phase of a frame made in all. Off, it costs one test per call.
/// </summary>
public static class FrameAllocations
{
    const int Largest = 24;

    static readonly Dictionary<(Type Who, string What), (long Bytes, long Calls)> byCaller = [];
    static readonly Dictionary<string, long> byPhase = [];
    static long phaseStart;
    static long attributed;

    public static bool Enabled { get; set; }

    /// <summary>Frames counted since the last <see cref="Clear"/>, for bytes a frame.</summary>
    public static long Frames { get; private set; }

    public static void Clear()
    {
        byCaller.Clear();
        byPhase.Clear();
        Frames = 0;
    }

    internal static void Call(Component component, Callback callback)
    {
        var mark = Begin();
        component.Call(callback);
        End(mark, component.GetType(), CallbackName(callback));
    }

    /// <summary>Where a measured call begins; what it calls in turn is measured on its own and not counted twice.</summary>
    internal static (long Bytes, long Attributed) Begin() => (GC.GetAllocatedBytesForCurrentThread(), attributed);

    internal static void End((long Bytes, long Attributed) mark, Type who, string what)
    {
        long bytes = GC.GetAllocatedBytesForCurrentThread() - mark.Bytes - (attributed - mark.Attributed);
        if (bytes == 0)
            return;
        attributed += bytes;
        var (sum, calls) = byCaller.GetValueOrDefault((who, what));
        byCaller[(who, what)] = (sum + bytes, calls + 1);
    }

    /// <summary>Ends the frame's current phase and begins the next; a null name begins a frame.</summary>
    internal static void Phase(string? endedPhase)
    {
        if (!Enabled)
            return;
        long now = GC.GetAllocatedBytesForCurrentThread();
        if (endedPhase is null)
            Frames++;
        else
            byPhase[endedPhase] = byPhase.GetValueOrDefault(endedPhase) + now - phaseStart;
        phaseStart = GC.GetAllocatedBytesForCurrentThread();
    }

    public static string Report()
    {
        var frames = Math.Max(Frames, 1);
        var text = new StringBuilder();
        text.AppendLine($"Bytes a frame over {Frames} frames, by phase:");
        foreach (var (phase, bytes) in byPhase.Where(entry => entry.Value > 0).OrderByDescending(entry => entry.Value))
            text.AppendLine($"{(double)bytes / frames,10:0.0}  {phase}");
        text.AppendLine("By caller, not counting what it called that is listed too (bytes a frame, calls that allocated):");
        foreach (var ((who, what), (bytes, calls)) in byCaller.OrderByDescending(entry => entry.Value.Bytes).Take(Largest))
            text.AppendLine($"{(double)bytes / frames,10:0.0}  {calls,7}  {Describe(who)} {what}");
        return text.ToString();
    }

    /// <summary>A routine's or a lambda's generated type is named after the method that made it: show that class too.</summary>
    static string Describe(Type type) => type.DeclaringType is { } outer ? $"{Describe(outer)}+{type.Name}" : type.Name;

    static string CallbackName(Callback callback) => callback switch
    {
        Callback.Update => "OnUpdate",
        Callback.LateUpdate => "OnLateUpdate",
        Callback.PhysicsStep => "OnPhysicsStep",
        Callback.Create => "OnCreate",
        Callback.Enable => "OnEnable",
        Callback.Start => "OnStart",
        Callback.Disable => "OnDisable",
        _ => "OnDestroy",
    };
}
