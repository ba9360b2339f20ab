/*
 * Owns one GL texture, made either empty by Blank, for drawing into, or filled from an engine
 * texture by Upload. Both bind it to unit 0 and leave it there, replacing what that unit held.
 */
namespace Vellis.Desktop;

/// <summary>A picture held by the graphics card. Its first row is the bottom one.</summary>
sealed unsafe class GpuTexture : IDisposable
{
    public uint Id { get; } = Gl.Create(Gl.GenTextures);

    public static GpuTexture Blank(int width, int height, uint storage, uint filter)
    {
        var texture = new GpuTexture();
        texture.Bind(0);
        bool color = storage == Gl.Rgba8;
        // Null pixels reserve the storage without filling it, so the contents are undefined until
        // something is drawn.
        Gl.TexImage2D(Gl.Texture2D, 0, storage, width, height, 0, color ? Gl.Rgba : Gl.Depth, Gl.UnsignedByte, null);
        SetSampling(filter, filter, Gl.ClampToEdge);
        return texture;
    }

    public void Upload(Texture texture)
    {
        Bind(0);
        fixed (byte* pixels = texture.Pixels)
            Gl.TexImage2D(Gl.Texture2D, 0, Gl.Rgba8, texture.Width, texture.Height, 0, Gl.Rgba, Gl.UnsignedByte, pixels);

        uint filter = texture.Smooth ? Gl.Linear : Gl.Nearest;
        // Mipmaps matter only when a picture shrinks; enlarging keeps the plain filter.
        uint shrinking = filter;
        if (texture.Mipmaps)
        {
            Gl.GenerateMipmap(Gl.Texture2D);
            shrinking = texture.Smooth ? Gl.LinearMipmapNearest : Gl.NearestMipmapNearest;
        }

        SetSampling(shrinking, filter, texture.Clamp ? Gl.ClampToEdge : Gl.Repeat);
    }

    public void Bind(int unit)
    {
        Gl.ActiveTexture(Gl.Texture0 + (uint)unit);
        Gl.BindTexture(Gl.Texture2D, Id);
    }

    public void Dispose() => Gl.Delete(Gl.DeleteTextures, Id);

    static void SetSampling(uint shrinking, uint enlarging, uint wrap)
    {
        // GL's default shrinking filter expects mipmaps, and a texture without them would be
        // incomplete if this were not set.
        Gl.TexParameteri(Gl.Texture2D, Gl.MinFilter, shrinking);
        Gl.TexParameteri(Gl.Texture2D, Gl.MagFilter, enlarging);
        Gl.TexParameteri(Gl.Texture2D, Gl.WrapS, wrap);
        Gl.TexParameteri(Gl.Texture2D, Gl.WrapT, wrap);
    }
}
