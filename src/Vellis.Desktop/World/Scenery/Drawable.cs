namespace Vellis.Desktop;

/// <summary>What the host remembers about a renderer, to notice when it changes.</summary>
sealed class Drawable
{
    public readonly Renderer Renderer;
    public readonly MeshRenderer? Solid;
    public readonly Piece Whole;

    /// <summary>Its opaque triangles in chunks; empty while it is drawn by itself.</summary>
    public readonly List<Piece> Batched = [];

    public bool IsShown;
    public int ShownInFrame;
    public int ChangedInFrame;
    public int Layer;
    public bool HasSeeThroughParts;
    public bool IgnoresFog;

    Mesh? mesh;
    Material[] materials = [];
    bool hasOpaqueParts;
    long meshVersion;
    long poseVersion = -1;

    public Drawable(Renderer renderer)
    {
        Renderer = renderer;
        Solid = renderer as MeshRenderer;
        IsSkinned = renderer is SkinnedMeshRenderer;
        Whole = new Piece(this);
    }

    public bool IsSkinned { get; }

    /// <summary>The lamps for those of its parts that are not in a chunk.</summary>
    public LampChoice Lamps { get; } = new();

    public bool IsOnTop => Batched.Count == 0 && Renderer.MaterialOf(0).AlwaysOnTop;

    public bool IsLit => Solid is not null || !Renderer.MaterialOf(0).Unlit;

    public bool HasLooseSolidParts => Solid is not null && Batched.Count == 0 && hasOpaqueParts;

    public bool CanBeBatched => mesh is not null && hasOpaqueParts && !IsSkinned;

    /// <summary>Catches up with the renderer, and returns whether anything baked into a batch is now wrong.</summary>
    public bool Refresh(int frame, MeshCopies meshes)
    {
        Layer = Renderer.SceneObject.Layer;
        bool restyled = Solid is not null && NoticeNewLook(meshes);
        if (Solid is not null && !IsSkinned && !restyled && poseVersion == Renderer.Transform.Version)
            return false;

        poseVersion = Renderer.Transform.Version;
        ChangedInFrame = frame;
        var bounds = Renderer.Bounds;
        Whole.Centre = bounds.Center;
        Whole.Extents = bounds.Size / 2;
        if (Solid is null)
            IgnoresFog = !Renderer.MaterialOf(0).Fog;
        return true;
    }

    bool NoticeNewLook(MeshCopies meshes)
    {
        if (mesh == Solid!.Mesh && meshVersion == (mesh?.Version ?? 0) && Solid.Materials.AsSpan().SequenceEqual(materials))
            return false;

        mesh = Solid.Mesh;
        meshVersion = mesh?.Version ?? 0;
        if (!Solid.Materials.AsSpan().SequenceEqual(materials))
            materials = [.. Solid.Materials];
        HasSeeThroughParts = IgnoresFog = hasOpaqueParts = false;
        bool allOpaque = true;
        for (int part = 0; part < Solid.PartCount; part++)
        {
            HasSeeThroughParts |= Solid.MaterialOf(part).IsSeeThrough;
            IgnoresFog |= !Solid.MaterialOf(part).Fog;
            hasOpaqueParts |= !Solid.MaterialOf(part).IsSeeThrough;
            allOpaque &= Occluder.Suits(Solid.MaterialOf(part));
        }

        // A mesh that is rewritten as it goes, such as cloth, is no use as an occluder.
        Whole.Occluders = mesh is not null && allOpaque && !IsSkinned && poseVersion < 0 ? meshes.OccludersOf(mesh) : [];
        return true;
    }
}
