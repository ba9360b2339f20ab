namespace Vellis.Desktop;

/// <summary>The graphics card's copies of the engine's textures, kept up to date.</summary>
static class GpuTextures
{
    static readonly GpuCache<Texture, Copy> copies = new(_ => new Copy());

    /// <summary>The texture on the card; plain white for none.</summary>
    public static GpuTexture Get(Texture? texture) => Current(texture ?? Texture.White).Texture;

    /// <summary>The means to draw into a render texture.</summary>
    public static GpuTarget TargetOf(RenderTexture texture)
    {
        var copy = Current(texture);
        return copy.Target ??= new GpuTarget(texture.Width, texture.Height, copy.Texture);
    }

    public static void EndFrame() => copies.EndFrame();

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

        public void Dispose() => (Target ?? (IDisposable)Texture).Dispose();
    }
}
