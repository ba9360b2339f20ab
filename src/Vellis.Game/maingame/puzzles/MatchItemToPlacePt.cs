/*
 * Looks the item's transform up in Items and saves the entry of Pts at the same index, so the
 * lists must share one order.
 */
namespace OrsoloClone.Tasks;

/// <summary>Finds where an item belongs, from two parallel lists.</summary>
public sealed class MatchItemToPlacePt : ActionTask
{
    public Param<ItemInteractable?> ItemCurrent = new();
    public Param<List<Transform>> Items = new();
    public Param<List<Transform>> Pts = new();
    public Param<Transform?> SavePtAs = new();

    protected override void OnExecute()
    {
        if (!Has(ItemCurrent, out var item))
            return;

        // IndexOf gives -1 for an unlisted item, and ElementAtOrDefault turns that, or an index
        // past the end of Pts, into null.
        if (Pts.Value.ElementAtOrDefault(Items.Value.IndexOf(item.Transform)) is not { } point)
        {
            Fail($"There is no place for {item.SceneObject.Name}");
            return;
        }

        SavePtAs.Value = point;
        End();
    }
}
