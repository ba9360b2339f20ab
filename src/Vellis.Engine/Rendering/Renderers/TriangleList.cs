/*
 * Holds the vertices of a draw and the arithmetic on them. TriangleList gathers corners, three in
 * a row to a triangle, and AddQuad packs its colour once for all six. DrawVertex.Clip cuts a
 * polygon at a plane, using Lerp to make the new corners.
 */
using System.Runtime.InteropServices;

namespace Vellis.Engine;

/// <summary>A vertex as the graphics card takes it. The colour is packed, red in the lowest byte.</summary>
[StructLayout(LayoutKind.Sequential)]
public record struct DrawVertex(Vector3 Position, Vector3 Normal, Vector2 Uv, uint Color)
{
    public static uint Pack(Color color)
    {
        // Clamping keeps a channel from spilling into its neighbour, and the added half makes the
        // cast round: 0.5 becomes 128.
        var bytes = Vector4.Clamp(color.ToVector4(), Vector4.Zero, Vector4.One) * 255 + new Vector4(0.5f);
        return (uint)bytes.X | (uint)bytes.Y << 8 | (uint)bytes.Z << 16 | (uint)bytes.W << 24;
    }

    public static DrawVertex Lerp(in DrawVertex from, in DrawVertex to, float amount)
    {
        uint color = 0;
        // Each byte is blended on its own, because blending the packed number would carry from one
        // channel into the next.
        for (int shift = 0; shift < 32; shift += 8)
            color |= (uint)(float.Lerp(from.Color >> shift & 255, to.Color >> shift & 255, amount) + 0.5f) << shift;
        return new DrawVertex(
            Vector3.Lerp(from.Position, to.Position, amount),
            Vector3.Lerp(from.Normal, to.Normal, amount),
            Vector2.Lerp(from.Uv, to.Uv, amount),
            color);
    }

    /// <summary>Writes what of a convex polygon lies in front of a plane, and returns how many corners that has.</summary>
    public static int Clip(ReadOnlySpan<DrawVertex> polygon, Plane plane, Span<DrawVertex> kept)
    {
        // Walks the edges in order, keeping corners in front and adding one where an edge crosses.
        // A convex polygon gains at most one corner, so kept needs room for one more than came in;
        // 0 means nothing was in front.
        int count = 0;
        for (int i = 0; i < polygon.Length; i++)
        {
            ref readonly var here = ref polygon[i];
            ref readonly var next = ref polygon[(i + 1) % polygon.Length];
            float a = Plane.DotCoordinate(plane, here.Position);
            float b = Plane.DotCoordinate(plane, next.Position);
            // A corner exactly on the plane is kept here, and the strict tests below do not add it
            // again.
            if (a >= 0)
                kept[count++] = here;
            // With distances 3 and -1 the cut lies 3/4 of the way along. Both cases measure from
            // the corner in front, so an edge shared by two polygons is cut at the same point
            // whichever way it is walked.
            if (a > 0 && b < 0)
                kept[count++] = Lerp(here, next, a / (a - b));
            else if (a < 0 && b > 0)
                kept[count++] = Lerp(next, here, b / (b - a));
        }

        return count;
    }
}

/// <summary>World-space triangles gathered for one draw.</summary>
public sealed class TriangleList
{
    readonly List<DrawVertex> vertices = [];

    /// <summary>
    /// A view of the list's own storage: take it after the last Add, since growing the list moves
    /// the vertices elsewhere.
    /// </summary>
    public ReadOnlySpan<DrawVertex> Vertices => CollectionsMarshal.AsSpan(vertices);

    public void Clear() => vertices.Clear();

    public void Add(in DrawVertex vertex) => vertices.Add(vertex);

    /// <summary>Adds a rectangle by its centre and half-edges. It faces whoever sees those edges point right and up.</summary>
    public void AddQuad(Vector3 centre, Vector3 right, Vector3 up, Rect region, Color color)
    {
        // With right along X and up along Y this points to -Z, towards a viewer looking along +Z.
        // Its length is not 1 but grows with the half-edges.
        var normal = Vector3.Cross(up, right);
        uint packed = DrawVertex.Pack(color);
        var lowLeft = new DrawVertex(centre - right - up, normal, new Vector2(region.X, region.Y), packed);
        var highRight = new DrawVertex(centre + right + up, normal, lowLeft.Uv + new Vector2(region.Width, region.Height), packed);
        // Two triangles share the diagonal from low left to high right, both clockwise for the
        // viewer whom the quad faces.
        vertices.Add(lowLeft);
        vertices.Add(new DrawVertex(centre - right + up, normal, new Vector2(lowLeft.Uv.X, highRight.Uv.Y), packed));
        vertices.Add(highRight);
        vertices.Add(lowLeft);
        vertices.Add(highRight);
        vertices.Add(new DrawVertex(centre + right - up, normal, new Vector2(highRight.Uv.X, lowLeft.Uv.Y), packed));
    }

    public void AddQuad(Vector3 centre, Vector3 right, Vector3 up, Color color) =>
        AddQuad(centre, right, up, new Rect(0, 0, 1, 1), color);
}
