namespace Vellis.Desktop;

/// <summary>
/// Follows the engine's renderers from frame to frame. Whatever arrives in a crowd, or has long stood still, is baked
/// into chunks; whatever then moves or changes is taken out again and drawn by itself.
/// </summary>
sealed class Scenery : IDisposable
{
    const int CrowdArriving = 12;
    const int CrowdAtRest = 100;
    const int FramesToRest = 180;

    /// <summary>A mesh this many metres across needs more lamps than one draw has, so it is always worth baking.</summary>
    const float Sprawling = 8;

    readonly List<Drawable> known = [];
    readonly List<Drawable> arrivals = [];
    readonly List<Drawable> resting = [];
    readonly ChunkBuilder builder;
    bool anyRetired;

    public Scenery() => builder = new ChunkBuilder(Meshes);

    public MeshCopies Meshes { get; } = new();

    /// <summary>The pieces in chunks, hidden ones too.</summary>
    public List<Piece> Batched { get; } = [];

    /// <summary>The shown renderers that are drawn by themselves, wholly or in their see-through parts.</summary>
    public List<Piece> Loose { get; } = [];

    public List<PlanarReflection> Mirrors { get; } = [];

    /// <summary>Changes whenever more has been baked.</summary>
    public int Version { get; private set; }
    public int Frame { get; private set; }

    public void Update()
    {
        Frame++;
        Meshes.EndFrame();
        FollowRenderers();
        if (arrivals.Count >= CrowdArriving || arrivals.Exists(static drawable => drawable.Whole.Extents.Length() > Sprawling / 2))
            Bake(arrivals);
        else if (resting.Count >= CrowdAtRest)
            Bake(resting);
        arrivals.Clear();
        resting.Clear();
        SortOut();
    }

    public void Dispose()
    {
        foreach (var drawable in known)
        {
            Unbake(drawable);
            drawable.Renderer.HostData = null;
        }

        Meshes.Dispose();
    }

    void FollowRenderers()
    {
        var shown = Renderer.Shown;
        for (int i = 0; i < shown.Count; i++)
        {
            var drawable = shown[i].HostData as Drawable;
            bool isNew = drawable is null;
            if (drawable is null)
            {
                known.Add((Drawable)(shown[i].HostData = drawable = new Drawable(shown[i])));
                ReadyTextures(shown[i]);
            }

            drawable.ShownInFrame = Frame;
            if (drawable.Refresh(Frame, Meshes))
                Unbake(drawable);
            if (drawable.Batched.Count > 0 || !drawable.CanBeBatched || !float.IsFinite(drawable.Whole.DistanceSquared(default)))
                continue;

            if (isNew)
                arrivals.Add(drawable);
            else if (Frame - drawable.ChangedInFrame > FramesToRest)
                resting.Add(drawable);
        }
    }

    /// <summary>
    /// Decodes and uploads a renderer's pictures when it arrives, most often with the rest of its scene, instead of when it
    /// first comes into view: a player walking into a room would otherwise wait a frame for all of its pictures at once. A
    /// text's letters, and the sheet that they are painted on, are made then too.
    /// </summary>
    static void ReadyTextures(Renderer renderer)
    {
        if (renderer is Text3D text)
            GpuTextures.Get(WorldLettering.Prepare(text));

        for (int part = 0; part < renderer.PartCount; part++)
        {
            var material = renderer.MaterialOf(part);
            foreach (var texture in (ReadOnlySpan<Texture?>)[material.Texture, material.EmissionTexture, material.DetailTexture])
            {
                if (texture is not null and not RenderTexture)
                    GpuTextures.Get(texture);
            }
        }
    }

    void SortOut()
    {
        Loose.Clear();
        Mirrors.Clear();
        int kept = 0;
        for (int i = 0; i < known.Count; i++)
        {
            var drawable = known[i];
            drawable.IsShown = drawable.ShownInFrame == Frame;
            if (!drawable.IsShown && !drawable.Renderer.Exists())
            {
                Unbake(drawable);
                continue;
            }

            known[kept++] = drawable;
            if (!drawable.IsShown || (drawable.Batched.Count > 0 && !drawable.HasSeeThroughParts) || drawable.Solid is { Mesh: null })
                continue;

            Loose.Add(drawable.Whole);
            Meshes.Ready(drawable);
            if (drawable.Renderer is PlanarReflection mirror)
                Mirrors.Add(mirror);
        }

        known.RemoveRange(kept, known.Count - kept);
        if (anyRetired)
            Batched.RemoveAll(static piece => piece.IsRetired);
        anyRetired = false;
    }

    void Bake(List<Drawable> drawables)
    {
        // Most often a new scene has come, and the meshes of the last one can go. Any still in use are uploaded again.
        Meshes.Dispose();
        builder.Bake(drawables);
        Batched.AddRange(drawables.SelectMany(drawable => drawable.Batched));
        Version++;
    }

    void Unbake(Drawable drawable)
    {
        foreach (var piece in drawable.Batched)
        {
            piece.IsRetired = anyRetired = true;
            if (--piece.Chunk!.LivePieces == 0)
                piece.Chunk.Dispose();
        }

        drawable.Batched.Clear();
    }
}
