namespace Vellis.Engine;

/// <summary>A renderer whose triangles are made afresh for each picture: sprites, particles, flares.</summary>
public abstract class ShapeRenderer : Renderer
{
    /// <summary>The texture to draw with.</summary>
    public virtual Texture? DrawnTexture => MaterialOf(0).Texture;

    /// <summary>Whether light reaches it equally from all sides, as it does smoke.</summary>
    public virtual bool IsDiffuse => false;

    public abstract void Write(TriangleList triangles, in CameraView view);
}
