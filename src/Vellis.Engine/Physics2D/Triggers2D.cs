using nkast.Aether.Physics2D.Collision;

namespace Vellis.Engine;

/// <summary>
/// Finds the objects whose 2D colliders overlap, where one is a trigger and one has a body, and tells their components.
/// Two objects meet once, however many colliders each has.
/// </summary>
sealed class Triggers2D
{
    readonly List<(Collider2D First, Collider2D Second)> overlaps = [];
    HashSet<(SceneObject, SceneObject)> touching = [];
    HashSet<(SceneObject, SceneObject)> touchedBefore = [];

    public void Update(List<Collider2D> colliders)
    {
        (touching, touchedBefore) = (touchedBefore, touching);
        touching.Clear();
        overlaps.Clear();
        foreach (var collider in colliders)
        {
            if (collider.Body != null && collider.Fixture != null)
                FindOverlaps(collider);
        }

        foreach (var (first, second) in overlaps)
        {
            // An earlier callback of this step may have hidden or disarmed either.
            if (!first.IsActiveAndEnabled || !second.IsActiveAndEnabled)
                continue;

            var callback = touchedBefore.Contains((first.SceneObject, second.SceneObject)) ? Component.Stay2D : Component.Enter2D;
            first.SceneObject.Notify(second, callback);
            second.SceneObject.Notify(first, callback);
        }
    }

    void FindOverlaps(Collider2D collider)
    {
        var shape = collider.Fixture!.Shape;
        var pose = collider.Fixture.Body.GetTransform();
        shape.ComputeAABB(out var box, ref pose, 0);
        foreach (var other in Physics2D.Near(box))
        {
            if (other.Body == collider.Body || !(collider.IsTrigger || other.IsTrigger) || !other.IsActiveAndEnabled)
                continue;

            var otherPose = other.Fixture!.Body.GetTransform();
            if (Collision.TestOverlap(shape, 0, other.Fixture.Shape, 0, ref pose, ref otherPose)
                && touching.Add((collider.SceneObject, other.SceneObject)))
            {
                touching.Add((other.SceneObject, collider.SceneObject));
                overlaps.Add((collider, other));
            }
        }
    }
}
