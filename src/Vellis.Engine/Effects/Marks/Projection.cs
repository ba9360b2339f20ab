namespace Vellis.Engine;

/// <summary>A picture thrown along a direction on to whatever lies in a box: the geometry that decals and wounds share.</summary>
readonly struct Projection(Vector3 centre, Quaternion rotation, float size, float depth)
{
    readonly Vector3 right = rotation * Vector3.UnitX;
    readonly Vector3 up = rotation * Vector3.UnitY;
    readonly Vector3 forward = rotation * Vector3.UnitZ;

    public Bounds Bounds => Bounds.Around(centre, (Vector3.Abs(right) + Vector3.Abs(up)) * size + Vector3.Abs(forward) * depth);

    public Vector2 UvOf(Vector3 point) => new Vector2(Vector3.Dot(point - centre, right), Vector3.Dot(point - centre, up)) / size + new Vector2(0.5f);

    /// <summary>1 for a triangle that looks straight back along the projection, -1 for one that looks away.</summary>
    public float Facing(Vector3 a, Vector3 b, Vector3 c) => -Vector3.Dot(Vector3.Cross(b - a, c - a).Normalized, forward);

    /// <summary>Cuts a triangle, held in the first three of nine corners, down to the box. Returns how many corners are left.</summary>
    public int Trim(Span<DrawVertex> polygon)
    {
        Span<DrawVertex> spare = stackalloc DrawVertex[polygon.Length];
        int count = 3;
        foreach (var (axis, span) in (ReadOnlySpan<(Vector3, float)>)[(right, size), (up, size), (forward, depth)])
        {
            float middle = Vector3.Dot(axis, centre);
            count = DrawVertex.Clip(polygon[..count], new Plane(axis, span / 2 - middle), spare);
            count = DrawVertex.Clip(spare[..count], new Plane(-axis, span / 2 + middle), polygon);
        }

        return count;
    }

    /// <summary>Calls back with every trimmed polygon of a renderer that faces the projection enough, and the triangle it is of.</summary>
    public void Cover(MeshRenderer renderer, float leastFacing, CoveredPolygon found)
    {
        if (renderer.Mesh is not { } mesh)
            return;

        var positions = new Vector3[mesh.Positions.Length];
        var normals = new Vector3[positions.Length];
        renderer.Pose(positions, normals);
        var box = Bounds;
        Span<DrawVertex> polygon = stackalloc DrawVertex[10];
        for (int part = 0; part < mesh.Parts.Length; part++)
        {
            int[] indices = mesh.Parts[part].Indices;
            for (int i = 0; i + 2 < indices.Length && renderer.MaterialOf(part).Blend == BlendMode.Opaque; i += 3)
            {
                var (a, b, c) = (positions[indices[i]], positions[indices[i + 1]], positions[indices[i + 2]]);
                if (!box.Intersects(Bounds.Empty.Including(a).Including(b).Including(c)) || Facing(a, b, c) < leastFacing)
                    continue;

                for (int corner = 0; corner < 3; corner++)
                    polygon[corner] = new DrawVertex(positions[indices[i + corner]], normals[indices[i + corner]], default, 0);
                if (Trim(polygon) is >= 3 and var count)
                    found(polygon[..count], indices.AsSpan(i, 3), positions);
            }
        }
    }

    public delegate void CoveredPolygon(ReadOnlySpan<DrawVertex> trimmed, ReadOnlySpan<int> triangle, Vector3[] posed);
}
