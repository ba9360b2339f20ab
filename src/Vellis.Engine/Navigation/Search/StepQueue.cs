using System.Runtime.CompilerServices;

namespace Vellis.Engine;

/// <summary>
/// The steps of a search that are still open, least first: a heap of four children to a node, compiled at full speed from
/// the first query on. Steps that measure the same come out in the order that the standard priority queue gives them.
/// </summary>
sealed class StepQueue(int capacity)
{
    (int Step, float Priority)[] nodes = new (int, float)[capacity];
    int count;

    public int Count => count;

    public void Clear() => count = 0;

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public void Enqueue(int step, float priority)
    {
        if (count == nodes.Length)
            Array.Resize(ref nodes, nodes.Length * 2);

        int at = count++;
        while (at > 0)
        {
            int parent = (at - 1) >> 2;
            if (priority.CompareTo(nodes[parent].Priority) >= 0)
                break;

            nodes[at] = nodes[parent];
            at = parent;
        }

        nodes[at] = (step, priority);
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public bool TryDequeue(out int step, out float priority)
    {
        if (count == 0)
        {
            (step, priority) = (0, 0);
            return false;
        }

        (step, priority) = nodes[0];
        int last = --count;
        if (last > 0)
            SiftDown(nodes[last], last);

        return true;
    }

    /// <summary>Puts a node in the root's place and lets it sink below every child that measures less.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    void SiftDown((int Step, float Priority) node, int size)
    {
        int at = 0;
        for (int child = 1; child < size; child = (at << 2) + 1)
        {
            int least = child;
            int end = Math.Min(child + 4, size);
            for (int other = child + 1; other < end; other++)
            {
                if (nodes[other].Priority.CompareTo(nodes[least].Priority) < 0)
                    least = other;
            }

            if (node.Priority.CompareTo(nodes[least].Priority) <= 0)
                break;

            nodes[at] = nodes[least];
            at = least;
        }

        nodes[at] = node;
    }
}
