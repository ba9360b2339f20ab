using System.Text;

namespace Vellis.Engine;

/// <summary>
/// Who allocates during play, when asked: the bytes that each component callback, routine, graph and tween step made,
/// by the type that made them, and what each phase of a frame made in all. Off, it costs one test per call.
/// </summary>
public static class FrameAllocations
{
    const int Largest = 24;

    static readonly Dictionary<(Type Who, string What), (long Bytes, long Calls)> byCaller = [], frameByCaller = [];
    static readonly Dictionary<string, long> byPhase = [], frameByPhase = [];
    static long phaseStart;
    static bool inFrame;
    static long attributed;

    public static bool Enabled { get; set; }

    /// <summary>Frames counted since the last <see cref="Clear"/>, for bytes a frame.</summary>
    public static long Frames { get; private set; }

    public static void Clear()
    {
        byCaller.Clear();
        byPhase.Clear();
        DropFrame();
        Frames = 0;
    }

    /// <summary>Leaves the frame last stepped out of the figures, as a frame that loaded a scene is left out of play.</summary>
    public static void DropFrame()
    {
        frameByCaller.Clear();
        frameByPhase.Clear();
        inFrame = false;
    }

    // A frame's figures join the totals only once it is over and has not been dropped.
    static void KeepFrame()
    {
        foreach (var (key, (bytes, calls)) in frameByCaller)
        {
            var (sum, count) = byCaller.GetValueOrDefault(key);
            byCaller[key] = (sum + bytes, count + calls);
        }

        foreach (var (phase, bytes) in frameByPhase)
            byPhase[phase] = byPhase.GetValueOrDefault(phase) + bytes;
        Frames += inFrame ? 1 : 0;
        DropFrame();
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
        var (sum, calls) = frameByCaller.GetValueOrDefault((who, what));
        frameByCaller[(who, what)] = (sum + bytes, calls + 1);
    }

    /// <summary>Ends the frame's current phase and begins the next; a null name begins a frame.</summary>
    internal static void Phase(string? endedPhase)
    {
        if (!Enabled)
            return;
        long now = GC.GetAllocatedBytesForCurrentThread();
        if (endedPhase is null)
        {
            KeepFrame();
            inFrame = true;
        }
        else
        {
            frameByPhase[endedPhase] = frameByPhase.GetValueOrDefault(endedPhase) + now - phaseStart;
        }

        phaseStart = GC.GetAllocatedBytesForCurrentThread();
    }

    public static string Report()
    {
        KeepFrame();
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
