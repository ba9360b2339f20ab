/*
 * Keeps the list of graphs that Add has put in and ticks them from Step, which drops stopped and
 * destroyed ones only after its loop.
 */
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
        // The count is taken once, so a graph added during a tick first runs in the next Step;
        // nothing is removed before the loop ends.
        for (int i = 0, count = running.Count; i < count; i++)
        {
            try
            {
                var mark = FrameAllocations.Enabled ? FrameAllocations.Begin() : default;
                running[i].Tick(Clock.Delta);
                if (FrameAllocations.Enabled)
                    FrameAllocations.End(mark, typeof(GraphOwner), running[i].SceneObject.Name);
            }
            catch (Exception exception)
            {
                Log.Exception(exception, running[i]);
            }
        }

        running.RemoveAll(static owner => !owner.IsRunning || owner.IsDestroyed);
    }
}
