namespace OrsoloClone.Tasks;

/// <summary>Does in a graph what <see cref="PlaceItem"/> does, and can let the item fall afterwards.</summary>
public sealed class PlaceItemTask : ActionTask<StateInteractable>
{
    public Param<Transform?> placePt = new();
    public Param<float> placeDuration = new();
    public Param<bool> cantPickup = new();
    public Param<bool> setBusy = new();
    public Param<bool> WaitActionFinished = new();
    public Param<bool> isKinematic = true;

    protected override void OnExecute()
    {
        var holder = Agent;
        if (holder.ItemUsed is not { } item)
        {
            Fail("No item was used on the holder");
            return;
        }

        if (!Has(placePt, out var point))
            return;

        holder.IsBusy |= setBusy.Value;
        PlaceItem.Move(item, holder, point, placeDuration.Value, cantPickup.Value);

        // Not the item's own tween, which whoever takes the item may kill.
        EndAfter(new Tween(this, placeDuration.Value, static () => static _ => { }), WaitActionFinished.Value, () =>
        {
            holder.IsBusy &= !setBusy.Value;
            if (!isKinematic.Value)
                item.ResetToPickupable();
        });
    }
}
