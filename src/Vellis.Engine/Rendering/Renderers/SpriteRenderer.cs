/*
 * Turns a sprite into one coloured quad, placed by its pivot and the object's transform.
 * SignedSize carries the flips into both the centre and the half-edges, so the picture mirrors
 * about its pivot.
 */
namespace Vellis.Engine;

/// <summary>Draws a sprite in its object's XY plane; unlit unless it is given a material.</summary>
public sealed class SpriteRenderer : ShapeRenderer
{
    /// <summary>
    /// Shared, as each sprite's colour travels in its vertices. Flipping one axis turns the quad's
    /// face round, so it has to be two-sided.
    /// </summary>
    static readonly Material Flat = new() { Blend = BlendMode.Transparent, Unlit = true, TwoSided = true };

    public Sprite? Sprite;
    public Color Color = Color.White;
    public bool FlipX;
    public bool FlipY;

    public override Texture? DrawnTexture => Sprite?.Texture;

    /// <summary>
    /// The box takes the unsigned size, while its centre follows the flips.
    /// </summary>
    public override Bounds Bounds =>
        Bounds.Around(new Vector3(Centre, 0), new Vector3(Sprite?.Size ?? default, 0)).Transformed(Transform.LocalToWorld);

    Vector2 SignedSize => (Sprite?.Size ?? default) * new Vector2(FlipX ? -1 : 1, FlipY ? -1 : 1);

    /// <summary>
    /// With pivot X 0 and width 2 the centre lies at 1, or at -1 when flipped.
    /// </summary>
    Vector2 Centre => (new Vector2(0.5f) - (Sprite?.Pivot ?? default)) * SignedSize;

    public override void Write(TriangleList triangles, in CameraView view)
    {
        if (Sprite is null)
            return;

        var toWorld = Transform.LocalToWorld;
        var half = SignedSize / 2;
        triangles.AddQuad(
            Vector3.Transform(new Vector3(Centre, 0), toWorld),
            Vector3.TransformNormal(new Vector3(half.X, 0, 0), toWorld),
            Vector3.TransformNormal(new Vector3(0, half.Y, 0), toWorld),
            Sprite.Region,
            Color);
    }

    protected override Material DefaultMaterial(int part) => Flat;
}
