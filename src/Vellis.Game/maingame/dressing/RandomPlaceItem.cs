namespace OrsoloClone;

/// <summary>Hides items at points. An item moves with its point, as in a drawer.</summary>
public sealed class RandomPlaceItem : ItemScatterer<Transform>
{
    protected override void Put(Transform item, Transform place)
    {
        item.SetParent(place);
        (item.LocalPosition, item.LocalRotation) = (Vector3.Zero, Quaternion.Identity);
    }
}
