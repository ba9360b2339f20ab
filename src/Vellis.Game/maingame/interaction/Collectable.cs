namespace OrsoloClone;

/// <summary>Something that flies to the hand and is gone, without taking a place in the inventory.</summary>
public abstract class Collectable : Interactable
{
    bool isInFlight;

    public sealed override void Interact()
    {
        if (isInFlight)
            return;

        isInFlight = true;
        MessagesOrsolo.PickupCollectEvent?.Invoke(Transform);
        OnCollected();
    }

    protected abstract void OnCollected();

    protected override void OnDisable() => isInFlight = false;
}
