using OrsoloClone;

namespace Vellis.Dev;

// Bottles and tins to throw: where one lands the noise draws the Vellis to look, away from the player.
public partial class WaryPlayer
{
    const float ThrowLength = 8;
    const float ShortestThrow = 5;
    const float CarriesTo = 18;
    const float WellAway = 6;
    const float PickUpWithin = 6;

    static readonly LayerMask Stops = LayerMask.Of("Wall", "Ground", "Ceiling", "Door", "Furniture");

    readonly HashSet<ThrowableItem> decoys = [];

    ThrowableItem? Decoy => decoys.FirstOrDefault(decoy => R.inventory.items.Contains(decoy));

    /// <summary>Things that the player means to use, and never throws as a decoy.</summary>
    protected virtual bool IsSpare(ThrowableItem item) => true;

    /// <summary>Takes up a bottle or a tin that lies a few steps off, when the hands have room and hold none.</summary>
    public void StockUp()
    {
        if (!Evades || Vellis is not Perceiver || Decoy != null || R.inventory.items.Count >= R.inventory.maxItems - 1 || !HasTime)
            return;

        var (nearest, walk) = ((ThrowableItem?)null, PickUpWithin);
        foreach (var item in SceneObject.FindComponents<ThrowableItem>())
        {
            if (!item.SceneObject.IsActive || !IsSpare(item) || item.GetInParents<Inventory>() != null || item.GetInParents<CabinetsInteractable>() != null)
                continue;
            if (Vellis.Route(Position, item.Transform.Position) is { Length: var length } && length < walk)
                (nearest, walk) = (item, length);
        }
        if (nearest == null)
            return;

        Use(nearest);
        if (TryUntil(() => R.inventory.EquippedItem == nearest && !R.inventory.isBusy, seconds: 2))
        {
            decoys.Add(nearest);
            Step("takes a decoy");
        }
    }

    /// <summary>Puts a decoy down to make room for something that is needed.</summary>
    public void MakeRoom()
    {
        if (R.inventory.isFull && Decoy is { } decoy)
            Drop(decoy.SceneObject.Name);
    }

    /// <summary>
    /// Throws a decoy where it lands nearer the Vellis than the player, well away from them, and within earshot of where the
    /// Vellis is thought to be; then keeps still for a moment. False when it is hunting, or there is no decoy or no such place.
    /// </summary>
    bool ThrowDecoy()
    {
        if (Vellis is not Perceiver { IsAwake: true, IsHunting: false } senses || Decoy is not { } decoy)
            return false;

        var eye = Eye.Position;
        var (aim, best) = (Vector3.Zero, 0f);
        for (var yaw = 0; yaw < 360; yaw += 15)
        {
            var way = Rotations.Euler(0, yaw, 0) * Vector3.UnitZ;
            var landing = Physics.Raycast(eye, way, out var hit, ThrowLength, Stops, hitTriggers: false) ? hit.Point - way * 0.3f : eye + way * ThrowLength;

            // The floor under where it lands, not the nearest floor, which may lie beyond the wall that it hits.
            if (Vector3.Distance(landing, eye) < ShortestThrow
                || !Physics.Raycast(landing, Vector3.Down, out var ground, 3, Stops, hitTriggers: false) || !NavMesh.FindNearest(ground.Point, 0.5f, out var floor)
                || Vector3.Distance(floor.Position, senses.Position) > CarriesTo)
                continue;
            var mine = Vellis.Route(Position, floor.Position)?.Length ?? 0;
            var its = Vellis.Route(senses.Position, floor.Position)?.Length ?? float.MaxValue;
            if (mine > WellAway && mine - its > best)
                (aim, best) = (eye + way * 4, mine - its);
        }
        if (best <= 0)
            return false;

        Stop();
        Equip(decoy.SceneObject.Name);
        LookAt(aim);
        Tap(HouseButton.Use);
        Step("throws a decoy");
        Until("the decoy has left the hand", () => !R.inventory.items.Contains(decoy), seconds: 1);
        decoys.Remove(decoy);
        TryUntil(() => HasTime || Vellis.SeesPlayer, seconds: 4);
        return true;
    }
}
