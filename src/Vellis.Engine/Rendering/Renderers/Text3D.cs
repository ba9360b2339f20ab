namespace Vellis.Engine;

/// <summary>Text that stands in the world, in its object's XY plane, read by someone looking along +Z.</summary>
public sealed class Text3D : Renderer
{
    static readonly Material Ink = new() { Blend = BlendMode.Transparent, Unlit = true, TwoSided = true };

    public string Text = "";
    public Color Color = Color.White;

    /// <summary>The height of the letters, in metres.</summary>
    public float Size = 0.5f;
    public float LineSpacing = 1.15f;

    /// <summary>The point of the text that lies on the object: (0, 0) bottom left, (1, 1) top right. X also aligns the lines.</summary>
    public Vector2 Pivot = new(0.5f);

    /// <summary>Generous: it takes every letter to be square, and the text to spread either way.</summary>
    public override Bounds Bounds
    {
        get
        {
            var size = new Vector3(Text.Length, (Text.AsSpan().Count('\n') + 1) * LineSpacing, 0) * (2 * Size);
            return Bounds.Around(Vector3.Zero, size).Transformed(Transform.LocalToWorld);
        }
    }

    protected override Material DefaultMaterial(int part) => Ink;
}
