/// <summary>Leaves a flying piece where it first meets the ground.</summary>
public sealed class ImpactDisableColliderIsKinematic : Component
{
    protected override void OnCollisionEnter(Contact contact)
    {
        if (contact.Collider.SceneObject.Layer != Layers.Of(LayerNames.Ground))
            return;

        Get<Collider>()?.Remove();
        Require<RigidBody>().IsKinematic = true;
    }
}
