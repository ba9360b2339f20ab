namespace Vellis.Engine;

/// <summary>
/// A collision as one side sees it: <paramref name="Collider"/> is the other side's, the normal points away from it, and
/// the relative velocity is the other side's velocity less this side's, from just before they met.
/// </summary>
public readonly record struct Contact(Collider Collider, Collider Own, Vector3 Point, Vector3 Normal, Vector3 RelativeVelocity)
{
    public Transform Transform => Collider.Transform;

    public SceneObject SceneObject => Collider.SceneObject;

    public RigidBody? Body => Collider.Body;

    internal Contact Mirrored => new(Own, Collider, Point, -Normal, -RelativeVelocity);
}
