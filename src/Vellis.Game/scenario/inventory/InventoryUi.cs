/*
 * Runs the inventory screen from opening to closing and keeps its selection. Opening or changing
 * something requests a refresh; RefreshUi stores the answer and spreads it to the slots through
 * static events, and the slots report clicks and hovers back through events of their own. The
 * selection is an index into the stored list, shared with the action menu and examine text, so
 * several methods depend on whether it is set before or after the menu moves. While the screen is
 * open, OnLateUpdate takes the controls back whenever the game's map becomes enabled.
 */
using InventoryOld;

/// <summary>The inventory screen: a row of slots, an action menu and an examine text. The game goes on behind it.</summary>
public sealed partial class InventoryUi : CanvasScreen
{
    const int NoSlot = -1;

    /// <summary>Whether the selected slot keeps its frame.</summary>
    public static event Action<bool>? ClearSlotsEvent;

    /// <summary>Slot, icon, amount, equipped mark.</summary>
    public static event Action<int, Sprite?, string, string>? SetSlotEvent;

    public static event Action<int, bool>? SelectSlotEvent;

    public UiText useButtonText = null!;
    public UiText displayHoverItem = null!;
    public audioInventory audio = null!;
    public List<UiButton> slotButtons = [];

    int slotSelected = NoSlot;
    List<Item> itemsCache = [];
    Typewriter typewriter = null!;
    /// <summary>
    /// Set when a remark is made over the open screen, so that closing the screen can wipe it.
    /// </summary>
    bool isUnderRemark;

    Item? SelectedItem => ItemAt(slotSelected);

    public void DisplayToggle(bool open)
    {
        if (open)
            DisplayOn();
        else
            DisplayOff();
    }

    public void DisplayOn()
    {
        // Comes before the check of the first slot below, so a refresh answered within this call
        // already counts there.
        RequestRefresh();
        canvas.SetActive(true);
        Message.Ui.PlayerHudToggleEvent?.Invoke(true);
        SwapMap(InputNames.Maps.Ui, slotButtons[0].Interactable ? slotButtons[0].SceneObject : null);
    }

    public void DisplayOff()
    {
        // A close request can arrive while the screen is hidden, and must not switch the input map
        // then.
        if (!IsShown)
            return;

        HideActionMenuAtOnce();
        canvas.SetActive(false);
        Message.Ui.PlayerHudToggleEvent?.Invoke(false);
        // Has to precede CloseExamineText, which would otherwise bring the action menu back for
        // the selected slot.
        slotSelected = NoSlot;
        CloseExamineText();
        ClearSlotsEvent?.Invoke(false);

        // With the game's controls back, nothing could page the remark away.
        if (isUnderRemark)
            Message.Ui.DisplaySubtitleTextEvent?.Invoke("");
        isUnderRemark = false;
        SwapMap(InputNames.Maps.Default);
    }

    public void Cancel()
    {
        // While the examine text is open the action menu is closed, so cancelling does nothing
        // then.
        if (IsShown && displayActionMenu)
            Deselect();
    }

    public void SlotClicked(int slot)
    {
        if (slot == slotSelected)
        {
            Deselect();
            return;
        }

        DisplayActionMenu = true;
        ClickOnAudio();
        // Set before the refresh below, because RefreshUi takes the use button's text from the
        // selected item.
        slotSelected = slot;
        SelectSlotEvent?.Invoke(slot, true);
        RequestRefresh();
    }

    public void RefreshUi(List<Item> items)
    {
        itemsCache = items;
        // Slots are blanked first, since the loop below reaches just the filled ones: with 3
        // items, slots 0 to 2 are written and the rest stay blank. The selected frame survives if
        // its index still holds an item; slot 2 loses it when the list shrinks to 2.
        ClearSlotsEvent?.Invoke(SelectedItem is not null);
        if (SelectedItem is { } selected)
            useButtonText.Text = selected.UseButtonUi;
        else
            displayHoverItem.Text = "";

        for (int i = 0; i < items.Count; i++)
            SetSlotEvent?.Invoke(i, items[i].Data.Icon, items[i].AmountUi, items[i].EquipUi);
    }

    public void HoverSlot(int slot, bool toggle)
    {
        if (!toggle)
        {
            // Typing must stop first, or it would write over the selected item's name set next.
            StopTypingName();
            displayHoverItem.Text = SelectedItem?.Data.Name ?? "";
        }
        else if (ItemAt(slot) is { } item)
        {
            HoverAudio();
            Type(item.Data.Name, displayHoverItem);
        }
    }

