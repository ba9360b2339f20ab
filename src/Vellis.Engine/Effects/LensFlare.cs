namespace Vellis.Engine;

/// <summary>A glint or a halo that faces the camera and shrinks with distance more slowly than things do.</summary>
public sealed class LensFlare : ShapeRenderer
{
    /// <summary>Metres toward the camera, so that the thing it shines from does not cut into it.</summary>
    const float Lift = 0.25f;

    /// <summary>How far a flare inside the thing it shines from stands clear of its outside.</summary>
    const float Clearance = 0.02f;

    /// <summary>The least lift, which keeps a flare in a flat thing, such as a page, off the table that it lies on.</summary>
    const float LeastLift = 0.1f;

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
        var centre = Transform.Position + toEye * MathF.Min(LiftToward(toEye / distance) / distance, 0.5f);
        triangles.AddQuad(centre, view.Right * half, view.Up * half, Color with { A = Color.A * Brightness });
    }

    protected override Material DefaultMaterial(int part) => Glint;

    /// <summary>
    /// A glint inside a small thing comes forward only as far as that thing's outside, or a little more for a flat thing:
    /// lifted the whole way it would stand in front of a drawer's front or a cupboard door that is shut close before it, and
    /// shine through. A flare outside the thing it belongs to, such as a flame's halo, keeps the whole lift off the wall
    /// behind it.
    /// </summary>
    float LiftToward(Vector3 eyeward)
    {
        if (Transform.Parent?.SceneObject.Get<Renderer>() is not { IsActiveAndEnabled: true } owner)
            return Lift;

        var box = owner.Bounds;
        var from = Transform.Position;
        if (!box.Contains(from))
            return Lift;

        // The ray leaves the box through the first of its three far faces that it meets.
        float exit = float.PositiveInfinity;
        for (int axis = 0; axis < 3; axis++)
        {
            float step = eyeward[axis];
            if (MathF.Abs(step) > 1e-6f)
                exit = MathF.Min(exit, ((step > 0 ? box.Max[axis] : box.Min[axis]) - from[axis]) / step);
        }

        return Math.Clamp(exit + Clearance, LeastLift, Lift);
    }
}
