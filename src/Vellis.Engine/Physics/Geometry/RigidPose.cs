namespace Vellis.Engine;

/// <summary>A position and a rotation without scale: the frame that collision shapes live in.</summary>
readonly record struct RigidPose(Vector3 Position, Quaternion Rotation)
{
    public static readonly RigidPose Identity = new(Vector3.Zero, Quaternion.Identity);

    public static RigidPose Of(Transform transform) => new(transform.Position, transform.Rotation);

    public bool IsFinite => float.IsFinite(Position.LengthSquared()) && Rotation.LengthSquared() is > 0.5f and < 2;

    public Vector3 ToWorld(Vector3 point) => Position + Vector3.Transform(point, Rotation);

    public Vector3 ToLocal(Vector3 point) => DirectionToLocal(point - Position);

    public Vector3 DirectionToWorld(Vector3 direction) => Vector3.Transform(direction, Rotation);

    public Vector3 DirectionToLocal(Vector3 direction) => Vector3.Transform(direction, Quaternion.Conjugate(Rotation));

    public RigidPose ToWorld(in RigidPose pose) => new(ToWorld(pose.Position), Rotation * pose.Rotation);

    public RigidPose ToLocal(in RigidPose pose) => new(ToLocal(pose.Position), Quaternion.Conjugate(Rotation) * pose.Rotation);

    /// <summary>The box in world axes around a box in this frame.</summary>
    public Bounds ToWorld(in Bounds box) => box.Transformed(Matrix4x4.CreateFromQuaternion(Rotation) with { Translation = Position });

    /// <summary>Equal but for the rounding that a trip through a transform hierarchy adds.</summary>
    public bool SamePosition(in RigidPose other) => Vector3.DistanceSquared(Position, other.Position) < 1e-9f;

    public bool SameRotation(in RigidPose other) =>
        MathF.Min((Rotation - other.Rotation).LengthSquared(), (Rotation + other.Rotation).LengthSquared()) < 1e-10f;

    public bool Same(in RigidPose other) => SamePosition(other) && SameRotation(other);
}
