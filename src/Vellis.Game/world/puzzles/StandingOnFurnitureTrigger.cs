/// <summary>Makes a piece of furniture light and smooth while the player stands on it.</summary>
public sealed class StandingOnFurnitureTrigger : Component
{
    const float MassUnderfoot = 0.01f;

    public Component ScenarioScript = null!;
    public RigidBody FurnitureRigidbody = null!;
    public Collider FurnitureCollider = null!;

    float massDefault;
    float dragDefault;
    PhysicsMaterial? physicMaterialDefault;

    protected override void OnStart()
    {
        // These values are read once, and the player's stepping off puts them back, so a change
        // made to the furniture by other code in the meantime is overwritten then.
        massDefault = FurnitureRigidbody.Mass;
        dragDefault = FurnitureRigidbody.Drag;
        physicMaterialDefault = FurnitureCollider.Material;
    }

    protected override void OnTriggerEnter(Collider other)
    {
        if (other.HasTag(Tags.Player))
            Apply(MassUnderfoot, 0, null, usable: false);
    }

    protected override void OnTriggerExit(Collider other)
    {
        if (other.HasTag(Tags.Player))
            Apply(massDefault, dragDefault, physicMaterialDefault, usable: true);
    }

    /// <summary>
    /// Stepping on and stepping off both go through here, so the four settings change together.
    /// ScenarioScript is disabled along with the lightening and enabled again with the return.
    /// </summary>
    void Apply(float mass, float drag, PhysicsMaterial? material, bool usable)
    {
        FurnitureRigidbody.Mass = mass;
        FurnitureRigidbody.Drag = drag;
        FurnitureCollider.Material = material;
        ScenarioScript.Enabled = usable;
    }
}
