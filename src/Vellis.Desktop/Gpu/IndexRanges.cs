/*
 * Collects index stretches in two parallel lists, counts and byte offsets, in the form that GL's
 * multi-draw call takes. Add joins a stretch to the last one where they touch, and both MoveTo and
 * DrawAndClear leave the lists empty for refilling.
 */
using System.Runtime.InteropServices;

namespace Vellis.Desktop;

/// <summary>Stretches of one index buffer, gathered to be drawn in one call.</summary>
sealed unsafe class IndexRanges(int capacity = 0)
{
    readonly List<int> counts = new(capacity);
    readonly List<nint> offsets = new(capacity);

    public bool IsEmpty => counts.Count == 0;

    public void Add(int first, int count)
    {
        // After first 6, count 3 the offset is 24; adding first 9 gives (9 - 3) * 4 = 24, so the
        // two become one stretch.
        if (!IsEmpty && offsets[^1] == (first - counts[^1]) * sizeof(int))
        {
            counts[^1] += count;
            return;
        }

        counts.Add(count);
        offsets.Add(first * sizeof(int));
    }

    /// <summary>Makes room for this many stretches.</summary>
    public void Reserve(int stretches)
    {
        counts.EnsureCapacity(stretches);
        offsets.EnsureCapacity(stretches);
    }

    public void MoveTo(IndexRanges other)
    {
        for (int i = 0; i < counts.Count; i++)
            other.Add((int)offsets[i] / sizeof(int), counts[i]);
        counts.Clear();
        offsets.Clear();
    }

    public void DrawAndClear(GpuMesh mesh)
    {
        if (IsEmpty)
            return;

        int indices = 0;
        foreach (int count in counts)
            indices += count;
        DrawCounts.Draw(indices);
        mesh.Bind();
        // The lists' own storage is pinned and handed to GL, so neither list may change during the
        // call.
        fixed (int* countData = CollectionsMarshal.AsSpan(counts))
        fixed (nint* offsetData = CollectionsMarshal.AsSpan(offsets))
            Gl.MultiDrawElements(Gl.Triangles, countData, Gl.UnsignedInt, offsetData, counts.Count);
        counts.Clear();
        offsets.Clear();
    }
}
