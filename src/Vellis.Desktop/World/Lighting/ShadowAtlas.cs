/*
 * Owns the depth texture and the framebuffer that draws into it, and divides the texture into
 * squares that other classes manage. LampShadows lends slots to lamps and redraws their faces
 * singly, while Sun redraws the top left square; both decide for themselves when a square is stale
 * and then call Draw. Draw wipes that square alone, then renders baked casters chunk by chunk and
 * loose ones part by part. The chunk and range lists are scratch space that successive draws
 * share, so one draw must finish before the next begins.
 */
namespace Vellis.Desktop;

/// <summary>One depth texture that holds every shadow: rows of cube faces for lamps, and above them a square for the sun.</summary>
sealed unsafe class ShadowAtlas : IDisposable
{
    public const int FaceSize = 192;
    public const int SunSize = 1024;
    public const int Width = Columns * Lamp.FaceCount * FaceSize;
    public const int Height = Rows * FaceSize + SunSize;
    public const float Near = 0.05f;

    /// <summary>A face sees slightly more than its quarter turn, so that its rim is never read.</summary>
    public const float FaceFill = 0.98f;

    /// <summary>
    /// Three slots of six faces make 3 * 6 * 192 = 3456 texels across; 16 rows with the sun's
    /// square on top make 16 * 192 + 1024 = 4096.
    /// </summary>
    const int Columns = 3;
    const int Rows = 16;

    readonly MeshCopies meshes;
    readonly GpuProgram program = new(ShaderProgramSource.Depth());
    readonly uint framebuffer = Gl.Create(Gl.GenFramebuffers);
    readonly List<Chunk> chunks = [];
    readonly IndexRanges ranges = new();

    public ShadowAtlas(MeshCopies meshes)
    {
        this.meshes = meshes;
        Texture = GpuTexture.Blank(Width, Height, Gl.Depth16, Gl.Nearest);
        // Applies to whichever texture is bound, so it relies on Blank leaving the new one bound.
        Gl.TexParameteri(Gl.Texture2D, Gl.CompareMode, Gl.CompareToTexture);
        Gl.BindFramebuffer(Gl.Framebuffer, framebuffer);
        Gl.FramebufferTexture2D(Gl.Framebuffer, Gl.DepthAttachment, Gl.Texture2D, Texture.Id, 0);
        Gl.DrawBuffer(0);
        Gl.ReadBuffer(0);
    }

    /// <summary>The atlas's layout, for the surface shader.</summary>
    public static string Defines => FormattableString.Invariant($"""
        #define FACE_FILL {FaceFill}
        #define SHADOW_NEAR {Near}
        #define FACE_SIZE (vec2({FaceSize}) / vec2({Width}, {Height}))
        #define SUN_HALF (vec2({SunSize / 2}) / vec2({Width}, {Height}))
        #define SUN_CENTRE vec2(SUN_HALF.x, 1.0 - SUN_HALF.y)

        """);

    public GpuTexture Texture { get; }

    /// <summary>
    /// Slots run left to right, then upwards: slot 4 starts 4 % 3 * 1152 = 1152 across and 4 / 3 *
    /// 192 = 192 up.
    /// </summary>
    public ShadowSlot[] Slots { get; } =
        [.. Enumerable.Range(0, Columns * Rows).Select(i => new ShadowSlot(i % Columns * (Width / Columns), i / Columns * FaceSize))];

    /// <summary>Makes room to draw the chunk with the most runs, as a bake brings it, so that no shadow allocates to draw it.</summary>
    public void Reserve(List<Piece> batched)
    {
        foreach (var piece in batched)
            ranges.Reserve(piece.Chunk!.Runs);
    }

    /// <summary>Wipes a square of the atlas and draws casters into it.</summary>
    public void Draw(int left, int bottom, int size, in Matrix4x4 toClip, List<Piece> casters)
    {
        var stage = DrawCounts.Current;
        DrawCounts.Current = DrawCounts.Stage.Shadow;
        DrawCounts.ShadowFace();
        Gl.BindFramebuffer(Gl.Framebuffer, framebuffer);
        Gl.Viewport(left, bottom, size, size);
        // A clear ignores the viewport; the scissor is what keeps it from wiping neighbouring
        // shadows.
        Gl.Scissor(left, bottom, size, size);
        Gl.Enable(Gl.ScissorTest);
        Gl.Enable(Gl.DepthTest);
        Gl.Disable(Gl.CullFace);
        Gl.Enable(Gl.PolygonOffsetFill);
        Gl.PolygonOffset(1, 1);
        Gl.DepthMask(1);
        Gl.Clear(Gl.DepthBit);
        program.Use();

        DrawBatched(toClip, casters);
        foreach (var piece in casters)
        {
            if (piece.Chunk is null)
                DrawLoose(toClip, piece.Owner);
        }

        // Framebuffer, viewport and culling stay as set above, so whatever draws next must set its
        // own.
        Gl.Disable(Gl.PolygonOffsetFill);
        Gl.Disable(Gl.ScissorTest);
        DrawCounts.Current = stage;
    }

    public void Dispose()
    {
        Texture.Dispose();
        Gl.Delete(Gl.DeleteFramebuffers, framebuffer);
    }

    static bool Casts(Material material) => Occluder.Suits(material) && !material.Overlay;

    void DrawBatched(in Matrix4x4 toClip, List<Piece> casters)
    {
        GpuProgram.Set(program["toClip"], toClip);
        foreach (var piece in casters)
        {
            if (piece.Chunk is not null && !chunks.Contains(piece.Chunk))
                chunks.Add(piece.Chunk);
            foreach (var (batch, first, count) in piece.Runs)
            {
                if (Casts(batch.Material))
                    batch.Wanted.Add(first, count);
            }
        }

        // Depth needs no material state, so the runs of a chunk's batches are merged and drawn
        // together from its one mesh.
        foreach (var chunk in chunks)
        {
            foreach (var batch in chunk.Batches)
                batch.Wanted.MoveTo(ranges);
            ranges.DrawAndClear(chunk.Mesh);
        }

        chunks.Clear();
    }

    void DrawLoose(in Matrix4x4 toClip, Drawable drawable)
    {
        GpuProgram.Set(program["toClip"], MeshCopies.ToWorld(drawable) * toClip);
        for (int part = 0; part < drawable.Renderer.PartCount; part++)
        {
            if (Casts(drawable.Renderer.MaterialOf(part)))
                meshes.Draw(drawable, part);
        }
    }
}
