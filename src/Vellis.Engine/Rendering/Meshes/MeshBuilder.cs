namespace Vellis.Engine;

/// <summary>Collects faces into a mesh. Whatever is added takes the current pose, material and tint.</summary>
public sealed class MeshBuilder
{
    readonly List<Vector3> positions = [];
    readonly List<Vector3> normals = [];
    readonly List<Vector2> uvs = [];
    readonly List<Color> colors = [];
    readonly List<(Material? Material, List<int> Indices)> parts = [];
    readonly List<Matrix4x4> solids = [];
    readonly List<SolidPost> posts = [];
    Matrix4x4 pose = Matrix4x4.Identity;
    Matrix4x4 normalPose = Matrix4x4.Identity;

    public Material? Material { get; set; }
    public Color Tint { get; set; } = Color.White;

    /// <summary>How much darker each shape is at its foot than at its top, 0..1.</summary>
    public float Shade { get; set; }

    /// <summary>Whether a texture is stretched once over each face, instead of being laid out in metres.</summary>
    public bool FitsTexture { get; set; }

    public int VertexCount => positions.Count;

    public Matrix4x4 Pose
    {
        get => pose;
        set
        {
            pose = value;
            normalPose = Matrix4x4.Invert(value, out var inverse) ? Matrix4x4.Transpose(inverse) : value;
        }
    }

    /// <summary>Adds a convex face. Its corners may run either way round: the front is where their normals point.</summary>
    public void Face(params ReadOnlySpan<MeshVertex> corners)
    {
        int first = positions.Count;
        foreach (var corner in corners)
            AddVertex(corner.Position, corner.Normal, corner.Uv, new Color(corner.Light, corner.Light, corner.Light, 1));

        var indices = IndicesOf(Material);
        for (int i = 2; i < corners.Length; i++)
            AddTriangle(indices, first, first + i - 1, first + i);
    }

    /// <summary>Adds another mesh. Its parts keep their materials, and those without one take the current material.</summary>
    public void Append(Mesh mesh)
    {
        int first = positions.Count;
        for (int i = 0; i < mesh.Positions.Length; i++)
            AddVertex(mesh.Positions[i], mesh.Normals[i], mesh.Uvs[i], mesh.Colors.Length > 0 ? mesh.Colors[i] : Color.White);

        foreach (var part in mesh.Parts)
        {
            var indices = IndicesOf(part.Material ?? Material);
            for (int i = 0; i < part.Indices.Length; i += 3)
                AddTriangle(indices, first + part.Indices[i], first + part.Indices[i + 1], first + part.Indices[i + 2]);
        }

        foreach (var solid in mesh.Solids)
            solids.Add(solid * pose);
    }

    /// <summary>Marks the box between two corners as something to collide with.</summary>
    public void Solid(Vector3 from, Vector3 to) =>
        solids.Add(Matrix4x4.CreateScale(Vector3.Abs(to - from)) * Matrix4x4.CreateTranslation((from + to) / 2) * pose);

    /// <summary>
    /// Marks as solid the unit box round the origin, taken through this matrix and then the current pose: sheared, it
    /// gives a slab whose ends stay upright, as a handrail up a flight needs.
    /// </summary>
    public void Solid(Matrix4x4 unitBox) => solids.Add(unitBox * pose);

    /// <summary>
    /// Marks as solid a round upright post standing on the given point of the current pose: a walker who meets it
    /// off its middle glides round it, where a box's corner or end would stop them dead.
    /// </summary>
    public void SolidPost(Vector3 foot, float height, float radius) =>
        posts.Add(new SolidPost(Vector3.Transform(foot, pose), height, radius));

    /// <summary>Marks as solid the box, upright in the current pose, round everything added since the vertex count was given.</summary>
    public void SolidAround(int firstVertex)
    {
        if (firstVertex == positions.Count || !Matrix4x4.Invert(pose, out var inverse))
            return;

        var min = new Vector3(float.MaxValue);
        var max = new Vector3(float.MinValue);
        for (int i = firstVertex; i < positions.Count; i++)
        {
            var point = Vector3.Transform(positions[i], inverse);
            min = Vector3.Min(min, point);
            max = Vector3.Max(max, point);
        }

        Solid(min, max);
    }

    /// <summary>Hands over the solids gathered so far, which then do not go into the mesh.</summary>
    public Matrix4x4[] TakeSolids()
    {
        Matrix4x4[] taken = [.. solids];
        solids.Clear();
        return taken;
    }

    /// <summary>Hands over the posts gathered so far.</summary>
    public SolidPost[] TakePosts()
    {
        SolidPost[] taken = [.. posts];
        posts.Clear();
        return taken;
    }

    /// <summary>Starts afresh, but keeps the room that the vertices took.</summary>
    public void Clear()
    {
        positions.Clear();
        normals.Clear();
        uvs.Clear();
        colors.Clear();
        parts.Clear();
        solids.Clear();
        posts.Clear();
        (Pose, Material, Tint, Shade, FitsTexture) = (Matrix4x4.Identity, null, Color.White, 0, false);
    }

    public Mesh Build() => WriteTo(new Mesh());

    public Mesh WriteTo(Mesh mesh)
    {
        mesh.Positions = [.. positions];
        mesh.Normals = [.. normals];
        mesh.Uvs = [.. uvs];
        mesh.Colors = [.. colors];
        mesh.Parts = [.. parts.Where(part => part.Indices.Count > 0)
            .Select(part => new MeshPart([.. part.Indices], part.Material))];
        mesh.Solids = [.. solids];
        mesh.Changed();
        return mesh;
    }

    void AddVertex(Vector3 position, Vector3 normal, Vector2 uv, Color color)
    {
        positions.Add(Vector3.Transform(position, pose));
        normals.Add(Vector3.Normalize(Vector3.TransformNormal(normal, normalPose)));
        uvs.Add(uv);
        colors.Add(new Color(color.R * Tint.R, color.G * Tint.G, color.B * Tint.B, color.A * Tint.A));
    }

    // Winding follows the normals, so that a mirrored pose needs no special care.
    void AddTriangle(List<int> indices, int a, int b, int c)
    {
        var front = Vector3.Cross(positions[b] - positions[a], positions[c] - positions[a]);
        if (front.LengthSquared() < 1e-18f)
            return;

        bool agrees = Vector3.Dot(front, normals[a] + normals[b] + normals[c]) >= 0;
        indices.Add(a);
        indices.Add(agrees ? b : c);
        indices.Add(agrees ? c : b);
    }

    List<int> IndicesOf(Material? material)
    {
        foreach (var part in parts)
        {
            if (part.Material == material)
                return part.Indices;
        }

        parts.Add((material, []));
        return parts[^1].Indices;
    }
}

/// <summary>An upright round solid, from its foot up.</summary>
public readonly record struct SolidPost(Vector3 Foot, float Height, float Radius);
