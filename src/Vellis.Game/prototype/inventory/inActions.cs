/*
 * Holds the selected slot and item and carries out the inventory's commands on them. While enabled
 * it listens to the static events of SlotDisplay and inButtons: a slot click selects or deselects,
 * and the command handlers work on SelectedItem. CombineClick sends the next slot click to
 * CombineThem instead, which can end in Reload. Items leave their slots through r.items, and
 * r.view shows the outcome.
 */
using ItemOld;

namespace InventoryOld;

/// <summary>The selection, and what the command buttons do with it.</summary>
public sealed class inActions : Component
{
    const string Pistol = "Pistol";
    const string Ammo = "Ammo";
    const string Knife = "Combat Knife";
    const int Magazine = 10;

    public static Action<Transform>? DropEvent;

    [Nearest] public inReferences r = null!;
    [Runtime] public int SelectedSlot = -1;
    [Runtime] public ItemMain? SelectedItem;

    /// <summary>The next slot clicked is the second item of a combination.</summary>
    [Runtime] public bool combineState;

    public void SlotClick(int slot)
    {
        // An index outside the list gives null, so it counts as a click on an empty slot.
        ItemMain? clicked = r.data.Slots.ElementAtOrDefault(slot)?.ItemMine;
        if (combineState)
        {
            CombineThem(clicked);
            return;
        }

        // A click on an empty slot, or a second click on the selected one, clears the selection.
        if (slot != SelectedSlot && clicked is not null)
        {
            (SelectedSlot, SelectedItem) = (slot, clicked);
            r.view.Write(clicked.Name);
        }
        else
        {
            ClearSelectedCache();
            r.view.ClearText();
        }

        r.view.RefreshSlotSelected();
        r.view.DisplayActionMenu();
    }

    public void CombineClick()
    {
        if (SelectedItem is null)
            return;

        // Tests the first item only; CombineThem tests the second.
        combineState = Combines(SelectedItem);
        r.view.Write(combineState ? "With?" : "Can't combine this with anything");
    }

    public void UseClick()
    {
        // Comes first because the test below reads Equipped as this call leaves it. If the pistol
        // is then equipped and the knife is too, the knife gets its own Use, and the other way
        // round.
        SelectedItem?.Use();
        if (SelectedItem is { Equipped: true, Name: Pistol or Knife }
            && r.items.SlotOf(SelectedItem.Name == Pistol ? Knife : Pistol)?.ItemMine is { Equipped: true } otherWeapon)
        {
            otherWeapon.Use();
        }

        r.view.RefreshSlot();
        r.view.DisplayActionMenu();
    }

    public void ExamineClick()
    {
        // First, since a refresh stops the typewriter that the description needs.
        r.view.RefreshSlot();
        if (SelectedItem is null)
            return;

        r.examine.ExamineOn(SelectedItem.Description, SelectedItem.Icon);
        Log.Info("Examine");
    }

    public void DropClick()
    {
        // Nothing happens without a selection, or for an item that has no template to spawn.
        if (SelectedItem is not { DropTemplate: { } template } item)
            return;

        if (item.Equipped)
            item.Use();

        Slot slot = r.data.Slots[SelectedSlot];
        SceneObject dropped = template.Spawn(Vector3.Zero, Quaternion.Identity);
        // Read before RemoveFrom sets the slot's amount to 0, so that the dropped object carries
        // the whole stack.
        dropped.Require<Scenario.ItemPickupInspect>().Amount = slot.Amount;
        DropEvent?.Invoke(dropped.Transform);
        r.items.RemoveFrom(slot, slot.Amount);
        // RemoveFrom has reordered the slots, so the old SelectedSlot may now stand for another
        // item.
        DeselectSlot();
    }

    public void DeselectSlot()
    {
        ClearSelectedCache();
        r.view.RefreshSlotSelected();
    }

    public void ClearSelectedCache() => (SelectedSlot, SelectedItem, combineState) = (-1, null, false);

    protected override void OnEnable()
    {
        SlotDisplay.SlotClickEvent += SlotClick;
        inButtons.UseClickEvent += UseClick;
        inButtons.ExamineClickEvent += ExamineClick;
        inButtons.DropClickEvent += DropClick;
        inButtons.CombineEvent += CombineClick;
    }

    protected override void OnDisable()
    {
        SlotDisplay.SlotClickEvent -= SlotClick;
        inButtons.UseClickEvent -= UseClick;
        inButtons.ExamineClickEvent -= ExamineClick;
        inButtons.DropClickEvent -= DropClick;
        inButtons.CombineEvent -= CombineClick;
    }

    static bool Combines(ItemMain? item) => item?.Name is Pistol or Ammo;

    /// <summary>
    /// The second click ends the combination whatever it hits. Either item may come first, since
    /// the pistol and the ammo are looked up by name; if one of them is missing, nothing is loaded.
    /// </summary>
    void CombineThem(ItemMain? newItem)
    {
        combineState = false;
        if (newItem == SelectedItem)
            r.view.Write("Same item");
        else if (Combines(newItem) && r.items.SlotOf(Pistol) is { } pistol && r.items.SlotOf(Ammo) is { } ammo)
            Reload(pistol, ammo);
    }

    void Reload(Slot pistol, Slot ammo)
    {
        if (pistol.Amount >= Magazine)
        {
            r.view.Write("The pistol is full");
            return;
        }

        // Loads what there is or what fits, whichever is less: with 7 in the pistol and 20 in the
        // ammo slot, min(20, 3) loads 3 and leaves 17.
        int loaded = Math.Min(ammo.Amount, Magazine - pistol.Amount);
        pistol.Amount += loaded;
        r.items.RemoveFrom(ammo, loaded);
        DeselectSlot();
        // RemoveFrom refreshes only when the ammo slot is emptied, so a partly used one needs
        // this. The message follows it, since a refresh clears the line.
        r.view.RefreshSlot();
        r.view.Write("Reloaded");
    }
}
