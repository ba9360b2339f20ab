namespace Vellis.Engine;

/// <summary>A strip of equal frames that share a size in the world. Content names one as "sheet#frame".</summary>
[AssetFolder("sprites")]
public sealed class SpriteSheet : Asset
{
    public Texture Texture = null!;
    public int Frames = 1;
    public Vector2 Pivot = new(0.5f);
    public float PixelsPerUnit = 16;
}
