/*
 * Turns an inspection of its own object into a static event carrying the item, its amount and that
 * object.
 */
using ItemOld;

namespace Scenario;

/// <summary>An item lying in the level.</summary>
public sealed class ItemPickupInspect : InspectListener
{
    public static Action<ItemMain, int, SceneObject>? ItemInspectedEvent;

    [Nearest] public ItemMain ItemMine = null!;
    public int Amount;

    protected override void Answer() => ItemInspectedEvent?.Invoke(ItemMine, Amount, SceneObject);
}
