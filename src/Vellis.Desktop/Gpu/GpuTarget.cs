/*
 * Wraps a framebuffer over a colour and a depth texture. When samples are asked for, a second
 * framebuffer with multisampled renderbuffers takes the drawing instead, and Resolve must then run
 * before Color, Depth or CopyTo give the new picture. Without samples, drawing goes straight into
 * the textures and Resolve does nothing.
 */
namespace Vellis.Desktop;

/// <summary>A picture with a depth buffer that can be drawn into, with several samples for each pixel if asked.</summary>
sealed unsafe class GpuTarget : IDisposable
{
    readonly uint framebuffer = Gl.Create(Gl.GenFramebuffers);
    readonly uint sampledFramebuffer;
    readonly uint[] sampledBuffers = [];

    public GpuTarget(int width, int height, GpuTexture? color = null, int samples = 0)
    {
        (Width, Height, Samples) = (width, height, samples);
        // A texture passed in becomes the target's own: Dispose frees it along with the rest.
        Color = color ?? GpuTexture.Blank(width, height, Gl.Rgba8, Gl.Linear);
        Depth = GpuTexture.Blank(width, height, Gl.Depth24, Gl.Nearest);
        Gl.BindFramebuffer(Gl.Framebuffer, framebuffer);
        Gl.FramebufferTexture2D(Gl.Framebuffer, Gl.ColorAttachment, Gl.Texture2D, Color.Id, 0);
        Gl.FramebufferTexture2D(Gl.Framebuffer, Gl.DepthAttachment, Gl.Texture2D, Depth.Id, 0);
        if (samples <= 0)
            return;

        sampledFramebuffer = Gl.Create(Gl.GenFramebuffers);
        Gl.BindFramebuffer(Gl.Framebuffer, sampledFramebuffer);
        // AttachSampled attaches to whichever framebuffer is bound, so the binding above must come
        // first.
        sampledBuffers = [AttachSampled(Gl.ColorAttachment, Gl.Rgba8), AttachSampled(Gl.DepthAttachment, Gl.Depth24)];
    }

    public int Width { get; }
    public int Height { get; }
    public int Samples { get; }
    public GpuTexture Color { get; }
    public GpuTexture Depth { get; }

    /// <summary>Makes it the place where drawing goes, all of it.</summary>
    public void Bind()
    {
        Gl.BindFramebuffer(Gl.Framebuffer, Samples > 0 ? sampledFramebuffer : framebuffer);
        Gl.Viewport(0, 0, Width, Height);
    }

    /// <summary>Averages the samples into <see cref="Color"/>.</summary>
    public void Resolve()
    {
        // Depth is resolved as well, and GL allows only nearest filtering when a blit includes
        // depth.
        if (Samples > 0)
            Blit(sampledFramebuffer, framebuffer, Width, Height, Gl.ColorBit | Gl.DepthBit, Gl.Nearest);
    }

    /// <summary>
    /// Copies colour only, stretched to the other target's size if that differs.
    /// </summary>
    public void CopyTo(GpuTarget other) => Blit(framebuffer, other.framebuffer, other.Width, other.Height, Gl.ColorBit, Gl.Nearest);

    public void Dispose()
    {
        Color.Dispose();
        Depth.Dispose();
        Gl.Delete(Gl.DeleteFramebuffers, framebuffer);
        // Without samples this is 0, a name that GL ignores when deleting.
        Gl.Delete(Gl.DeleteFramebuffers, sampledFramebuffer);
        foreach (uint buffer in sampledBuffers)
            Gl.Delete(Gl.DeleteRenderbuffers, buffer);
    }

    uint AttachSampled(uint attachment, uint storage)
    {
        int most;
        Gl.GetIntegerv(Gl.MaxSamples, &most);
        uint buffer = Gl.Create(Gl.GenRenderbuffers);
        Gl.BindRenderbuffer(Gl.Renderbuffer, buffer);
        // The card's limit caps the request: 8 samples on a card that allows 4 give 4, while
        // Samples still says 8.
        Gl.RenderbufferStorageMultisample(Gl.Renderbuffer, Math.Min(Samples, most), storage, Width, Height);
        Gl.FramebufferRenderbuffer(Gl.Framebuffer, attachment, Gl.Renderbuffer, buffer);
        return buffer;
    }

    void Blit(uint from, uint to, int width, int height, uint buffers, uint filter)
    {
        // Both bindings stay changed afterwards, so a target must be bound again before more is
        // drawn into it.
        Gl.BindFramebuffer(Gl.ReadFramebuffer, from);
        Gl.BindFramebuffer(Gl.DrawFramebuffer, to);
        Gl.BlitFramebuffer(0, 0, Width, Height, 0, 0, width, height, buffers, filter);
    }
}