    public void HoverAudio() => audio.Hover.Play();

    public void ClickOnAudio() => audio.ClickOn.Play();

    protected override void OnCreate()
    {
        base.OnCreate();
        // CloseExamineText below types an empty text, so the typewriter has to exist by then.
        typewriter = SceneObject.Add<Typewriter>();
        // Also fixes the menu's hidden position, before any slide has moved it.
        HideActionMenuAtOnce();
        displayHoverItem.Text = "";
        CloseExamineText();

        // The slots begin to listen when they are created, which takes a shown canvas.
        canvas.SetActive(true);
    }

    protected override void OnStart() => canvas.SetActive(false);

    protected override void OnEnable()
    {
        Message.Ui.InventoryUiToggleEvent += DisplayToggle;
        Message.Items.ExamineTextWriteEvent += WriteExamineText;
        Message.Scenario.SubtitlesEvent += RemarkMade;
        Humanoid.Inventory.RefreshMenuUiEvent += RefreshUi;
        SlotDisplay.SlotClickEvent += SlotClicked;
        SlotDisplay.HoverAudioEvent += HoverAudio;
        SlotDisplay.HoverEvent += HoverSlot;
        InputPlayer.Main.On(InputNames.InventoryUiOn, InputEdge.Pressed, DisplayOn);
        InputPlayer.Main.On(InputNames.InventoryUiOff, InputEdge.Pressed, DisplayOff);
        InputPlayer.Main.On(InputNames.uiCancel, InputEdge.Pressed, Cancel);
    }

    protected override void OnDisable()
    {
        Message.Ui.InventoryUiToggleEvent -= DisplayToggle;
        Message.Items.ExamineTextWriteEvent -= WriteExamineText;
        Message.Scenario.SubtitlesEvent -= RemarkMade;
        Humanoid.Inventory.RefreshMenuUiEvent -= RefreshUi;
        SlotDisplay.SlotClickEvent -= SlotClicked;
        SlotDisplay.HoverAudioEvent -= HoverAudio;
        SlotDisplay.HoverEvent -= HoverSlot;
        InputPlayer.Main.Off(InputNames.InventoryUiOn, InputEdge.Pressed, DisplayOn);
        InputPlayer.Main.Off(InputNames.InventoryUiOff, InputEdge.Pressed, DisplayOff);
        InputPlayer.Main.Off(InputNames.uiCancel, InputEdge.Pressed, Cancel);
    }

    protected override void OnLateUpdate()
    {
        // A remark or a dialogue ends by handing the controls to the game; an open screen takes them back.
        if (!IsShown || !InputPlayer.Main.IsMapEnabled(nameof(InputNames.Maps.Default)))
            return;

        // The game's map being enabled means that the remark is over, so closing has nothing left
        // to wipe.
        isUnderRemark = false;
        // Focus returns to the part in use: the action menu if it is out, otherwise the first
        // slot.
        SwapMap(InputNames.Maps.Ui, (displayActionMenu ? actionMenuButtons : slotButtons)[0].SceneObject);
    }

    static void RequestRefresh() => Message.Items.RequestRefreshInventoryMenuUiEvent?.Invoke();

    /// <summary>
    /// Gives null for NoSlot and for an index past the end, so a selection may outlive a shrinking
    /// list.
    /// </summary>
    Item? ItemAt(int slot) => slot >= 0 && slot < itemsCache.Count ? itemsCache[slot] : null;

    /// <summary>
    /// A puzzle's "Can't use this here" leaves the screen open and sets this; its "here already"
    /// remark closes the screen first, so it does not.
    /// </summary>
    void RemarkMade(string[] lines) => isUnderRemark = IsShown;

    void Deselect()
    {
        if (slotSelected == NoSlot)
            return;

        // The menu closes while slotSelected is still set, which returns focus to that slot; the
        // event below needs the old index too.
        DisplayActionMenu = false;
        audio.ClickOff.Play();
        SelectSlotEvent?.Invoke(slotSelected, false);
        slotSelected = NoSlot;
    }

    /// <summary>The screen's three sounds.</summary>
    public sealed class audioInventory
    {
        public SoundSource Hover = null!;
        public SoundSource ClickOn = null!;
        public SoundSource ClickOff = null!;
    }
}
