/// <summary>Keeps a tagged object that lands on it: the object moves with it and collides no more.</summary>
public sealed class ParentOnCollision : Component
{
    public string tagOfCollider = Tags.Scenario;
    public string changeLayerTo = LayerNames.ScenarioNoCollisionsRaycastOnly;

    protected override void OnCollisionEnter(Contact contact)
    {
        if (!contact.Collider.HasTag(tagOfCollider))
            return;

        contact.Transform.SetParent(Transform);
        contact.SceneObject.Layer = Layers.Of(changeLayerTo);
    }
}
