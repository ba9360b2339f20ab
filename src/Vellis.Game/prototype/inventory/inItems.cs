/*
 * Changes the contents of r.data.Slots in answer to static events about pickups, puzzles, status
 * items and the pistol, which it hears while enabled. Handlers that owe an answer give it through
 * a callback before they return. AddItem fills the first slot that fits, and RemoveFrom clears a
 * used-up slot and has ReorderSlots close the gap. SubstractAmount, and RemoveFrom when something
 * is left, do not refresh r.view.
 */
using ItemOld;
using Scenario;

namespace InventoryOld;

/// <summary>Puts items into the slots and takes them out.</summary>
public sealed class inItems : Component
{
    [Nearest] public inReferences r = null!;

    /// <summary>The first slot that holds an item of this name.</summary>
    public Slot? SlotOf(string name) => r.data.Slots.Find(slot => slot.ItemMine?.Name == name);

    public void PickupItem(ItemMain newItem, int newAmount, Action<bool> callback) => callback(AddItem(newItem, newAmount));

    public bool AddItem(ItemMain newItem, int newAmount)
    {
        // Takes an empty slot or a matching stack, whichever comes first. A stack is found before
        // a free slot as long as filled slots stand in front, the order that ReorderSlots
        // restores.
        Slot? free = r.data.Slots.Find(slot => slot.ItemMine is null || (newItem.Stackable && slot.ItemMine.Name == newItem.Name));
        if (free is null)
        {
            Log.Info("Inventory full");
            return false;
        }

        free.ItemMine = newItem;
        // Adding works for an empty slot too, provided its amount is 0, as RemoveFrom leaves it.
        free.Amount += newAmount;
        if (newItem.Equipable)
            newItem.Equipped = false;

        r.view.RefreshSlot();
        return true;
    }

    public void RemoveItem(ItemMain item, int removeAmount)
    {
        if (SlotOf(item.Name) is { } slot)
            RemoveFrom(slot, removeAmount);
        else
            Log.Info("Can't remove an item that you don't have");
    }

    public void RemoveFrom(Slot slot, int removeAmount)
    {
        slot.Amount -= removeAmount;
        // Taking more than the slot holds just empties it: 3 less 5 is -2, which is then set to 0.
        if (slot.Amount > 0)
            return;

        (slot.ItemMine, slot.Amount) = (null, 0);
        ReorderSlots();
        r.view.RefreshSlot();
    }

    /// <summary>
    /// False sorts before true and OrderBy is stable, so filled slots move forward in their old
    /// order: A, empty, B becomes A, B, empty. Slot numbers kept from before may no longer fit.
    /// </summary>
    public void ReorderSlots() => r.data.Slots = [.. r.data.Slots.OrderBy(slot => slot.ItemMine is null)];

    /// <summary>Never empties a slot, so that a pistol is not lost with its last shot.</summary>
    public void SubstractAmount(ItemMain item, int amount, Action<bool> callback)
    {
        Slot? slot = SlotOf(item.Name);
        // Strictly more is needed: from 5, taking 4 leaves 1, but taking 5 is refused. Without a
        // slot the comparison with null is false.
        bool enough = slot?.Amount > amount;
        if (enough)
            slot!.Amount -= amount;

        callback(enough);
    }

    public void ReadAmount(ItemMain item, Action<int> callback) => callback(SlotOf(item.Name)?.Amount ?? 0);

    public void UsedPuzzleItemSucess(ItemMain item)
    {
        RemoveItem(item, 1);
        r.main.TurnOff();
    }

    public void CantUseItem() => r.view.Write("Can't use this here");

    public void UsedStatusItem(ItemMain item)
    {
        // Deselects before the removal, which can reorder the slots under SelectedSlot.
        r.actions.DeselectSlot();
        RemoveItem(item, 1);

        // Last, since a refresh clears the line; and the amount shown has changed even if the slot is not empty.
        r.view.RefreshSlot();
        r.view.Write("Used " + item.Name);
    }

    protected override void OnEnable()
    {
        sHelpMethods.PickupAttemptEvent += PickupItem;
        Scenario.ItemPickupScenario.PickupAttemptEvent += PickupItem;
        ScenarioMain.UsedItemSucessEvent += UsedPuzzleItemSucess;
        ScenarioMain.CantUseItemEvent += CantUseItem;
        PlayerNew.Inspect.CantUseItemEvent += CantUseItem;
        InterfaceInventory.UsedStatusItemEvent += UsedStatusItem;
        PlayerNew.Pistol.DrainItemEvent += SubstractAmount;
    }

    protected override void OnDisable()
    {
        sHelpMethods.PickupAttemptEvent -= PickupItem;
        Scenario.ItemPickupScenario.PickupAttemptEvent -= PickupItem;
        ScenarioMain.UsedItemSucessEvent -= UsedPuzzleItemSucess;
        ScenarioMain.CantUseItemEvent -= CantUseItem;
        PlayerNew.Inspect.CantUseItemEvent -= CantUseItem;
        InterfaceInventory.UsedStatusItemEvent -= UsedStatusItem;
        PlayerNew.Pistol.DrainItemEvent -= SubstractAmount;
    }
}
