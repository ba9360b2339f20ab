/*
 * Turns the capsule piece that a subclass builds into a coarse surface of rings around the line
 * from A to B. It reads Piece, so Refresh must have run, and leaves the corners in the object's
 * frame for AddWorldTriangles to move.
 */
namespace Vellis.Engine;

/// <summary>What spheres and capsules share: a centre and a radius.</summary>
public abstract class RoundCollider : Collider
{
    const int Sides = 8;
    const int Rings = 6;

    public Vector3 Center { get; set => Change(ref field, value); }

    public float Radius { get; set => Change(ref field, value); } = 0.5f;

    private protected override void AddTriangles(List<Vector3> corners)
    {
        var up = Piece.A == Piece.B ? Vector3.UnitY : Vector3.Normalize(Piece.B - Piece.A);
        // The cross product vanishes when both directions are parallel, so an axis near X is
        // crossed with Y instead.
        var across = Vector3.Normalize(Vector3.Cross(up, MathF.Abs(up.X) < 0.9f ? Vector3.UnitX : Vector3.UnitY));
        for (var ring = 0; ring < Rings - 1; ring++)
        {
            for (var side = 0; side < Sides; side++)
            {
                // Ring 0 is a pole, where these first two corners coincide.
                if (ring > 0)
                    corners.AddRange(Corner(ring, side), Corner(ring, side + 1), Corner(ring + 1, side + 1));
                if (ring < Rings - 2 && (ring != Rings / 2 - 1 || Piece.A != Piece.B))
                    corners.AddRange(Corner(ring, side), Corner(ring + 1, side + 1), Corner(ring + 1, side));
            }
        }

        // The equator comes twice, once for each end.
        Vector3 Corner(int ring, int side)
        {
            var upper = ring >= Rings / 2;
            // With six rings the angles are -90, -45, 0, 0, 45 and 90 degrees; sine gives the
            // height, cosine the width.
            var (height, width) = MathF.SinCos(MathF.PI * ((upper ? ring - 1 : ring) / (Rings - 2f) - 0.5f));
            var outward = Vector3.Transform(across, Quaternion.CreateFromAxisAngle(up, MathF.Tau * side / Sides));
            return (upper ? Piece.B : Piece.A) + (up * height + outward * width) * Piece.Radius;
        }
    }
}
