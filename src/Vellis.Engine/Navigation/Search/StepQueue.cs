using System.Numerics;
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using System.Runtime.Intrinsics;

namespace Vellis.Engine;

/// <summary>
/// The steps of a search that are still open, least first: a heap of four children to a node, compiled at full speed from
/// the first query on. Steps that measure the same come out in the order that the standard priority queue gives them.
/// </summary>
/// <remarks>
/// The priorities are kept apart from the steps, so that the four children of a node are compared from one line of memory.
/// A priority that is not a number comes first, as the standard queue orders it; it is kept as minus infinity, which no
/// length can be, so that plain comparisons order everything alike.
/// </remarks>
sealed class StepQueue(int capacity)
{
    int[] steps = new int[capacity];
    float[] priorities = new float[capacity];
    int count;

    public int Count => count;

    public void Clear() => count = 0;

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public void Enqueue(int step, float priority)
    {
        if (count == steps.Length)
        {
            Array.Resize(ref steps, steps.Length * 2);
            Array.Resize(ref priorities, priorities.Length * 2);
        }

        if (float.IsNaN(priority))
            priority = float.NegativeInfinity;

        var (order, at) = (priorities, count++);
        while (at > 0)
        {
            int parent = (at - 1) >> 2;
            if (priority >= order[parent])
                break;

            (steps[at], order[at]) = (steps[parent], order[parent]);
            at = parent;
        }

        (steps[at], order[at]) = (step, priority);
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public bool TryDequeue(out int step, out float priority)
    {
        if (count == 0)
        {
            (step, priority) = (0, 0);
            return false;
        }

        (step, priority) = (steps[0], priorities[0]);
        if (priority == float.NegativeInfinity)
            priority = float.NaN;

        int last = --count;
        if (last > 0)
            SiftDown(steps[last], priorities[last], last);

        return true;
    }

    /// <summary>Puts a node in the root's place and lets it sink below every child that measures less.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    void SiftDown(int step, float priority, int size)
    {
        var (order, at) = (priorities, 0);
        for (int child = 1; child < size; child = (at << 2) + 1)
        {
            // The first of the least children, as the standard queue takes it: of four at once where there are four.
            int least = child;
            if (child + 4 <= size)
            {
                var four = Vector128.LoadUnsafe(ref MemoryMarshal.GetArrayDataReference(order), (nuint)child);
                var pairs = Vector128.MinNative(four, Vector128.Shuffle(four, Vector128.Create(1, 0, 3, 2)));
                var all = Vector128.MinNative(pairs, Vector128.Shuffle(pairs, Vector128.Create(2, 3, 0, 1)));
                least += BitOperations.TrailingZeroCount(Vector128.Equals(four, all).ExtractMostSignificantBits());
            }
            else
            {
                for (int other = child + 1; other < size; other++)
                {
                    if (order[other] < order[least])
                        least = other;
                }
            }

            float leastPriority = order[least];

            if (priority <= leastPriority)
                break;

            (steps[at], order[at]) = (steps[least], leastPriority);
            at = least;
        }

        (steps[at], order[at]) = (step, priority);
    }
}
