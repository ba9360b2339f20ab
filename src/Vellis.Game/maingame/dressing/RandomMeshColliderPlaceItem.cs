/*
 * Supplies the placing step for the base class's random deal: the item goes offsetY above the
 * centre of the collider's bounds, then becomes a child of that collider's transform.
 */
namespace OrsoloClone;

/// <summary>Lays items on the middle of surfaces.</summary>
public sealed class RandomMeshColliderPlaceItem : ItemScatterer<MeshCollider>
{
    public float offsetY = 0.05f;

    protected override void Put(Transform item, MeshCollider place)
    {
        item.Position = place.Bounds.Center + Vector3.Up * offsetY;
        item.SetParent(place.Transform);
    }
}
