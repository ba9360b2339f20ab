// The action menu of the selected slot, and the examine text.
public sealed partial class InventoryUi
{
    const float SlideSeconds = 0.25f;

    public UiRect actionMenu = null!;
    public List<UiButton> actionMenuButtons = [];
    public float slideDistX_actionMenu = 160;
    public UiText examine = null!;

    /// <summary>The picture of the button that closes the examine text.</summary>
    public UiImage examineTurnOffButton = null!;

    Tween? tweenSlideOutActionMenu;
    /// <summary>
    /// Worked out at first use, while the menu still stands where the scene put it, and then kept:
    /// shown at x 200 with a slide of 160, it is 40. Working it out again after a slide would move
    /// the menu further each time.
    /// </summary>
    Vector2? offPos;
    bool displayActionMenu;
    (UiText? Output, string Text) typing;

    [Runtime]
    public bool DisplayActionMenu
    {
        get => displayActionMenu;
        // Slides to a target measured from the fixed hidden position, so cutting a slide short
        // causes no drift. On closing, focus goes to the slot in slotSelected, so callers decide
        // by setting it before or after this.
        set
        {
            tweenSlideOutActionMenu?.Kill();
            tweenSlideOutActionMenu = actionMenu.TweenPosition(OffPos + new Vector2(value ? slideDistX_actionMenu : 0, 0), SlideSeconds);
            AllowActions(value);
            SelectButton(value ? actionMenuButtons[0].SceneObject : slotSelected == NoSlot ? null : slotButtons[slotSelected].SceneObject);
            displayActionMenu = value;
        }
    }

    /// <summary>The scene holds the menu where it is when shown.</summary>
    Vector2 OffPos => offPos ??= actionMenu.Position - new Vector2(slideDistX_actionMenu, 0);

    public void UseButtonClicked()
    {
        if (SelectedItem is not { } item)
            return;

        item.UseFromInventoryMenu();
        // Using an item can change its amount, equipped mark or button text.
        RequestRefresh();
    }

    public void ExamineButtonClicked()
    {
        if (SelectedItem is not { } item)
            return;

        Message.Items.Examine3dEvent?.Invoke(item);
        Message.Sounds.ExamineItemOnEvent?.Invoke();
        WriteExamineText(item.Data.Description);
        item.OnExamine();
        // Closing the menu puts focus on the slot, so the close button has to be selected
        // afterwards.
        DisplayActionMenu = false;
        ShowCloseButton(true);
        SelectButton(examineTurnOffButton.SceneObject);
    }

    public void ExamineOffClicked()
    {
        Message.Sounds.ExamineItemOffEvent?.Invoke();
        CloseExamineText();
    }

    public void DropClick()
    {
        // With nobody listening for the drop, selection and menu stay untouched. The item is held
        // in a local because SelectedItem turns null once slotSelected is cleared.
        if (SelectedItem is not { } item || Message.Items.DropItemEvent is not { } drop)
            return;

        slotSelected = NoSlot;
        DisplayActionMenu = false;
        drop(item);
    }

    public void WriteExamineText(string text) => Type(text, examine);

    /// <summary>Name and description share one typewriter; whichever is cut short by the other is completed.</summary>
    void Type(string text, UiText output)
    {
        // Completes the other text at once before the typewriter moves on; a new text for the same
        // output just replaces the old.
        if (typewriter.Busy && typing.Output != output)
            typing.Output?.Text = typing.Text;

        typing = (output, text);
        typewriter.Type(text, output);
    }

    void StopTypingName()
    {
        // Leaves a running examine text alone when the pointer moves off a slot.
        if (typing.Output == displayHoverItem)
            typewriter.StopRoutines();
    }

    void CloseExamineText()
    {
        Message.Items.Examine3dOffEvent?.Invoke();
        WriteExamineText("");
        ShowCloseButton(false);
        // DisplayOff clears slotSelected before it calls this, so closing the screen does not
        // slide the menu out again.
        if (slotSelected != NoSlot)
            DisplayActionMenu = true;
        SelectButton(actionMenuButtons[0].SceneObject);
    }

    void ShowCloseButton(bool shown)
    {
        examineTurnOffButton.Enabled = shown;
        examineTurnOffButton.Require<UiButton>().Interactable = shown;
        examineTurnOffButton.SceneObject.SetActive(shown);
    }

    /// <summary>
    /// Goes round the DisplayActionMenu setter, so no slide is started and the focus does not move.
    /// </summary>
    void HideActionMenuAtOnce()
    {
        tweenSlideOutActionMenu?.Kill();
        actionMenu.Position = OffPos;
        AllowActions(false);
        displayActionMenu = false;
    }

    void AllowActions(bool allowed) => actionMenuButtons.ForEach(button => button.Interactable = allowed);
}
