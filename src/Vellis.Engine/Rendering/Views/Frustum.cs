/*
 * Takes the planes from a world-to-clip matrix and tests points and boxes against them, stopping
 * at the first plane that has the whole shape behind it.
 */
using System.Runtime.CompilerServices;

namespace Vellis.Engine;

/// <summary>The six planes round what a camera sees, facing inward.</summary>
public readonly struct Frustum
{
    readonly Sides sides;

    public Frustum(in Matrix4x4 toClip)
    {
        // Vectors are rows here, so clip X, Y, Z and W come from the matrix's columns; inside
        // means -W <= axis <= W.
        var columns = Matrix4x4.Transpose(toClip);
        for (int axis = 0; axis < 3; axis++)
        {
            sides[axis * 2] = Plane.Normalize(new Plane(columns.GetRow(3) + columns.GetRow(axis)));
            sides[axis * 2 + 1] = Plane.Normalize(new Plane(columns.GetRow(3) - columns.GetRow(axis)));
        }
    }

    public bool Contains(Vector3 point) => Intersects(point, Vector3.Zero);

    public bool Intersects(Bounds bounds) => Intersects(bounds.Center, bounds.Size / 2);

    public bool Intersects(Vector3 centre, Vector3 extents)
    {
        for (int i = 0; i < 6; i++)
        {
            var side = sides[i];
            // The second term is the box's reach along the normal; touching counts as inside.
            if (Plane.DotCoordinate(side, centre) + Vector3.Dot(Vector3.Abs(side.Normal), extents) < 0)
                return false;
        }

        return true;
    }

    [InlineArray(6)]
    struct Sides
    {
        Plane first;
    }
}
