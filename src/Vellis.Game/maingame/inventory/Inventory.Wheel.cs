/*
 * Runs the inventory's wheel state: entering lays the items and the empty hand out in a circle,
 * and leaving stows the items again. Slots follow the order of the item list, with the empty hand
 * last, so angles and wrap-around both rest on totalSlots. Turn moves the selection through Select
 * and holds isBusy until the spinner arrives. Take only records the choice in EquippedItem and
 * closes the wheel; the item is raised by SwapTo once Gameplay is entered.
 */
namespace OrsoloClone;

// The wheel: the carried items on a spinner that has a camera of its own.
public sealed partial class Inventory
{
    const float SlotSpinSpeed = 100;
    const float SpinnerRiseSeconds = 0.25f;

    static readonly Vector3 SpinnerLowered = new(0, -0.25f, 0);
    static readonly string[] TurnActions = [ItemChange, InputNames.HorizontalMove];
    static readonly string[] TakeActions = [InputNames.Jump, InputNames.Action];

    Routine? spinRoutine;

    public Camera camInventory = null!;

    /// <summary>One more than <see cref="maxItems"/>, for the empty hand.</summary>
    public Transform[] itemPts = [];

    public Transform spinner = null!;
    public float spinnerRadius = 1;
    public float spinnerTurnDuration = 0.5f;
    public Transform emptyItemMesh = null!;
    public SceneObject canvas = null!;
    public UiText ItemTextUi = null!;
    public UiText DescriptionTextUi = null!;
    public UiText lockpicksTextUi = null!;
    public SceneObject arrowsUi = null!;
    public SoundSource rotateSpinnerAudioSource = null!;

    /// <summary>The slot at the front of the wheel.</summary>
    public int itemSelected { get; private set; }

    Vector3 SlotAngles(int slot) => new(0, slot * 360f / totalSlots, 0);

    void InventoryDisplay_Enter()
    {
        // A swap still running would go on tweening an item after it is hung on the wheel.
        // Stopping it also frees isBusy, without which Turn would refuse.
        EndSwap();
        for (var slot = 0; slot < totalSlots; slot++)
        {
            // The angle comes before the position, which is read off the slot's Forward. Two items
            // make three slots, at 0, 120 and 240 degrees.
            itemPts[slot].LocalEulerAngles = SlotAngles(slot);
            itemPts[slot].Position = spinner.Position + itemPts[slot].Forward * spinnerRadius;
            if (ItemAt(slot) is { } item)
                Exhibit(item, itemPts[slot]);
        }
        emptyItemMesh.SetParent(itemPts[handSlot], keepWorldPose: false);
        emptyItemMesh.LocalPosition = Vector3.Up;
        emptyItemMesh.SceneObject.SetActive(true);

        // Assigned before the call, so that Select straightens this slot first and not one left
        // from the last opening.
        Select(itemSelected = EquippedSlot);
        spinner.LocalEulerAngles = -SlotAngles(itemSelected);
        camInventory.SceneObject.SetActive(true);
        spinner.TweenLocalPosition(Vector3.Zero, SpinnerRiseSeconds);
        arrowsUi.SetActive(items.Count > 0);
        lockpicksTextUi.Text = $"{LanguageManager.GetOr("inventory_lockpicks", "Lockpicks")}: {LockpickItem.lockpickCount}";
        canvas.SetActive(true);
        BindWheel(inputPlayer.On);
    }

    void InventoryDisplay_Exit()
    {
        spinRoutine?.Stop();
        Tween.KillAll(spinner);
        spinner.LocalPosition = SpinnerLowered;
        camInventory.SceneObject.SetActive(false);
        canvas.SetActive(false);
        items.ForEach(Stow);
        BindWheel(inputPlayer.Off);
    }

    /// <summary>
    /// Takes On or Off, so that the bindings removed are exactly those added.
    /// </summary>
    void BindWheel(Action<string, InputEdge, Action> bind)
    {
        foreach (var action in TurnActions)
        {
            bind(action, InputEdge.Pressed, TurnForward);
            bind(action, InputEdge.NegativePressed, TurnBack);
        }
        foreach (var action in TakeActions)
            bind(action, InputEdge.Pressed, Take);
    }

    static void Exhibit(ItemInteractable item, Transform slotPoint)
    {
        item.Transform.SetParent(slotPoint, item.InventoryPos, item.InventoryRot);
        item.Transform.LocalScale = item.InventoryScale;
        item.SceneObject.SetActive(true);
        item.OnInventory();
    }

    void Select(int slot)
    {
        spinRoutine?.Stop();
        // Still the old slot here: it is squared up from wherever its spin left it, before the new
        // one starts.
        itemPts[itemSelected].LocalEulerAngles = SlotAngles(itemSelected);
        itemSelected = slot;
        spinRoutine = FrameLoop.Start(() => itemPts[slot].Rotate(0, SlotSpinSpeed * Clock.Delta, 0), this);

        var item = ItemAt(slot);
        ItemTextUi.Text = item == null ? LanguageManager.GetOr("inventory_none", "None") : $"{item.InteractionString} {slot + 1}/{maxItems}";
        DescriptionTextUi.Text = item?.ExamineString ?? "";
    }

    void TurnForward() => Turn(1);

    void TurnBack() => Turn(-1);

    void Turn(int step)
    {
        if (isBusy)
            return;

        isBusy = true;
        // Adding totalSlots keeps a step back from slot 0 positive: with three slots, (0 - 1 + 3)
        // % 3 is 2, the empty hand.
        Select((itemSelected + step + totalSlots) % totalSlots);
        spinner.TweenLocalAngles(-SlotAngles(itemSelected), spinnerTurnDuration).OnComplete(() => isBusy = false);
        rotateSpinnerAudioSource.Play();
    }

    void Take()
    {
        EquippedItem = ItemAt(itemSelected);

        // A frame later, so that the same press is not also a jump.
        Scheduler.Run(CloseNextFrame(), this);
    }

    IEnumerator<Wait> CloseNextFrame()
    {
        yield return Wait.EndOfFrame;
        yield return Wait.Frame;
        // The player may have left the inventory during the wait, or a second press may have
        // closed it already; LastState would then leave the wrong state.
        if (r.playerStates.StateCheck() == PlayerStates.States.Inventory)
            r.playerStates.LastState();
    }
}
