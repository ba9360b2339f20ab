/*
 * Passes the inventory view's static events to its slot widget while enabled.
 */
using System.Globalization;

namespace InventoryOld;

/// <summary>Shows the slot inventory's contents on the slot widget beside it.</summary>
public sealed class SlotFeed : Component
{
    [Nearest] public SlotDisplay display = null!;

    protected override void OnEnable()
    {
        inView.RefreshDisplayEvent += Refresh;
        inView.SlotSelectionRefreshEvent += Select;
    }

    protected override void OnDisable()
    {
        inView.RefreshDisplayEvent -= Refresh;
        inView.SlotSelectionRefreshEvent -= Select;
    }

    void Refresh(int slot, Sprite? icon, int amount, bool equipped)
    {
        // The event is static and reaches each enabled feed, so a feed takes only its own slot's
        // data.
        if (slot != display.SlotIdMine)
            return;

        display.Clear(keepSelected: true);
        // A single item shows no number: 1 gives an empty text, 3 gives 3.
        display.RefreshDisplay(slot, icon, amount > 1 ? amount.ToString(CultureInfo.InvariantCulture) : "", equipped ? "E" : "");
    }

    void Select(int slot) => display.SelectedById(slot, true);
}
