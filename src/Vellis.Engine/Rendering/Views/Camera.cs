namespace Vellis.Engine;

/// <summary>What a camera wipes before it draws. <see cref="Depth"/> keeps the picture and draws over it.</summary>
public enum ClearMode { Sky, Color, Depth, Nothing }

/// <summary>Draws the world as seen along its object's +Z axis.</summary>
public sealed class Camera : Component
{
    static readonly List<Camera> enabled = [];

    /// <summary>Vertical, in degrees.</summary>
    public float FieldOfView = 60;
    public float Near = 0.05f;
    public float Far = 200;
    public bool IsOrthographic;

    /// <summary>Half the height that an orthographic camera sees.</summary>
    public float OrthographicSize = 5;

    /// <summary>Half the width that an orthographic camera sees at the least; in a narrow window it sees more height instead.</summary>
    public float OrthographicWidth;

    /// <summary>Cameras draw in order of depth, so the deepest ends up on top.</summary>
    public float Depth;
    public LayerMask Mask = LayerMask.All;
    public ClearMode Clear;
    public Color Background = Color.Black;
    public bool Fog = true;

    /// <summary>The part of the screen or target that it fills, in 0..1 from the bottom left.</summary>
    public Rect Viewport = new(0, 0, 1, 1);

    /// <summary>Where it draws instead of on the screen.</summary>
    public RenderTexture? Target;

    /// <summary>The enabled cameras, in the order in which they were enabled.</summary>
    public static IReadOnlyList<Camera> All => enabled;

    /// <summary>The first enabled camera tagged "MainCamera"; while a scene is being created, the one that is about to be.</summary>
    public static Camera? Main => enabled.Find(camera => camera.SceneObject.HasTag("MainCamera"))
        ?? (SceneObject.FindByTag("MainCamera")?.Get<Camera>() is { Enabled: true } waiting ? waiting : null);

    public float Aspect => Viewport.Width * SurfaceSize.X / MathF.Max(Viewport.Height * SurfaceSize.Y, 1);

    public CameraView View => new(
        Transform.Position, Transform.Right, Transform.Up, Transform.Forward,
        IsOrthographic ? CameraView.Orthographic(HalfSize, Near, Far) : CameraView.Perspective(HalfSize, Near, Far));

    public Frustum Frustum => new(View.ToClip);

    Vector2 SurfaceSize => Target is null ? new Vector2(Display.Width, Display.Height) : new Vector2(Target.Width, Target.Height);

    Vector2 HalfSize => new Vector2(Aspect, 1)
        * (IsOrthographic ? MathF.Max(OrthographicSize, OrthographicWidth / Aspect)
            : MathF.Tan(float.DegreesToRadians(Math.Clamp(FieldOfView, 1, 179)) / 2));

    /// <summary>X and Y in 0..1 from the bottom left of the view; Z is the distance ahead, negative behind.</summary>
    public Vector3 WorldToViewport(Vector3 point)
    {
        var local = Vector3.Transform(point - Transform.Position, Quaternion.Conjugate(Transform.Rotation));
        var span = HalfSize * (IsOrthographic || local.Z == 0 ? 2 : 2 * local.Z);
        return new Vector3(local.X / span.X + 0.5f, local.Y / span.Y + 0.5f, local.Z);
    }

    public Vector3 ViewportToWorld(Vector3 point)
    {
        var across = new Vector2(point.X - 0.5f, point.Y - 0.5f) * HalfSize * (IsOrthographic ? 2 : 2 * point.Z);
        return Transform.Position + Vector3.Transform(new Vector3(across, point.Z), Transform.Rotation);
    }

    /// <summary>X and Y in pixels from the bottom left of the screen; Z is the distance ahead.</summary>
    public Vector3 WorldToScreen(Vector3 point)
    {
        var at = WorldToViewport(point);
        return new Vector3(new Vector2(Viewport.X + at.X * Viewport.Width, Viewport.Y + at.Y * Viewport.Height) * SurfaceSize, at.Z);
    }

    public Vector3 ScreenToWorld(Vector3 point) => ViewportToWorld(new Vector3(ScreenToViewport(point.AsVector2()), point.Z));

    public Vector2 ScreenToViewport(Vector2 pixel) =>
        (pixel / SurfaceSize - new Vector2(Viewport.X, Viewport.Y)) / new Vector2(Viewport.Width, Viewport.Height);

    /// <summary>The ray through a point of the view, starting on the near plane.</summary>
    public Ray ViewportRay(Vector2 point)
    {
        var start = ViewportToWorld(new Vector3(point, Near));
        return new Ray(start, Vector3.Normalize(ViewportToWorld(new Vector3(point, Near + 10)) - start));
    }

    public Ray ScreenRay(Vector2 pixel) => ViewportRay(ScreenToViewport(pixel));

    public Tween TweenFieldOfView(float to, float seconds) => Tween.Value(this, () => FieldOfView, value => FieldOfView = value, to, seconds);

    protected override void OnEnable() => enabled.Add(this);

    protected override void OnDisable() => enabled.Remove(this);
}
