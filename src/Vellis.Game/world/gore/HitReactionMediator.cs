/// <summary>Passes the strikes that land on this character to its hit-reaction solver.</summary>
public sealed class HitReactionMediator : Component
{
    readonly List<Collider> cachedColliders = [];
    HitReaction hitReaction = null!;

    protected override void OnEnable() => Message.HumanoidEvents.HitReactionEvent += Hit;

    protected override void OnDisable() => Message.HumanoidEvents.HitReactionEvent -= Hit;

    protected override void OnStart()
    {
        hitReaction = Require<HitReaction>();
        // Copied once, so a hit point that the solver gains later would not be recognised here.
        cachedColliders.AddRange(hitReaction.HitPoints);
    }

    void Hit(Collider collider, Vector3 force, Vector3 point)
    {
        // The event is static and carries strikes on any body, so each mediator has to pick out
        // those on its own colliders.
        if (cachedColliders.Contains(collider))
            hitReaction.Hit(collider, force, point);
    }
}
