namespace Vellis.Engine;

/// <summary>Triangles that share a material. A triangle's front is the side to which cross(b - a, c - a) points.</summary>
public sealed record MeshPart(int[] Indices, Material? Material = null);

/// <summary>The two bones that move a vertex. <paramref name="Weight"/> is the first one's share.</summary>
public readonly record struct SkinWeight(int First, int Second, float Weight);

/// <summary>Geometry, made by a <see cref="MeshBuilder"/> or written in content as a <see cref="ModelShape"/>.</summary>
[AssetFolder("meshes")]
public sealed class Mesh : Asset, IContentReadable
{
    // One builder serves all content: growing a new one's lists for each large mesh kept the collector busy.
    static readonly MeshBuilder builder = new();

    Bounds? bounds;

    [Runtime] public Vector3[] Positions = [];
    [Runtime] public Vector3[] Normals = [];
    [Runtime] public Vector2[] Uvs = [];

    /// <summary>Multiplies the texture; may be empty.</summary>
    [Runtime] public Color[] Colors = [];
    [Runtime] public MeshPart[] Parts = [];
    [Runtime] public SkinWeight[]? Skin;

    /// <summary>For each bone, from the mesh's space to the bone's.</summary>
    [Runtime] public Matrix4x4[] BindPoses = [];

    /// <summary>Boxes to collide with, each given as the pose of a unit cube round the origin.</summary>
    [Runtime] public Matrix4x4[] Solids = [];

    public int Version { get; private set; }

    public Bounds Bounds =>
        bounds ??= Positions.Length == 0 ? default : Positions.Aggregate(Bounds.Empty, (box, point) => box.Including(point));

    /// <summary>To be called after changing the arrays of a mesh that is in use.</summary>
    public void Changed()
    {
        bounds = null;
        Version++;
    }

    public void Read(ContentNode node, ContentReader reader)
    {
        // Reading comes first, as it may build the meshes that this one is made of.
        var shapes = reader.Read<ModelShape[]>(node);
        builder.Clear();
        builder.Shade = ModelShape.UsualShade;
        foreach (var shape in shapes)
            shape.AddTo(builder);
        builder.WriteTo(this);
    }
}
