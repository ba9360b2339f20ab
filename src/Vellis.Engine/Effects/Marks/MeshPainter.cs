namespace Vellis.Engine;

/// <summary>
/// Paints wounds on meshes. Paint is a thin second skin with texture coordinates of its own, bent by the same bones,
/// so it also works on clothes whose texture repeats.
/// </summary>
public static class MeshPainter
{
    /// <summary>Metres across at size 1.</summary>
    public const float UnitSize = 0.3f;

    const string PaintName = "Paint";
    const int MostOnOneMesh = 12;
    const float Reach = 100;

    /// <summary>Metres behind a projector that are still painted: a blade is already in the body when it strikes.</summary>
    const float BehindProjector = 0.5f;

    /// <summary>Projects a texture from a pose on to the meshes of an object or, for a bone, of the body that it belongs to.</summary>
    public static void Paint(
        SceneObject target, Vector3 position, Quaternion rotation, Texture texture, Color? color = null, float size = 1, bool twoSided = false)
    {
        var centre = position + rotation * new Vector3(0, 0, Reach / 2 - BehindProjector);
        var projection = new Projection(centre, rotation, size * UnitSize, Reach);
        var material = new Material
        {
            Texture = new Texture(texture) { Clamp = true },
            Color = color ?? Color.White,
            Blend = BlendMode.Transparent,
            Overlay = true,
            Gloss = 0.3f,
        };
        foreach (var renderer in PaintableIn(target))
        {
            if (Cut(renderer, projection, twoSided ? -1 : 0.05f, material) is { } mesh)
                Lay(renderer, mesh);
        }
    }

    /// <summary>Takes all paint off an object and everything below it.</summary>
    public static void Restore(SceneObject target)
    {
        foreach (var renderer in target.GetAllInChildren<MeshRenderer>(includeInactive: true))
        {
            if (IsPaint(renderer.Transform))
                renderer.SceneObject.Destroy();
        }
    }

    static bool IsPaint(Transform child) => child.SceneObject.Name == PaintName && child.Get<MeshRenderer>()?.Material.Overlay == true;

    static List<MeshRenderer> PaintableIn(SceneObject target)
    {
        for (var holder = target.Transform; holder is not null; holder = holder.Parent)
        {
            var found = holder.GetAllInChildren<MeshRenderer>().FindAll(renderer => !IsPaint(renderer.Transform)
                && (holder == target.Transform || renderer is SkinnedMeshRenderer body && body.Bones.Any(bone => Carries(bone, target.Transform))));
            if (found.Count > 0)
                return found;
        }

        return [];
    }

    static bool Carries(Transform bone, Transform target) => bone == target || bone == target.Parent;

    /// <summary>Whole triangles are kept, since their corners carry the bone weights; the texture's clear rim does the trimming.</summary>
    static Mesh? Cut(MeshRenderer renderer, Projection projection, float leastFacing, Material material)
    {
        List<int> picked = [];
        List<Vector2> uvs = [];
        projection.Cover(renderer, leastFacing, (_, triangle, posed) =>
        {
            foreach (int index in triangle)
            {
                picked.Add(index);
                uvs.Add(projection.UvOf(posed[index]));
            }
        });
        return picked.Count == 0 || renderer.Mesh is not { } source ? null : new Mesh
        {
            Positions = [.. picked.Select(index => source.Positions[index])],
            Normals = [.. picked.Select(index => source.Normals[index])],
            Uvs = [.. uvs],
            Skin = source.Skin is null ? null : [.. picked.Select(index => source.Skin[index])],
            BindPoses = source.BindPoses,
            Parts = [new MeshPart([.. Enumerable.Range(0, picked.Count)], material)],
        };
    }

    static void Lay(MeshRenderer renderer, Mesh mesh)
    {
        var coats = renderer.Transform.Children.Where(IsPaint).ToList();
        if (coats.Count >= MostOnOneMesh)
            coats[0].SceneObject.Destroy();

        var coat = new SceneObject(PaintName, renderer.Transform) { Layer = renderer.SceneObject.Layer };
        if (renderer is SkinnedMeshRenderer body)
            coat.Add<SkinnedMeshRenderer>(skin => (skin.Mesh, skin.Bones, skin.BlobShadow) = (mesh, body.Bones, 0));
        else
            coat.Add<MeshRenderer>(rigid => rigid.Mesh = mesh);
    }
}
