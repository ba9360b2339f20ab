/// <summary>A spot on which items are used. A fitting item sets the tree's "State" and plays the tree.</summary>
public sealed class PuzzleScenario : DialogueTreeScenario
{
    const string StateVariable = "State";

    /// <summary>Whether a fitting item leaves the inventory and stays here.</summary>
    public bool keepItem;

    public bool keepMultiple;
    public Transform? UsedItem;
    public ItemData? UsedItemData;
    public string UsedItemName = "";
    public ItemToPuzzleState[] itemStates = [];

    [Runtime]
    public int state
    {
        // The value lives in the tree's blackboard, not in this object, so the tree and this
        // property read and write the same number.
        get => dialogueTree.Blackboard.Get<int>(StateVariable);
        set => dialogueTree.Blackboard.Set(StateVariable, value);
    }

    public void InspectedWithItem(Transform spot, Item item)
    {
        if (spot != Transform)
            return;

        // Matches on the item's data, not on the item itself, so different items sharing that data
        // fit alike. The first matching row wins.
        if (Array.Find(itemStates, row => row.ItemData == item.Data) is not { } fit)
        {
            Message.Scenario.SubtitlesEvent?.Invoke(["Can't use this here"]);
            return;
        }

        // With keepMultiple set, a further item is accepted and takes over UsedItem, so
        // TakeUsedItem hands back the latest one.
        if (keepItem && UsedItem.Exists() && !keepMultiple)
        {
            Message.Ui.InventoryUiToggleEvent?.Invoke(false);
            Message.Scenario.SubtitlesEvent?.Invoke([$"There's a {UsedItemName} here already"]);
            return;
        }

        if (keepItem)
            Keep(item);

        // Must come before Answer, because the tree that Answer starts finds its branch through
        // this value.
        state = fit.GoToState;
        Message.Ui.InventoryUiToggleEvent?.Invoke(false);
        Answer();
    }

    public void TakeUsedItem()
    {
        if (!UsedItem.Exists())
            return;

        var item = UsedItem.SceneObject.Require<Item>();
        Message.Scenario.ItemPickupEvent?.Invoke(item);

        bool refused = false;
        // The pickup event returns no result, so the inventory is asked whether it now holds the
        // item. The callback has to run within this call, as refused is read on the next line; a
        // refused item stays recorded here.
        Message.Items.CallbackItemsEvent?.Invoke(carried => refused = !carried.Contains(item));
        if (refused)
            return;

        UsedItem = null;
        UsedItemName = "";
    }

    protected override void OnStart() => SceneObject.Tag = Tags.ScenarioPuzzle;

    protected override void OnEnable()
    {
        // The base subscription keeps a plain inspection without an item working.
        base.OnEnable();
        Message.Scenario.InspectWithItemEvent += InspectedWithItem;
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        Message.Scenario.InspectWithItemEvent -= InspectedWithItem;
    }

    void Keep(Item item)
    {
        // Recorded before the item leaves the inventory, and placed in the world only after it.
        UsedItem = item.Transform;
        UsedItemData = item.Data;
        UsedItemName = item.Data.Name;
        Message.Items.RemoveFromInventoryListEvent?.Invoke(item);
        item.PlaceKinematic();
    }

    /// <summary>An item that fits, and the state that it puts the puzzle in.</summary>
    public sealed class ItemToPuzzleState
    {
        public ItemData ItemData = null!;
        public int GoToState;
    }
}
