namespace OrsoloClone;

/// <summary>Moves the item that the player has just used on this holder out of the hand and into its place.</summary>
public sealed class PlaceItem : Component
{
    /// <summary>The item's pose in the holder; a child of it.</summary>
    public Transform placePt = null!;

    public float placeDuration;
    public bool cantPickup;
    public SceneEvent PlacedFinishedEvent = new();
    [Nearest] public StateInteractable states = null!;

    public void Place()
    {
        if (states.ItemUsed is not { } item)
            return;

        states.IsBusy = true;
        Move(item, states, placePt, placeDuration, cantPickup).OnComplete(() =>
        {
            states.IsBusy = false;
            PlacedFinishedEvent.Invoke();
        });
    }

    /// <summary>Gives the tween that ends last.</summary>
    internal static Tween Move(ItemInteractable item, StateInteractable holder, Transform point, float seconds, bool isKept)
    {
        MessagesOrsolo.ClearHoldingItemPlayerEvent?.Invoke();
        item.Unequip();
        if (isKept)
            item.PlacedInPuzzle = holder;

        item.Transform.SetParent(holder.Transform);
        item.Transform.TweenLocalPosition(point.LocalPosition, seconds);
        return item.Transform.TweenLocalRotation(point.LocalRotation, seconds);
    }
}
