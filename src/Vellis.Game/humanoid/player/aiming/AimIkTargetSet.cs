/// <summary>Moves the aim target to whatever the camera looks at.</summary>
public sealed class AimIkTargetSet : Component
{
    const float CloseAimDistance = 2;
    const float EaseRate = 10;

    public Transform AimIkTarget = null!;
    public Transform rayOrigin = null!;
    public float aimDistance = 100;
    public LayerMask aimLayers;

    /// <summary>Things that stand nearer than this are aimed past, or the arms would fold up to point at them.</summary>
    public float minDist = 1.5f;

    public Vector3 AimPositionRaw { get; private set; }
    public Vector3 AimNormalRaw { get; private set; }

    protected override void OnStart() => FrameLoop.Start(loopUpdate, this, Segment.Physics);

    void loopUpdate()
    {
        var origin = rayOrigin.Position;
        var direction = rayOrigin.Forward;
        // Past the aim distance there is nothing to point at: the target stays where it last was.
        if (!Physics.Raycast(origin, direction, out var hit, aimDistance, aimLayers, hitTriggers: false))
            return;

        (AimPositionRaw, AimNormalRaw) = (hit.Point, hit.Normal);
        AimIkTarget.Position = Vector3.Distance(origin, hit.Collider.Transform.Position) > minDist
            ? hit.Point
            : Vectors.Lerp(AimIkTarget.Position, origin + direction * CloseAimDistance, EaseRate * Clock.Delta);
    }
}
