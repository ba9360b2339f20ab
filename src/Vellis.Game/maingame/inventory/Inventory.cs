namespace OrsoloClone;

/// <summary>The few items that the player carries, and which of them is in hand.</summary>
public sealed partial class Inventory : Component
{
    public enum States { Gameplay, InventoryDisplay, CantDisplay }

    const string ItemChange = "ItemChange";
    const float RaiseSeconds = 0.5f;
    const float DropClearance = 0.2f;

    static readonly Vector3 StowedPosition = new(0, -0.5f, 0);

    // Marks the tweens of a swap, so that ending one leaves an item's own alone.
    readonly object swapTweens = new();
    Routine? swapRoutine;
    bool cantChangeItem;

    [Nearest] public pReferences r = null!;
    public int maxItems = 3;
    public float changeItemDuration = 0.5f;
    public Transform headHoldOffset = null!;
    public Transform bodyHoldOffset = null!;
    public Transform itemDropPt = null!;

    /// <summary>A swap or a turn of the wheel is under way.</summary>
    [Runtime] public bool isBusy;

    /// <summary>None is the empty hand.</summary>
    [Runtime] public ItemInteractable? EquippedItem;

    /// <summary>The item in hand is sinking out of sight to make way for another, and is no longer there to be used.</summary>
    [Runtime] public bool isPuttingAway;

    /// <summary>In the order of their taking.</summary>
    [Runtime] public List<ItemInteractable> items = [];

    public StateMachine<States> fsm => field ??= new StateMachine<States>(this);

    public bool isFull => items.Count >= maxItems;

    static InputPlayer inputPlayer => InputPlayer.Main;

    /// <summary>The empty hand's slot comes after the items'.</summary>
    int handSlot => items.Count;

    int totalSlots => items.Count + 1;

    int EquippedSlot => EquippedItem != null && items.IndexOf(EquippedItem) is >= 0 and var slot ? slot : handSlot;

    public bool PickupItem(ItemInteractable item)
    {
        // Taking an item from a puzzle spot offers it twice: once by the item, once by the spot's graph.
        if (items.Contains(item))
            return true;
        if (isFull)
            return false;

        SetLayer(item, LayerNames.Ui);
        items.Add(item);
        if (fsm.State == States.InventoryDisplay)
            fsm.Change(States.InventoryDisplay);
        else
            SwapTo(item);
        return true;
    }

    public void DropItem()
    {
        if (EquippedItem is not { } item)
            return;

        item.Transform.Position = ClearOfWalls(itemDropPt.Position);
        item.Throw(r.camera.Transform.Forward);
        ClearEquippedItem();
    }

    public void ClearEquippedItem()
    {
        if (EquippedItem is not { } item)
            return;

        EndSwap();
        SetLayer(item, LayerNames.ScenarioCollision);
        items.Remove(item);
        EquippedItem = null;
        SwapTo(null);
    }

    public void ClearInventory()
    {
        EndSwap();
        EquippedItem?.Unequip();
        EquippedItem = null;
        foreach (var item in items)
        {
            item.SceneObject.SetActive(false);
            item.Transform.SetParent(null);
            item.Transform.Position = Vector3.Zero;
            SetLayer(item, LayerNames.ScenarioCollision);
        }
        items.Clear();
    }

    public bool CheckForItem(string name) => items.Exists(item => item.SceneObject.Name == name);

    public void CantChangeItem(bool blocked) => cantChangeItem = blocked;

    /// <summary>The hand is drawn over the world and may well be inside a wall. What leaves it must start on this side.</summary>
    public Vector3 ClearOfWalls(Vector3 point)
    {
        var eye = r.camera.Transform.Position;
        var reach = point - eye;
        return Physics.Raycast(eye, reach, out var wall, reach.Length() + DropClearance, LayerNames.BlocksSight, hitTriggers: false)
            ? wall.Point - reach.Normalized * DropClearance
            : point;
    }

    protected override void OnStart() => fsm.Change(States.Gameplay);

    protected override void OnEnable() => MessagesOrsolo.ClearHoldingItemPlayerEvent += ClearEquippedItem;

    protected override void OnDisable() => MessagesOrsolo.ClearHoldingItemPlayerEvent -= ClearEquippedItem;

    static void SetLayer(ItemInteractable item, string layer)
    {
        foreach (var renderer in item.GetAllInChildren<Renderer>(includeInactive: true))
            renderer.SceneObject.Layer = Layers.Of(layer);
    }

    void Gameplay_Enter()
    {
        inputPlayer.On(ItemChange, InputEdge.Pressed, CycleForward);
        inputPlayer.On(ItemChange, InputEdge.NegativePressed, CycleBack);
        SwapTo(EquippedItem);
    }

    void Gameplay_Exit()
    {
        inputPlayer.Off(ItemChange, InputEdge.Pressed, CycleForward);
        inputPlayer.Off(ItemChange, InputEdge.NegativePressed, CycleBack);
    }

    ItemInteractable? ItemAt(int slot) => slot < items.Count ? items[slot] : null;

    void CycleForward() => Cycle(1);

    void CycleBack() => Cycle(-1);

    void Cycle(int step)
    {
        if (!isBusy && !cantChangeItem && r.playerStates.StateCheck() != PlayerStates.States.Menu)
            SwapTo(ItemAt((EquippedSlot + step + totalSlots) % totalSlots));
    }

    void SwapTo(ItemInteractable? newItem)
    {
        EndSwap();

        // An item taken a moment ago may never have reached the hand.
        foreach (var item in items)
        {
            if (item != newItem && item != EquippedItem)
                Stow(item);
        }
        swapRoutine = Scheduler.Run(Swap(newItem), this);
    }

    IEnumerator<Wait> Swap(ItemInteractable? newItem)
    {
        isBusy = true;
        if (EquippedItem is { } old && old != newItem)
        {
            isPuttingAway = true;
            old.Transform.TweenLocalPosition(old.UnequipPosition, changeItemDuration / 2).WithId(swapTweens);
            yield return Wait.Seconds(changeItemDuration / 2);
            isPuttingAway = false;
            old.Unequip();
            old.SceneObject.SetActive(false);
        }

        EquippedItem = newItem;
        if (newItem != null)
        {
            var withHead = newItem.HoldWith == ItemInteractable.HoldTypes.Head;
            var held = (withHead ? headHoldOffset : bodyHoldOffset).LocalPosition + newItem.HoldingOffset;
            newItem.isBusyPickingUp = true;
            newItem.Transform.SetParent(withHead ? r.head : Transform);
            newItem.SceneObject.SetActive(true);
            newItem.Equip();
            newItem.Transform.TweenLocalPosition(held, RaiseSeconds).WithId(swapTweens);
            newItem.Transform.TweenLocalAngles(newItem.HoldingRotation, RaiseSeconds).WithId(swapTweens);
            yield return Wait.Seconds(RaiseSeconds);
            newItem.isBusyPickingUp = false;
        }
        isBusy = false;
    }

    void EndSwap()
    {
        swapRoutine?.Stop();
        Tween.KillAll(swapTweens);
        EquippedItem?.isBusyPickingUp = false;
        isBusy = isPuttingAway = false;
    }

    void Stow(ItemInteractable item)
    {
        item.SceneObject.SetActive(false);
        item.Transform.SetParent(r.head);
        item.Transform.LocalScale = item.InitialScale;
        item.Transform.LocalPosition = StowedPosition;
    }
}
