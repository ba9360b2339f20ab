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
        if (node.HasParameters)
        {
            Build(node, reader, this);
            return;
        }

        // A mesh is made from what is written for it and the named meshes that it may take in, so while none of them
        // changes it comes from the cache. One written in place is known by what is written.
        byte[] written = AssetName.Length > 0 ? [] : BuildCache.Digest(writer => Describe(writer, node));
        var inPlace = MaterialsWrittenIn(node, []);
        var built = BuildCache.Get(
            $"mesh-{(AssetName.Length > 0 ? AssetName.Replace('/', '.') : Convert.ToHexString(written, 0, 8))}",
            writer =>
            {
                writer.Write(AssetName);
                writer.Write(written);
                writer.Write(ContentFiles.Digest("meshes"));
            },
            () => Build(node, reader, new Mesh()),
            (writer, mesh) => Write(writer, mesh, inPlace),
            stored => Read(stored, inPlace, reader));
        (Positions, Normals, Uvs, Colors, Parts, Solids) = (built.Positions, built.Normals, built.Uvs, built.Colors, built.Parts, built.Solids);
        Changed();
    }

    static void Describe(BinaryWriter writer, ContentNode node)
    {
        if (node.IsScalar)
        {
            writer.Write('s');
            writer.Write(node.Text);
        }
        else if (node.IsList)
        {
            writer.Write('l');
            writer.Write(node.Items.Count);
            foreach (var item in node.Items)
                Describe(writer, item);
        }
        else if (node.IsMap)
        {
            writer.Write('m');
            writer.Write(node.Entries.Count);
            foreach (var (key, value) in node.Entries)
            {
                writer.Write(key);
                Describe(writer, value);
            }
        }
        else
        {
            writer.Write('n');
        }
    }

    /// <summary>The materials written in place in a mesh's content, in the order in which they are written.</summary>
    static List<ContentNode> MaterialsWrittenIn(ContentNode node, List<ContentNode> found)
    {
        if (node.IsList)
        {
            foreach (var item in node.Items)
                MaterialsWrittenIn(item, found);
        }
        else if (node.IsMap)
        {
            foreach (var (key, value) in node.Entries)
            {
                if (key == "material" && value.IsMap)
                    found.Add(value);
                else
                    MaterialsWrittenIn(value, found);
            }
        }

        return found;
    }

    static Mesh Build(ContentNode node, ContentReader reader, Mesh mesh)
    {
        // Reading comes first, as it may build the meshes that this one is made of.
        var shapes = reader.Read<ModelShape[]>(node);
        builder.Clear();
        builder.Shade = ModelShape.UsualShade;
        foreach (var shape in shapes)
            shape.AddTo(builder);
        return builder.WriteTo(mesh);
    }

    // What a builder makes from content: a material only groups triangles, so all that is kept of it is its name, or for
    // one written in place the order in which the mesh's content writes it, to be read there again.
    const byte NoMaterial = 0, NamedMaterial = 1, MaterialInPlace = 2;

    static void Write(BinaryWriter writer, Mesh mesh, List<ContentNode> inPlace)
    {
        if (mesh.Skin != null || mesh.BindPoses.Length > 0)
            throw new NotSupportedException("a skinned mesh is not kept");
        BuildCache.WriteArray(writer, mesh.Positions);
        BuildCache.WriteArray(writer, mesh.Normals);
        BuildCache.WriteArray(writer, mesh.Uvs);
        BuildCache.WriteArray(writer, mesh.Colors);
        BuildCache.WriteArray(writer, mesh.Solids);
        writer.Write(mesh.Parts.Length);
        foreach (var part in mesh.Parts)
        {
            if (part.Material is null)
            {
                writer.Write(NoMaterial);
            }
            else if (part.Material.AssetName.Length > 0)
            {
                writer.Write(NamedMaterial);
                writer.Write(part.Material.AssetName);
            }
            else
            {
                // One that the mesh's own content does not write, such as one of a mesh that it takes in, is not found again.
                int written = inPlace.FindIndex(place => ReferenceEquals(place, part.Material.AuthoredAt));
                if (written < 0)
                    throw new NotSupportedException("a material written in place elsewhere cannot be found again");
                writer.Write(MaterialInPlace);
                writer.Write(written);
            }

            BuildCache.WriteArray(writer, part.Indices);
        }
    }

    static Mesh Read(BinaryReader reader, List<ContentNode> inPlace, ContentReader content)
    {
        var mesh = new Mesh
        {
            Positions = BuildCache.ReadArray<Vector3>(reader),
            Normals = BuildCache.ReadArray<Vector3>(reader),
            Uvs = BuildCache.ReadArray<Vector2>(reader),
            Colors = BuildCache.ReadArray<Color>(reader),
            Solids = BuildCache.ReadArray<Matrix4x4>(reader),
        };
        mesh.Parts = new MeshPart[BuildCache.ReadCount(reader)];
        for (int i = 0; i < mesh.Parts.Length; i++)
        {
            var material = ReadMaterial(reader, inPlace, content);
            mesh.Parts[i] = new MeshPart(BuildCache.ReadArray<int>(reader), material);
        }

        int vertices = mesh.Positions.Length;
        if (mesh.Normals.Length != vertices || mesh.Uvs.Length != vertices || mesh.Colors.Length is not 0 && mesh.Colors.Length != vertices
            || mesh.Parts.Any(part => part.Indices.Any(index => (uint)index >= (uint)vertices)))
            throw new InvalidDataException("a mesh whose parts do not fit together");
        return mesh;
    }

    static Material? ReadMaterial(BinaryReader reader, List<ContentNode> inPlace, ContentReader content)
    {
        switch (reader.ReadByte())
        {
            case NoMaterial:
                return null;
            case NamedMaterial:
                // A material that has gone since the entry was written makes the mesh built again, which says where it is named.
                string material = reader.ReadString();
                return Assets.Exists<Material>(material) ? Assets.Load<Material>(material) : throw new InvalidDataException($"the material '{material}' is gone");
            case MaterialInPlace:
                int written = reader.ReadInt32();
                return (uint)written < (uint)inPlace.Count ? content.Read<Material>(inPlace[written]) : throw new InvalidDataException($"no material {written} is written in place");
            default:
                throw new InvalidDataException("a material of no known kind");
        }
    }
}
