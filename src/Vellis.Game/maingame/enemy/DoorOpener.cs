namespace OrsoloClone;

/// <summary>Pushes at whatever door stands in front of the enemy.</summary>
public sealed class DoorOpener : Component
{
    public float force;

    /// <summary>Where the cast starts, in the enemy's own axes.</summary>
    public Vector3 offset;

    public float castDist = 1;
    public float radius = 0.2f;
    public LayerMask layerMask;

    protected override void OnStart() => FrameLoop.Start(loopUpdate, this);

    void loopUpdate()
    {
        var origin = Transform.Position + Transform.ToWorldDirection(offset);
        if (Physics.SphereCast(origin, radius, Transform.Forward, out var hit, castDist, layerMask))
            MessagesOrsolo.DoorOpenEvent?.Invoke(hit.Collider.Transform, Transform.Forward, force);
    }
}
