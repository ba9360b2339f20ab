/// <summary>Keeps the camera's place on the orbit rig out of the walls.</summary>
public sealed class OrbiterDontClip : Component
{
    const float WallClearance = 0.1f;
    const float ProbeLength = 3;

    /// <summary>An obstacle this close behind the pivot pulls the camera all the way in.</summary>
    const float FullyIn = 0.3f;

    static readonly LayerMask dontClipLayers = LayerNames.BlocksSight;

    /// <summary>A child of the pivot: the place that the camera follows.</summary>
    public Transform CameraPosition = null!;

    /// <summary>A child of the pivot.</summary>
    public Transform RayHitHere = null!;

    public bool TestMe;

    /// <summary>How far in front of the pivot the probe starts.</summary>
    public float gap = 0.2f;

    /// <summary>
    /// How far the camera keeps from walls in plain third person. A thin ray would let it slip past a door jamb and show the
    /// back of the wall, or sit in its edge.
    /// </summary>
    public float SphereCastRadius = 0.2f;

    /// <summary>Stop short of an obstacle, as plain third person does, instead of sliding towards the eyes.</summary>
    [Runtime] public bool SphereCast;

    /// <summary>Where the orbiter would like to be.</summary>
    [Runtime] public Vector3 CamPosition;

    [Runtime] public Vector3 ThirdOffsetDefault;
    [Runtime] public Vector3 FirstOffsetDefault;

    Transform orbiter = null!;
    Transform pivot = null!;

    public void ManualUpdate()
    {
        orbiter.LocalPosition = CameraPosition.LocalPosition = CamPosition;
        var origin = pivot.Position + orbiter.Forward * gap;
        var toOrbiter = orbiter.Position - origin;
        float distance = toOrbiter.Length();
        if (TestMe)
            Log.Info($"{distance} distance");

        var direction = toOrbiter.Normalized;
        if (SphereCast)
        {
            if (Physics.SphereCast(origin, SphereCastRadius, direction, out var wall, distance, dontClipLayers, hitTriggers: false))
                StopShortOf(wall, origin + direction * wall.Distance);
        }
        else if (Physics.Raycast(origin, direction, out var hit, ProbeLength, dontClipLayers, hitTriggers: false) && hit.Distance < distance + WallClearance)
        {
            PullIn(hit, distance);
        }
    }

    protected override void OnCreate()
    {
        pivot = Transform.Children[0];
        orbiter = pivot.Children[0];
    }

    /// <summary>The ball stops where it touches, so the camera is its radius clear of the wall.</summary>
    void StopShortOf(Hit hit, Vector3 touching)
    {
        if (hit.Collider.HasTag(Tags.Player))
            orbiter.LocalPosition = ThirdOffsetDefault;
        else
            orbiter.Position = touching + orbiter.Forward * WallClearance;

        CameraPosition.Position = orbiter.Position;
    }

    void PullIn(Hit hit, float distance)
    {
        RayHitHere.Position = hit.Point;

        // With the orbiter itself that close, as in first person, there is no stretch to slide along.
        float share = distance > FullyIn ? Scalar.Clamp01((-FullyIn - RayHitHere.LocalPosition.Z) / (distance - FullyIn)) : 0;
        CameraPosition.LocalPosition = Vectors.Lerp(FirstOffsetDefault, CamPosition, share);
        if (TestMe)
            Log.Info($"{share} {hit.Collider} hit distance");
    }
}
