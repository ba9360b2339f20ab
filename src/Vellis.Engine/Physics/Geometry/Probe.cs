namespace Vellis.Engine;

/// <summary>What a query holds against the world: a segment with a radius. That makes a point, a sphere or a capsule.</summary>
readonly record struct Probe(Vector3 A, Vector3 B, float Radius)
{
    public static Probe Sphere(Vector3 center, float radius) => new(center, center, radius);

    public Bounds Extent => new Bounds(A, A).Including(B).Grown(Radius);

    public Probe Moved(Vector3 offset) => new(A + offset, B + offset, Radius);

    public Probe ToLocal(in RigidPose pose) => new(pose.ToLocal(A), pose.ToLocal(B), Radius);
}

/// <summary>Where a probe meets or is nearest to a shape. The normal points out of the shape.</summary>
readonly record struct ProbeTouch(Vector3 Point, Vector3 Normal, float Distance)
{
    public ProbeTouch ToWorld(in RigidPose pose) => new(pose.ToWorld(Point), pose.DirectionToWorld(Normal), Distance);
}
