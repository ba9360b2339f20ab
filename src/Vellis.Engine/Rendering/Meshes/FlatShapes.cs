namespace Vellis.Engine;

/// <summary>Shapes made of flat faces.</summary>
public static class FlatShapes
{
    /// <summary>Where a point lies on a texture laid out in metres, upright and unmirrored for someone facing the surface.</summary>
    public static Vector2 Project(Vector3 point, Vector3 normal)
    {
        var up = MathF.Abs(normal.Y) > 0.9f ? Vector3.UnitZ : Vector3.UnitY;
        var right = Vector3.Normalize(Vector3.Cross(normal, up));
        return new Vector2(Vector3.Dot(point, right), Vector3.Dot(point, Vector3.Cross(right, normal)));
    }

    /// <summary>A flat convex face, textured in metres.</summary>
    public static void Polygon(this MeshBuilder builder, Vector3 normal, params ReadOnlySpan<Vector3> points)
    {
        Span<MeshVertex> corners = stackalloc MeshVertex[points.Length];
        for (int i = 0; i < points.Length; i++)
            corners[i] = new MeshVertex(points[i], normal, Project(points[i], normal));
        builder.Face(corners);
    }

    /// <summary>An upright rectangle round the origin that faces +Z.</summary>
    public static void Quad(this MeshBuilder builder, Vector2 size)
    {
        var extent = builder.FitsTexture ? Vector2.One : size;
        MeshVertex Corner(float u, float v) =>
            new(new Vector3((0.5f - u) * size.X, (v - 0.5f) * size.Y, 0), Vector3.UnitZ, new Vector2(u, v) * extent);
        builder.Face(Corner(0, 0), Corner(1, 0), Corner(1, 1), Corner(0, 1));
    }

    /// <summary>An upright disc round the origin that faces +Z.</summary>
    public static void Disc(this MeshBuilder builder, float radius, int sides)
    {
        var corners = new MeshVertex[sides];
        for (int i = 0; i < sides; i++)
        {
            (float sin, float cos) = MathF.SinCos(i * MathF.Tau / sides);
            var uv = new Vector2(1 - sin, 1 + cos) * (builder.FitsTexture ? 0.5f : radius);
            corners[i] = new MeshVertex(new Vector3(sin, cos, 0) * radius, Vector3.UnitZ, uv);
        }

        builder.Face(corners);
    }

    /// <summary>A plain box between two corners.</summary>
    public static void Box(this MeshBuilder builder, Vector3 from, Vector3 to) =>
        new BoxFaces(builder, (from + to) / 2, Vector3.Abs(to - from) / 2, 0, Vector2.One).Add();

    /// <summary>A box standing on the origin, its edges cut back by the bevel and its top scaled in X and Z by the taper.</summary>
    public static void Box(this MeshBuilder builder, Vector3 size, float bevel, Vector2 taper) =>
        new BoxFaces(builder, new Vector3(0, size.Y / 2, 0), size / 2, bevel, taper).Add();

    /// <summary>An outline in X and Y, convex or not, given a thickness along Z to both sides of the origin.</summary>
    public static void Extrusion(this MeshBuilder builder, IReadOnlyList<Vector2> outline, float depth)
    {
        var points = outline.ToList();
        if (points.Select((point, i) => Cross(point, points[(i + 1) % points.Count])).Sum() < 0)
            points.Reverse();

        float half = depth / 2;
        for (int i = 0; i < points.Count; i++)
        {
            var (a, b) = (points[i], points[(i + 1) % points.Count]);
            var normal = Vector3.Normalize(new Vector3(b.Y - a.Y, a.X - b.X, 0));
            builder.Polygon(normal, new Vector3(a, -half), new Vector3(b, -half), new Vector3(b, half), new Vector3(a, half));
        }

        while (points.Count >= 3)
        {
            int ear = Enumerable.Range(0, points.Count).FirstOrDefault(i => IsEar(points, i));
            var (a, b, c) = CornerAt(points, ear);
            builder.Polygon(Vector3.UnitZ, new Vector3(a, half), new Vector3(b, half), new Vector3(c, half));
            builder.Polygon(-Vector3.UnitZ, new Vector3(a, -half), new Vector3(b, -half), new Vector3(c, -half));
            points.RemoveAt(ear);
        }
    }

    static (Vector2, Vector2, Vector2) CornerAt(List<Vector2> points, int i) =>
        (points[(i + points.Count - 1) % points.Count], points[i], points[(i + 1) % points.Count]);

    static bool IsEar(List<Vector2> points, int i)
    {
        var (a, b, c) = CornerAt(points, i);
        bool Inside(Vector2 p) => Cross(b - a, p - a) >= 0 && Cross(c - b, p - b) >= 0 && Cross(a - c, p - c) >= 0;
        return Cross(b - a, c - b) > 0 && !points.Any(p => p != a && p != b && p != c && Inside(p));
    }

    static float Cross(Vector2 a, Vector2 b) => a.X * b.Y - a.Y * b.X;
}
