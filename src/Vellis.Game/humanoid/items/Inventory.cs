namespace Humanoid;

/// <summary>The items that a character carries, and the one of them in its hand.</summary>
public sealed class Inventory : Component
{
    public const int maxInventorySize = 4;

    public static Action<List<Item>>? RefreshMenuUiEvent;

    [Nearest] public hReferences r = null!;

    /// <summary>Carried items hang from this; it goes where the right hand goes.</summary>
    public Transform HandLockR = null!;

    [Runtime] public Item? EquippedHand;

    /// <summary>In the order of picking up.</summary>
    public List<Item> Items = [];

    bool lockEquip;
    bool lockDrop;
    bool parentToHand;

    /// <summary>Whether the hand lock rides on the hand bone, as the aim solvers need, or merely follows it.</summary>
    [Runtime]
    public bool ParentToHand
    {
        get => parentToHand;
        set
        {
            HandLockR.SetParent(value ? Hand : Transform);
            HandLockR.SetTo(Hand);
            parentToHand = value;
        }
    }

    Transform Hand => r.CharacterModel.Armature[BoneName.hand_r];

    public void PickUp(Item newItem)
    {
        string subtitle = "Inventory full";
        if (Items.Count < maxInventorySize)
        {
            Items.Add(newItem);
            newItem.Collect(HandLockR);
            Message.Sounds.PickupItemEvent?.Invoke();
            Message.Items.Examine3dEvent?.Invoke(newItem);
            var data = newItem.Data;
            subtitle = $"You got {(newItem.Amount < 2 ? data.SingleAmountPronoun : data.PluralAmountPronoun)} {data.Name}";
        }
        else
        {
            Message.Sounds.CantPickupItemEvent?.Invoke();
        }

        Message.Scenario.SubtitlesEvent?.Invoke([subtitle]);
        RefreshMenuUiEvent?.Invoke(Items);
    }

    public void EquipHand(Item? item)
    {
        if (!lockEquip)
            ChangeHand(item);
    }

    public void EquipHandExplicitToggle(Item item, bool toggle) => EquipHand(toggle ? item : null);

    /// <summary>Goes from the empty hand through everything that can be held, and back to the empty hand.</summary>
    public void EquipShufflePressed()
    {
        var candidates = Items.FindAll(item => item.Data.CanEquipHand);
        int next = EquippedHand is null ? 0 : candidates.IndexOf(EquippedHand) + 1;
        EquipHand(next < candidates.Count ? candidates[next] : null);
    }

    public void Drop(Item? item)
    {
        if (lockDrop)
            return;

        if (item is not null)
        {
            Message.Sounds.CantPickupItemEvent?.Invoke();
            RemoveFromListUnequip(item);
            item.Drop();
        }

        RefreshUi();
    }

    public void DropPressed() => Drop(EquippedHand);

    /// <summary>The item goes on hanging from the hand lock, hidden, unless the caller moves it.</summary>
    public void RemoveFromListUnequip(Item? item)
    {
        if (item is null)
            return;

        // Not even the equip lock keeps in the hand what is no longer carried.
        if (item == EquippedHand)
            ChangeHand(null);
        else if (item.Equip)
            EquipHand(null);

        item.Equip = false;
        Items.RemoveAll(carried => carried == item);
    }

    /// <summary>Answers with the amount taken, or -1 if no such item is carried.</summary>
    public void RemoveAmountCallbackResult(ItemData itemData, int amountRequested, Action<int> callback)
    {
        if (Items.Find(carried => carried.Data == itemData) is not { } item)
        {
            callback(-1);
            return;
        }

        int had = item.Amount;
        item.Amount = had - amountRequested;
        item.ShowAmount(item.Amount);
        if (item.Amount <= 0)
            RemoveFromListUnequip(item);

        callback(Math.Min(had, amountRequested));
    }

    public void CallbackItems(Action<List<Item>> callback) => callback(Items);

    public void RefreshUi()
    {
        RefreshMenuUiEvent?.Invoke(Items);
        Message.Ui.HandEquippedNameEvent?.Invoke(EquippedHand?.Data.Name ?? "EMPTY");
    }

    public void Lock(bool lockEquip, bool lockDrop) => (this.lockEquip, this.lockDrop) = (lockEquip, lockDrop);

    protected override void OnEnable()
    {
        Message.Scenario.ItemPickupEvent += PickUp;
        Message.Items.RemoveAmountFromInventoryEvent += RemoveAmountCallbackResult;
        Message.Items.LockInventory += Lock;
        Message.Items.RequestRefreshInventoryMenuUiEvent += RefreshUi;
        Message.Items.EquipHandExplicitToggleEvent += EquipHandExplicitToggle;
        Message.Items.DropItemEvent += Drop;
        Message.Items.RemoveFromInventoryListEvent += RemoveFromListUnequip;
        Message.Items.CallbackItemsEvent += CallbackItems;
    }

    protected override void OnDisable()
    {
        Message.Scenario.ItemPickupEvent -= PickUp;
        Message.Items.RemoveAmountFromInventoryEvent -= RemoveAmountCallbackResult;
        Message.Items.LockInventory -= Lock;
        Message.Items.RequestRefreshInventoryMenuUiEvent -= RefreshUi;
        Message.Items.EquipHandExplicitToggleEvent -= EquipHandExplicitToggle;
        Message.Items.DropItemEvent -= Drop;
        Message.Items.RemoveFromInventoryListEvent -= RemoveFromListUnequip;
        Message.Items.CallbackItemsEvent -= CallbackItems;
    }

    protected override void OnStart()
    {
        EquipHand(null);
        ParentToHand = false;

        // Late, when the hand has this frame's pose; any sooner and the item would trail behind it.
        FrameLoop.Start(loopUpdate, this, Segment.Late);
    }

    void loopUpdate()
    {
        if (!parentToHand)
            HandLockR.SetTo(Hand);
    }

    void ChangeHand(Item? item)
    {
        EquippedHand = item;

        // The others let go first, so that they cannot undo what the new item announces.
        foreach (var carried in Items)
        {
            if (carried != item)
                carried.Equip = false;
        }

        if (item is not null && Items.Contains(item))
            item.Equip = true;

        r.HandAnimation?.State = item is null ? HandAnimation.StateType.Bypass : HandAnimation.StateType.HoldRight;
        RefreshUi();
    }
}
