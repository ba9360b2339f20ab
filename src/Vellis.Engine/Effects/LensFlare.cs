namespace Vellis.Engine;

/// <summary>A glint or a halo that faces the camera and shrinks with distance more slowly than things do.</summary>
public sealed class LensFlare : ShapeRenderer
{
    /// <summary>Metres toward the camera, so that the thing it shines from does not cut into it.</summary>
    const float Lift = 0.25f;

    public Color Color = Color.White;
    public float Brightness = 1;

    /// <summary>Metres across, seen from two metres at full brightness.</summary>
    public float Size = 0.3f;

    public override Bounds Bounds => Bounds.Around(Transform.Position, new Vector3(2 * MathF.Max(Size, Lift)));

    static Material Glint => field ??= Assets.Load<Material>("effects/glint");

    Func<float>? readBrightness;
    Action<float>? writeBrightness;

    /// <summary>A flare may fade every few seconds for as long as it lives, so it makes its reader and writer once.</summary>
    public Tween TweenBrightness(float to, float seconds) =>
        Tween.Value(this, readBrightness ??= () => Brightness, writeBrightness ??= value => Brightness = value, to, seconds);

    public override void Write(TriangleList triangles, in CameraView view)
    {
        var toEye = view.Position - Transform.Position;
        float distance = toEye.Length();
        if (Brightness <= 0 || distance < 1e-3f)
            return;

        float half = Size / 2 * MathF.Sqrt(distance / 2 * Brightness);
        var centre = Transform.Position + toEye * MathF.Min(Lift / distance, 0.5f);
        triangles.AddQuad(centre, view.Right * half, view.Up * half, Color with { A = Color.A * Brightness });
    }

    protected override Material DefaultMaterial(int part) => Glint;
}
