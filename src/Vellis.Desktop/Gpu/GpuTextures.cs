namespace Vellis.Desktop;

/// <summary>The graphics card's copies of the engine's textures, kept up to date.</summary>
static class GpuTextures
{
    static readonly GpuCache<Texture, Copy> copies = new(_ => new Copy());
    static int frame;

    /// <summary>The texture on the card, to be drawn with in this frame; plain white for none.</summary>
    public static GpuTexture Get(Texture? texture)
    {
        var copy = Current(texture ?? Texture.White);
        copy.ShownInFrame = frame;
        return copy.Texture;
    }

    /// <summary>
    /// Whether a render texture is worth drawing into: it has never been drawn, or something showed it in the last
    /// frame. One that nobody looks at keeps its last picture, and is drawn again from the frame after it is seen.
    /// </summary>
    public static bool IsWatched(RenderTexture texture) => copies[texture] is var copy && (copy.Target is null || copy.ShownInFrame >= frame - 1);

    /// <summary>The means to draw into a render texture.</summary>
    public static GpuTarget TargetOf(RenderTexture texture)
    {
        var copy = Current(texture);
        return copy.Target ??= new GpuTarget(texture.Width, texture.Height, copy.Texture);
    }

    public static void EndFrame()
    {
        copies.EndFrame();
        frame++;
    }

    public static void Release() => copies.Dispose();

    static Copy Current(Texture texture)
    {
        var copy = copies[texture];
        if (copy.Version != texture.Version)
        {
            copy.Texture.Upload(texture);
            copy.Version = texture.Version;
        }

        return copy;
    }

    sealed class Copy : IDisposable
    {
        public readonly GpuTexture Texture = new();
        public GpuTarget? Target;
        public int Version = -1;
        public int ShownInFrame = -1;

        public void Dispose() => (Target ?? (IDisposable)Texture).Dispose();
    }
}
