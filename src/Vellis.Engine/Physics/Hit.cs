namespace Vellis.Engine;

/// <summary>What a cast met: where on the surface, the normal out of it, and how far the cast had travelled.</summary>
public readonly record struct Hit(Collider Collider, Vector3 Point, Vector3 Normal, float Distance)
{
    /// <summary>The transform of the collider that was hit.</summary>
    public Transform Transform => Collider.Transform;

    public SceneObject SceneObject => Collider.SceneObject;

    public RigidBody? Body => Collider.Body;
}
