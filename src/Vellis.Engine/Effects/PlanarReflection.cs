namespace Vellis.Engine;

/// <summary>
/// A mirror: a rectangle in its object's XY plane, facing +Z, that shows the room in front of it. Disabling it
/// uncovers whatever mesh lies behind.
/// </summary>
public sealed class PlanarReflection : ShapeRenderer
{
    /// <summary>Pixels along the picture's longer side.</summary>
    const int Detail = 256;
    const float SeesUpTo = 40;

    static readonly Material Glass = new() { Unlit = true };

    public Vector2 Size = Vector2.One;
    public Vector3 Center = new(0, 0, 0.005f);
    public Color Tint = new(0.78f, 0.82f, 0.8f);

    public RenderTexture Picture => field ??= new RenderTexture(
        (int)(Detail * Size.X / MathF.Max(Size.X, Size.Y)), (int)(Detail * Size.Y / MathF.Max(Size.X, Size.Y)));

    public override Texture DrawnTexture => Picture;

    public override Bounds Bounds => Bounds.Around(Center, new Vector3(Size, 0)).Transformed(Transform.LocalToWorld);

    Vector3 HalfWidth => Vector3.TransformNormal(new Vector3(Size.X / 2, 0, 0), Transform.LocalToWorld);

    Vector3 HalfHeight => Vector3.TransformNormal(new Vector3(0, Size.Y / 2, 0), Transform.LocalToWorld);

    /// <summary>
    /// The view from the eye's mirror image, looking out through the glass as through a window, so that the picture
    /// fits the rectangle exactly and nothing behind it gets in. Null from behind the mirror.
    /// </summary>
    public CameraView? Reflect(in CameraView view)
    {
        var toGlass = Transform.ToWorldPoint(Center) - view.Position;
        float distance = -Vector3.Dot(toGlass, Transform.Forward);
        if (distance < 0.02f)
            return null;

        var middle = new Vector2(Vector3.Dot(toGlass, Transform.Right), Vector3.Dot(toGlass, Transform.Up));
        var half = new Vector2(HalfWidth.Length(), HalfHeight.Length());
        var projection = CameraView.Perspective(half / distance, distance + 0.01f, distance + SeesUpTo, middle / distance);
        return new CameraView(view.Position - Transform.Forward * (2 * distance), Transform.Right, Transform.Up, Transform.Forward, projection);
    }

    public override void Write(TriangleList triangles, in CameraView view) =>
        triangles.AddQuad(Transform.ToWorldPoint(Center), -HalfWidth, HalfHeight, new Rect(1, 0, -1, 1), Tint);

    protected override Material DefaultMaterial(int part) => Glass;
}
