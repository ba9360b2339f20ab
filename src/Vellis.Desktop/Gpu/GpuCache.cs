/*
 * Maps engine objects to disposable values, making each value on first use through the indexer.
 * The indexer also marks an entry as used, and EndFrame, called once a frame, reads and resets
 * those marks to decide what to free. The cache owns its values: removing an entry or disposing
 * the cache disposes them.
 */
namespace Vellis.Desktop;

/// <summary>
/// Keeps what the renderer has made for an engine object, and frees it once that is destroyed or, unless told to keep it,
/// long unused.
/// </summary>
sealed class GpuCache<TKey, TValue>(Func<TKey, TValue> create, bool keepsUnused = false) : IDisposable
    where TKey : class
    where TValue : IDisposable
{
    const int FramesBetweenSweeps = 900;

    /// <summary>
    /// Keys are compared by identity, so two equal but distinct objects get a value each.
    /// </summary>
    readonly Dictionary<TKey, Entry> entries = new(ReferenceEqualityComparer.Instance);
    int frames;

    public TValue this[TKey key]
    {
        get
        {
            if (!entries.TryGetValue(key, out var entry))
                entries[key] = entry = new Entry(create(key));
            entry.Used = true;
            return entry.Value;
        }
    }

    public bool Has(TKey key) => entries.ContainsKey(key);

    public void ForEach(Action<TValue> each)
    {
        foreach (var entry in entries.Values)
            each(entry.Value);
    }

    public void EndFrame()
    {
        bool sweeping = ++frames % FramesBetweenSweeps == 0 && !keepsUnused;
        foreach (var (key, entry) in entries)
        {
            // Dictionary allows removal during enumeration. An entry made in frame 100 is unmarked
            // at frame 900 and goes at 1800 if not fetched in between.
            if (key is IDestroyable { IsDestroyed: true } || (sweeping && !entry.Used))
                Remove(key);
            entry.Used &= !sweeping;
        }
    }

    public void Remove(TKey key)
    {
        if (entries.Remove(key, out var entry))
            entry.Value.Dispose();
    }

    public void Dispose()
    {
        foreach (var entry in entries.Values)
            entry.Value.Dispose();
        entries.Clear();
    }

    sealed class Entry(TValue value)
    {
        public readonly TValue Value = value;
        public bool Used;
    }
}
