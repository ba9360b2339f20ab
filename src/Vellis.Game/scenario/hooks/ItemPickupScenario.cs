namespace Scenario;

/// <summary>Owns the tree that asks whether to take an item.</summary>
public sealed class ItemPickupScenario : Component
{
    /// <summary>An offer to the slot inventory: an item, its amount, and a callback that hears whether it was taken.</summary>
    public static Action<ItemOld.ItemMain, int, Action<bool>>? PickupAttemptEvent;

    DialogueTree dialogueTree = null!;
    Item? cachedItem;

    public void StartDialogue(Item item)
    {
        cachedItem = item;
        dialogueTree.Blackboard.Set("ItemName", item.Data.Name);
        dialogueTree.Blackboard.Set("Amount", item.Amount < 2 ? item.Data.SingleAmountPronoun : item.Data.PluralAmountPronoun);
        Message.Scenario.DialogueTreeStartEvent?.Invoke(dialogueTree);
    }

    public void PickupItem()
    {
        if (cachedItem.Exists())
            Message.Scenario.ItemPickupEvent?.Invoke(cachedItem);
    }

    // Trees written for the slot inventory call these four; this inventory does their work itself.
    public void CanvasOff() { }

    public void DisableItemObject() { }

    public bool AttemptPickup() => false;

    public string GetName() => "";

    protected override void OnCreate() => dialogueTree = Require<DialogueTree>();

    protected override void OnEnable() => Message.Scenario.ItemPickupDialogueEvent += StartDialogue;

    protected override void OnDisable() => Message.Scenario.ItemPickupDialogueEvent -= StartDialogue;
}
