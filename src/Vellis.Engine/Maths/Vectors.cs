/*
 * Adds lengths, directions and damped motion to Vector3 and Vector2. Normalized carries much of
 * the rest: Limited, MoveTowards, Project and Perpendicular build on it, so its cut-off for
 * vectors too short to have a direction governs them too. Nothing is kept between calls; Damp
 * leaves the velocity with the caller.
 */
namespace Vellis.Engine;

/// <summary>Directions and geometry that <see cref="Vector3"/> lacks. A zero vector never gives NaN.</summary>
public static class Vectors
{
    /// <summary>
    /// Compared with a squared length, so vectors up to about 1e-5 long count as zero.
    /// </summary>
    const float Tiny = 1e-10f;

    extension(Vector3 vector)
    {
        public static Vector3 Right => Vector3.UnitX;
        public static Vector3 Left => -Vector3.UnitX;
        public static Vector3 Up => Vector3.UnitY;
        public static Vector3 Down => -Vector3.UnitY;
        public static Vector3 Forward => Vector3.UnitZ;
        public static Vector3 Back => -Vector3.UnitZ;

        public Vector3 Normalized => vector.LengthSquared() > Tiny ? Vector3.Normalize(vector) : Vector3.Zero;

        /// <summary>The vector without its height.</summary>
        public Vector3 Flat => new(vector.X, 0, vector.Z);

        public Vector2 XY => new(vector.X, vector.Y);
        public Vector2 XZ => new(vector.X, vector.Z);
        // One sum checks all three components: a NaN or an infinity carries through it, and
        // opposite infinities add up to NaN.
        public bool IsValid => float.IsFinite(vector.X + vector.Y + vector.Z);

        public Vector3 Limited(float length) => vector.LengthSquared() > length * length ? vector.Normalized * length : vector;
    }

    extension(Vector2 vector)
    {
        public Vector2 Normalized => vector.LengthSquared() > Tiny ? Vector2.Normalize(vector) : Vector2.Zero;

        public Vector2 Limited(float length) => vector.LengthSquared() > length * length ? vector.Normalized * length : vector;
    }

    /// <summary>Interpolates with <paramref name="t"/> held to 0..1.</summary>
    public static Vector3 Lerp(Vector3 from, Vector3 to, float t) => Vector3.Lerp(from, to, Scalar.Clamp01(t));

    /// <summary>
    /// Within maxStep it returns the target itself, so the last step neither overshoots nor leaves
    /// a remainder.
    /// </summary>
    public static Vector3 MoveTowards(Vector3 from, Vector3 to, float maxStep) =>
        Vector3.Distance(from, to) <= maxStep ? to : from + (to - from).Normalized * maxStep;

    public static Vector3 Project(Vector3 vector, Vector3 axis) => axis.Normalized * Vector3.Dot(vector, axis.Normalized);

    /// <summary>
    /// A zero normal projects to zero, which leaves the vector as it is.
    /// </summary>
    public static Vector3 OnPlane(Vector3 vector, Vector3 normal) => vector - Project(vector, normal);

    /// <summary>The angle between two directions, 0..180 degrees.</summary>
    public static float Angle(Vector3 a, Vector3 b) => MathF.Atan2(Vector3.Cross(a, b).Length(), Vector3.Dot(a, b)) * Scalar.ToDegrees;

    /// <summary>Some unit vector at right angles to the given one.</summary>
    public static Vector3 Perpendicular(Vector3 vector) =>
        Vector3.Cross(MathF.Abs(vector.Normalized.Y) < 0.99f ? Vector3.UnitY : Vector3.UnitZ, vector).Normalized;

    /// <summary>
    /// Each axis runs its own spring. Pass the same velocity back on the next call, or the motion
    /// loses its momentum.
    /// </summary>
    public static Vector3 Damp(Vector3 from, Vector3 to, ref Vector3 velocity, float smoothTime, float delta) => new(
        Scalar.Damp(from.X, to.X, ref velocity.X, smoothTime, delta),
        Scalar.Damp(from.Y, to.Y, ref velocity.Y, smoothTime, delta),
        Scalar.Damp(from.Z, to.Z, ref velocity.Z, smoothTime, delta));
}
