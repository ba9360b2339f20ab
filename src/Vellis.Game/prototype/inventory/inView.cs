/*
 * Sends the inventory's state out through two static events and types messages on one text line.
 * RefreshSlot publishes the slots, then empties the line and publishes the selection. Messages
 * reach Write from items through InterfaceInventory while this is enabled.
 */
using ItemOld;

namespace InventoryOld;

/// <summary>Publishes the slots and the selection to the widgets, and writes the message line.</summary>
public sealed class inView : Component
{
    /// <summary>A slot's index, icon and amount, and whether its item is equipped.</summary>
    public static Action<int, Sprite?, int, bool>? RefreshDisplayEvent;

    public static Action<int>? SlotSelectionRefreshEvent;

    [Nearest] public inReferences r = null!;
    public UiText UseButtonText = null!;

    public void Write(string text) => r.typewriter.Type(text, r.InventoryText);

    /// <summary>
    /// Typing is stopped first, since a routine still running could write into the emptied line.
    /// </summary>
    public void ClearText()
    {
        r.typewriter.StopRoutines();
        r.InventoryText.Text = "";
    }

    public void RefreshSlot()
    {
        if (RefreshDisplayEvent is not { } refresh)
            return;

        for (int index = 0; index < r.data.Slots.Count; index++)
        {
            // An empty slot is published too, with no icon and 0, so a widget can drop what it
            // showed before.
            if (r.data.Slots[index] is { ItemMine: { } item } slot)
                refresh(index, item.Icon, slot.Amount, item.Equipped);
            else
                refresh(index, null, 0, false);
        }

        ClearText();
        RefreshSlotSelected();
    }

    public void RefreshSlotSelected() => SlotSelectionRefreshEvent?.Invoke(r.actions.SelectedSlot);

    public void DisplayActionMenu()
    {
        if (r.actions.SelectedItem is { } item)
            UseButtonText.Text = !item.Equipable ? "USE" : item.Equipped ? "UNEQUIP" : "EQUIP";
    }

    protected override void OnEnable() => InterfaceInventory.WriteMessageEvent += Write;

    protected override void OnDisable() => InterfaceInventory.WriteMessageEvent -= Write;
}
