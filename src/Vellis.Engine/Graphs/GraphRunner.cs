namespace Vellis.Engine;

/// <summary>Ticks the running graphs, in the order in which they were started.</summary>
static class GraphRunner
{
    static readonly List<GraphOwner> running = [];

    public static void Add(GraphOwner owner)
    {
        if (!running.Contains(owner))
            running.Add(owner);
    }

    public static void Step()
    {
        for (int i = 0, count = running.Count; i < count; i++)
        {
            try
            {
                long before = FrameAllocations.Enabled ? GC.GetAllocatedBytesForCurrentThread() : 0;
                running[i].Tick(Clock.Delta);
                if (FrameAllocations.Enabled)
                    FrameAllocations.Add(typeof(GraphOwner), running[i].SceneObject.Name, before);
            }
            catch (Exception exception)
            {
                Log.Exception(exception, running[i]);
            }
        }

        running.RemoveAll(static owner => !owner.IsRunning || owner.IsDestroyed);
    }
}
