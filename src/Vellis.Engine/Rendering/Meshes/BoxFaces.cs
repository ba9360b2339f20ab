/*
 * Builds a box from its centre and half size and passes each face to the builder. Add walks the
 * six sides, then with a cut the edges and corners; the faces meet because Corner alone computes
 * their vertices.
 */
namespace Vellis.Engine;

/// <summary>The faces of one box: six sides, and with a bevel twelve edges and eight corners more.</summary>
readonly struct BoxFaces(MeshBuilder builder, Vector3 centre, Vector3 half, float bevel, Vector2 taper)
{
    static readonly Vector3[] Axes = [Vector3.UnitX, Vector3.UnitY, Vector3.UnitZ];

    /// <summary>
    /// A bevel deeper than the smallest half size would turn the sides inside out, so it stops
    /// there: half sizes 1, 0.1 and 1 cut at most 0.1.
    /// </summary>
    readonly float cut = MathF.Min(bevel, MathF.Min(half.X, MathF.Min(half.Y, half.Z)));

    public void Add()
    {
        for (int i = 0; i < 6; i++)
        {
            var n = Axes[i % 3] * (i < 3 ? 1 : -1);
            var (s, t) = (Axes[(i + 1) % 3], Axes[(i + 2) % 3]);
            builder.Face(Corner(n - s - t, n, n), Corner(n + s - t, n, n), Corner(n + s + t, n, n), Corner(n - s + t, n, n));
            if (cut > 0)
            {
                // Pairing a side only with the next axis, both ways, gives 6 × 2 = 12 edges and
                // none twice.
                AddEdge(n, s, t);
                AddEdge(n, -s, t);
            }
        }

        for (int i = 0; i < 8 && cut > 0; i++)
        {
            var sign = new Vector3(i % 2, i / 2 % 2, i / 4) * 2 - Vector3.One;
            var facing = Axes[2] * sign;
            builder.Face(Corner(sign, Axes[0] * sign, facing), Corner(sign, Axes[1] * sign, facing), Corner(sign, facing, facing));
        }
    }

    void AddEdge(Vector3 n, Vector3 s, Vector3 along) => builder.Face(
        Corner(n + s - along, n, n), Corner(n + s + along, n, n), Corner(n + s + along, s, n), Corner(n + s - along, s, n));

    // A bevel's corners keep the normal of the side they touch, which makes the edge look rounded.
    MeshVertex Corner(Vector3 sign, Vector3 side, Vector3 textureFacing)
    {
        var point = sign * (half - new Vector3(cut)) + side * cut;
        // Runs from 0 at the foot to 1 at the top, so a shade of 0.2 lights the foot at 0.8. A box
        // without height counts as all top: unshaded and fully tapered.
        float height = half.Y > 0 ? 0.5f + point.Y / half.Y / 2 : 1;
        var uv = builder.FitsTexture
            ? FlatShapes.Project(point / half, textureFacing) / 2 + new Vector2(0.5f)
            : FlatShapes.Project(point + centre, textureFacing);
        var narrowing = Vector2.Lerp(Vector2.One, taper, height);
        return new MeshVertex(centre + point * new Vector3(narrowing.X, 1, narrowing.Y),
            side, uv, 1 - builder.Shade * (1 - height));
    }
}
