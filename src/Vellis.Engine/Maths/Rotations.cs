using System.Runtime.CompilerServices;

namespace Vellis.Engine;

/// <summary>Rotations in degrees. In <c>a * b</c>, b turns first; <c>rotation * vector</c> turns the vector.</summary>
public static class Rotations
{
    extension(Quaternion rotation)
    {
        public static Vector3 operator *(Quaternion turn, Vector3 vector) => Vector3.Transform(vector, turn);

        public Quaternion Inverted => Quaternion.Conjugate(rotation);

        /// <summary>Pitch, yaw and roll, each in 0..360.</summary>
        public Vector3 EulerAngles
        {
            get
            {
                var basis = Matrix4x4.CreateFromQuaternion(rotation);
                var level = MathF.Sqrt(basis.M31 * basis.M31 + basis.M33 * basis.M33);
                var pitch = MathF.Atan2(-basis.M32, level);

                // Looking straight up or down, yaw and roll are one and the same turn.
                return level < 1e-4f
                    ? new(Readable(pitch), Readable(MathF.Atan2(-basis.M13, basis.M11)), 0)
                    : new(Readable(pitch), Readable(MathF.Atan2(basis.M31, basis.M33)), Readable(MathF.Atan2(basis.M12, basis.M22)));
            }
        }
    }

    /// <summary>Turns about Z, then X, then Y.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public static Quaternion Euler(float x, float y, float z) =>
        Quaternion.CreateFromYawPitchRoll(y * Scalar.ToRadians, x * Scalar.ToRadians, z * Scalar.ToRadians);

    public static Quaternion Euler(Vector3 angles) => Euler(angles.X, angles.Y, angles.Z);

    public static Quaternion About(Vector3 axis, float degrees) =>
        axis.Normalized == Vector3.Zero ? Quaternion.Identity : Quaternion.CreateFromAxisAngle(axis.Normalized, degrees * Scalar.ToRadians);

    public static Quaternion Facing(Vector3 forward) => Facing(forward, Vector3.UnitY);

    /// <summary>The rotation whose +Z is <paramref name="forward"/>; no direction gives no rotation.</summary>
    public static Quaternion Facing(Vector3 forward, Vector3 up)
    {
        var z = forward.Normalized;
        if (z == Vector3.Zero)
            return Quaternion.Identity;

        var x = Vector3.Cross(up, z).Normalized;
        if (x == Vector3.Zero)
            return Between(Vector3.UnitZ, z);

        var y = Vector3.Cross(z, x);
        return Quaternion.Normalize(Quaternion.CreateFromRotationMatrix(new(x.X, x.Y, x.Z, 0, y.X, y.Y, y.Z, 0, z.X, z.Y, z.Z, 0, 0, 0, 0, 1)));
    }

    /// <summary>The shortest turn from one direction to another.</summary>
    public static Quaternion Between(Vector3 from, Vector3 to)
    {
        from = from.Normalized;
        to = to.Normalized;
        var dot = Vector3.Dot(from, to);
        return dot < -0.999999f ? About(Vectors.Perpendicular(from), 180) : Quaternion.Normalize(new(Vector3.Cross(from, to), 1 + dot));
    }

    public static float Angle(Quaternion a, Quaternion b)
    {
        var turn = a.Inverted * b;
        return 2 * MathF.Atan2(new Vector3(turn.X, turn.Y, turn.Z).Length(), MathF.Abs(turn.W)) * Scalar.ToDegrees;
    }

    /// <summary>Interpolates at an even speed with <paramref name="t"/> held to 0..1.</summary>
    public static Quaternion Slerp(Quaternion from, Quaternion to, float t) => Quaternion.Normalize(Quaternion.Slerp(from, to, Scalar.Clamp01(t)));

    public static Quaternion TurnTowards(Quaternion from, Quaternion to, float maxDegrees)
    {
        var angle = Angle(from, to);
        return angle <= maxDegrees ? to : Slerp(from, to, maxDegrees / angle);
    }

    // Rounding noise just below zero must read as 0, not as 360.
    static float Readable(float radians) => radians < -1e-5f ? radians * Scalar.ToDegrees + 360 : MathF.Max(0, radians * Scalar.ToDegrees);
}
