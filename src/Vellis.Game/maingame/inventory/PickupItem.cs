namespace OrsoloClone.Tasks;

/// <summary>Gives the player back the item that lies in a puzzle spot. With no room for it, it fails and the item stays.</summary>
public sealed class PickupItem : ActionTask<StateInteractable>
{
    public override string Info => $"<b>Pick Up Item</b> from {AgentLabel}";

    protected override void OnExecute()
    {
        if (Agent.ItemUsed is not { } item)
        {
            Fail("No item lies in the puzzle spot");
            return;
        }

        if (SceneObject.FindComponent<Inventory>() is { isFull: true } inventory && !inventory.items.Contains(item))
        {
            End(false);
            return;
        }

        item.PlacedInPuzzle = null;
        item.Interact();
        Agent.ItemUsed = null;
        End();
    }
}
