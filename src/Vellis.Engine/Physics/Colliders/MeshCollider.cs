/*
 * Answers casts, probes and overlaps triangle by triangle. Build fills the triangle list and a box
 * tree over it in the object's frame; the tree's items are positions in that list, so the two must
 * change together. Sweep, Nearest and Overlaps bring the query into that frame and try only the
 * triangles that Near picks, while Support scans the whole list.
 */
using Jitter2.LinearMath;

namespace Vellis.Engine;

/// <summary>
/// The triangles of a mesh; rays meet only their fronts. On a rigid body, or when <see cref="Convex"/>, other bodies
/// collide with the hull around them.
/// </summary>
public sealed class MeshCollider : Collider
{
    /// <summary>
    /// Shared by all mesh colliders, so a result of Near holds only until the next call on any of
    /// them.
    /// </summary>
    static readonly List<int> nearby = [];

    readonly List<ConvexPiece> triangles = [];
    BoundsTree<int> tree = new();

    public Mesh? Mesh { get; set => Change(ref field, value); }

    public bool Convex { get; set => Change(ref field, value); }

    internal List<ConvexPiece> Triangles => triangles;

    private protected override ConvexPiece Build(Vector3 scale)
    {
        triangles.Clear();
        tree = new BoundsTree<int>();
        // A negative product, as with scale (-1, 1, 1), turns triangles inside out; swapping their
        // last two corners keeps the fronts outward.
        var mirrored = scale.X * scale.Y * scale.Z < 0;
        foreach (var part in Mesh?.Parts ?? [])
        {
            for (var i = 0; i + 2 < part.Indices.Length; i += 3)
                Keep(Corner(part, i), Corner(part, i + (mirrored ? 2 : 1)), Corner(part, i + (mirrored ? 1 : 2)));
        }

        // Starts from a real triangle, so that the origin does not stretch the extent of a mesh
        // lying away from it.
        var extent = triangles.Count > 0 ? triangles[0].Extent : default;
        foreach (var triangle in triangles)
            extent = extent.Including(triangle.Extent);
        extent = extent.Grown(MinSize);
        return ConvexPiece.Box(extent.Min, extent.Max);

        Vector3 Corner(MeshPart part, int index) => Mesh!.Positions[part.Indices[index]] * scale;
    }

    void Keep(Vector3 a, Vector3 b, Vector3 c)
    {
        // The negated range also drops NaN. The cross product is twice the area, so triangles up
        // to about 5e-7 in area go.
        if (Vector3.Cross(b - a, c - a).LengthSquared() is not (> 1e-12f and < float.PositiveInfinity))
            return;

        var triangle = ConvexPiece.Triangle(a, b, c);
        // The count is the new triangle's position only until the list grows, so this comes first.
        tree.Add(triangles.Count, triangle.Extent.Grown(MinSize));
        triangles.Add(triangle);
    }

    private protected override void AddTriangles(List<Vector3> corners)
    {
        foreach (var triangle in triangles)
            corners.AddRange(triangle.A, triangle.B, triangle.C);
    }

    internal override bool Sweep(in Probe probe, Vector3 direction, float maxDistance, bool blockDeeper, out ProbeTouch touch)
    {
        var local = probe.ToLocal(Pose);
        direction = Pose.DirectionToLocal(direction);
        touch = default;
        var found = false;
        foreach (var index in Near(local.Extent, direction * maxDistance))
        {
            // Each hit shortens maxDistance, so later triangles are swept only as far as the best
            // so far.
            if (triangles[index].Sweep(local, direction, maxDistance, blockDeeper, out var candidate))
                (found, maxDistance, touch) = (true, candidate.Distance, candidate.ToWorld(Pose));
        }
        return found;
    }

    internal override ProbeTouch Nearest(in Probe probe, float within)
    {
        var local = probe.ToLocal(Pose);
        var best = new ProbeTouch(Vector3.Zero, Vector3.Zero, float.PositiveInfinity);
        // Triangles beyond the grown box are not visited, which is how the answer can stay
        // infinite.
        foreach (var index in Near(local.Extent.Grown(within), Vector3.Zero))
        {
            var candidate = triangles[index].Nearest(local);
            if (candidate.Distance < best.Distance)
                best = candidate;
        }
        return best.ToWorld(Pose);
    }

    internal override bool Overlaps(in ConvexPiece piece, in RigidPose pose)
    {
        foreach (var index in Near(Pose.ToLocal(pose).ToWorld(piece.Extent), Vector3.Zero))
        {
            if (Overlap(triangles[index], Pose, piece, pose))
                return true;
        }
        return false;
    }

    internal override JVector Support(in JVector direction)
    {
        // Stays the answer when there are no triangles.
        var best = (JVector)LocalExtent.Center;
        var farthest = float.NegativeInfinity;
        foreach (var triangle in triangles)
        {
            triangle.SupportMap(direction, out var corner);
            if (JVector.Dot(corner, direction) > farthest)
                (best, farthest) = (corner, JVector.Dot(corner, direction));
        }
        return best;
    }

    List<int> Near(in Bounds box, Vector3 travel)
    {
        nearby.Clear();
        tree.Gather(box, travel, nearby);
        return nearby;
    }
}
