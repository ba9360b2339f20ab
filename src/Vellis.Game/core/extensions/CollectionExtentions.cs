/// <summary>Random picks from lists.</summary>
public static class ListExtentions
{
    public static T Random<T>(this IReadOnlyList<T> list) => list[Chance.Range(0, list.Count)];
}

/// <summary>Random picks from dictionaries.</summary>
public static class DictionaryExtentions
{
    public static TKey RandomKey<TKey, TValue>(this IDictionary<TKey, TValue> dictionary) => dictionary.Keys.ElementAt(Chance.Range(0, dictionary.Count));

    /// <summary>Never ends.</summary>
    public static IEnumerable<TValue> RandomValues<TKey, TValue>(this IDictionary<TKey, TValue> dictionary)
    {
        var generator = UsefulMethods.NewGenerator();
        var values = dictionary.Values.ToList();
        while (true)
            yield return values[generator.Range(0, values.Count)];
    }
}

/// <summary>Finds a free slot.</summary>
public static class ArrayExtentions
{
    /// <summary>The first place that holds nothing, or something destroyed.</summary>
    public static int? FirstEmptyIndex<T>(this IEnumerable<T> items) =>
        items.Index().Where(slot => slot.Item is null or IDestroyable { IsDestroyed: true }).Select(slot => (int?)slot.Index).FirstOrDefault();
}

/// <summary>A loop that counts.</summary>
public static class ForEachExtensions
{
    public static void ForEachWithIndex<T>(this IEnumerable<T> items, Action<T, int> handler)
    {
        foreach (var (index, item) in items.Index())
            handler(item, index);
    }
}
