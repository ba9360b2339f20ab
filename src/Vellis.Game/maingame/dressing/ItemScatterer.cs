namespace OrsoloClone;

/// <summary>Deals its items out at the start, each to a random place of its own.</summary>
public abstract class ItemScatterer<TPlace> : Component
{
    public List<Transform> items = [];
    public List<TPlace> placePts = [];

    protected abstract void Put(Transform item, TPlace place);

    protected override void OnStart()
    {
        if (placePts.Count < items.Count)
            Log.Warning("Not enought placePts of the amount of items you have");

        foreach (var item in items.Take(placePts.Count))
        {
            var drawn = Chance.Range(0, placePts.Count);
            Put(item, placePts[drawn]);
            placePts.RemoveAt(drawn);
        }
    }
}
