namespace Vellis.Engine;

/// <summary>A texture that a camera or a video player draws into.</summary>
public class RenderTexture : Texture
{
    byte[]? shownFrame;
    bool isDecoded = true;

    public RenderTexture() : this(320, 240)
    {
    }

    public RenderTexture(int width, int height) : base(width, height) => Smooth = Clamp = true;

    /// <summary>The last video frame. What a camera draws stays with the host.</summary>
    public override byte[] Pixels
    {
        get
        {
            if (!isDecoded)
                Decode(shownFrame!, base.Pixels);
            isDecoded = true;
            return base.Pixels;
        }
    }

    /// <summary>The frame is decoded only if something gets to draw it.</summary>
    internal void Show(byte[] jpeg)
    {
        if (jpeg == shownFrame)
            return;

        (shownFrame, isDecoded) = (jpeg, false);
        Changed();
    }
}
