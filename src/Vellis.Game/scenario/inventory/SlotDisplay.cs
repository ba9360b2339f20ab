/*
 * Draws one inventory slot and reports what the player does with it. InventoryUi sends contents
 * and selection through static events, which a slot compares with SlotIdMine, and clicks and
 * hovers go back through static events that carry the same number. Selection and hovering are kept
 * as two flags, and RedrawFrame turns them into the frame after a change.
 */
namespace InventoryOld;

/// <summary>One slot of the inventory screen.</summary>
public sealed class SlotDisplay : UiListener
{
    static readonly Color SelectedColor = new(0, 1, 0, 1);
    static readonly Color HoverColor = new(207 / 255f, 228 / 255f, 247 / 255f, 1);

    public static event Action<int>? SlotClickEvent;
    public static event Action<int, bool>? HoverEvent;
    public static Action? HoverAudioEvent;

    public int SlotIdMine;
    public UiImage icon = null!;
    public UiText amountText = null!;
    public UiText equippedText = null!;
    public UiImage isSelectedSprite = null!;
    [Nearest] public UiButton button = null!;

    bool isSelected;
    bool isHovering;

    public void SelectedByClick() => SlotClickEvent?.Invoke(SlotIdMine);

    /// <summary>
    /// Leaves isHovering alone, so a refresh under the pointer does not lose the hover frame.
    /// </summary>
    public void Clear(bool keepSelected)
    {
        icon.Enabled = false;
        amountText.Text = "";
        equippedText.Text = "";
        // Can drop a selection but not create one.
        isSelected &= keepSelected;
        RedrawFrame();
    }

    public void RefreshDisplay(int slotId, Sprite? newIcon, string amount, string equipped)
    {
        if (slotId != SlotIdMine)
            return;

        // Without an icon the picture is left as it is, which after Clear means hidden.
        if (newIcon is not null)
        {
            icon.Sprite = newIcon;
            icon.Enabled = true;
        }

        button.Interactable = newIcon is not null;
        amountText.Text = amount;
        equippedText.Text = equipped;
    }

    public void SelectedById(int slotId, bool toggle)
    {
        // A selection reaches all slots, so choosing slot 2 also deselects slot 0 without a
        // separate message.
        isSelected = toggle && slotId == SlotIdMine;
        RedrawFrame();
    }

    protected override void OnCreate()
    {
        // Tied to creation and destruction, not to enabling, because InventoryUi requests its
        // refresh before it shows the canvas.
        InventoryUi.ClearSlotsEvent += Clear;
        InventoryUi.SetSlotEvent += RefreshDisplay;
        InventoryUi.SelectSlotEvent += SelectedById;
    }

    protected override void OnDestroy()
    {
        InventoryUi.ClearSlotsEvent -= Clear;
        InventoryUi.SetSlotEvent -= RefreshDisplay;
        InventoryUi.SelectSlotEvent -= SelectedById;
    }

    /// <summary>
    /// Focus by keyboard or gamepad counts the same as the pointer.
    /// </summary>
    protected override void OnSelect() => Hover(true);

    protected override void OnDeselect() => Hover(false);

    protected override void OnPointerEnter(UiPointer pointer) => Hover(true);

    protected override void OnPointerExit(UiPointer pointer) => Hover(false);

    void Hover(bool hovering)
    {
        // A slot that was emptied under the pointer still loses its frame when the pointer leaves.
        isHovering = hovering && icon.Enabled;
        // An empty slot reports nothing, so InventoryUi does not hear of it.
        if (icon.Enabled)
            HoverEvent?.Invoke(SlotIdMine, hovering);
        RedrawFrame();
    }

    void RedrawFrame()
    {
        // Selection wins over hovering when both apply.
        isSelectedSprite.Color = isSelected ? SelectedColor : HoverColor;
        isSelectedSprite.Enabled = isSelected || isHovering;
    }
}
