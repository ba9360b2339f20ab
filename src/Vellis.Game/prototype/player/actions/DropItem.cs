/// <summary>Puts what the inventory drops at the player's hand.</summary>
public sealed class DropItem : Component
{
    public Transform DropHand = null!;

    protected override void OnEnable() => InventoryOld.inActions.DropEvent += Place;

    protected override void OnDisable() => InventoryOld.inActions.DropEvent -= Place;

    void Place(Transform dropped) => dropped.SetTo(DropHand);
}
