/// <summary>Strikes a body along its own forward axis, so that the body flinches.</summary>
public sealed class HitReactionHit : Component
{
    const float Reach = 100;

    readonly LayerMask layers = LayerMask.Of(LayerNames.Ragdoll);

    /// <summary>Strikes whatever lies ahead.</summary>
    public void Hit(float force, float delay)
    {
        if (Physics.Raycast(Transform.Position, Transform.Forward, out var hit, Reach, layers))
            Strike(hit.Collider, Transform.Forward * force, hit.Point, delay);
    }

    public void Hit(Collider collider, float force, float delay) =>
        Strike(collider, Transform.Forward * force, collider.Transform.Position, delay);

    // Without an owner: a blow that is on its way lands even if the weapon is gone.
    static void Strike(Collider collider, Vector3 force, Vector3 point, float delay) =>
        Scheduler.After(delay, () => Message.HumanoidEvents.HitReactionEvent?.Invoke(collider, force, point), null);
}
