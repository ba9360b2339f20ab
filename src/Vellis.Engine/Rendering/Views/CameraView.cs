namespace Vellis.Engine;

/// <summary>A point of view at one instant. Clip space runs from -1 to 1 on every axis, near to far along Z.</summary>
public readonly struct CameraView
{
    public readonly Vector3 Position;
    public readonly Vector3 Right;
    public readonly Vector3 Up;
    public readonly Vector3 Forward;
    public readonly Matrix4x4 Projection;
    public readonly Matrix4x4 ToClip;

    public CameraView(Vector3 position, Vector3 right, Vector3 up, Vector3 forward, in Matrix4x4 projection)
    {
        (Position, Right, Up, Forward, Projection) = (position, right, up, forward, projection);
        var toView = new Matrix4x4(
            right.X, up.X, forward.X, 0,
            right.Y, up.Y, forward.Y, 0,
            right.Z, up.Z, forward.Z, 0,
            -Vector3.Dot(position, right), -Vector3.Dot(position, up), -Vector3.Dot(position, forward), 1);
        ToClip = toView * projection;
    }

    public bool IsOrthographic => Projection.M34 == 0;

    /// <summary>A projection through a window one metre ahead, given by its half-size and its centre.</summary>
    public static Matrix4x4 Perspective(Vector2 halfSize, float near, float far, Vector2 centre = default) => new(
        1 / halfSize.X, 0, 0, 0,
        0, 1 / halfSize.Y, 0, 0,
        -centre.X / halfSize.X, -centre.Y / halfSize.Y, (far + near) / (far - near), 1,
        0, 0, -2 * far * near / (far - near), 0);

    public static Matrix4x4 Orthographic(Vector2 halfSize, float near, float far) => new(
        1 / halfSize.X, 0, 0, 0,
        0, 1 / halfSize.Y, 0, 0,
        0, 0, 2 / (far - near), 0,
        0, 0, -(far + near) / (far - near), 1);
}
