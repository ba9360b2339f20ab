/// <summary>A trap volume that cuts whichever of the contestant's bones enters it.</summary>
public sealed class InstantDeathTrigger : Component
{
    Collider? collider;

    protected override void OnStart() => collider = GetInChildren<Collider>(includeInactive: true);

    protected override void OnTriggerEnter(Collider other)
    {
        if (collider.Exists() && collider.Bounds.Intersects(other.Bounds))
            DamageColliders.Strike(other);
    }
}
