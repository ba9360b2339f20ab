namespace Vellis.Engine;

/// <summary>Interpolation and angles on single numbers. Angles are degrees.</summary>
public static class Scalar
{
    public const float ToRadians = MathF.PI / 180;
    public const float ToDegrees = 180 / MathF.PI;

    /// <summary>Unlike <see cref="Math.Clamp(float, float, float)"/>, a range that is upside down does not throw.</summary>
    public static float Clamp(float value, float min, float max) => value < min ? min : value > max ? max : value;

    public static float Clamp01(float value) => Clamp(value, 0, 1);

    /// <summary>Interpolates with <paramref name="t"/> held to 0..1.</summary>
    public static float Lerp(float from, float to, float t) => from + (to - from) * Clamp01(t);

    public static float InverseLerp(float from, float to, float value) => from == to ? 0 : Clamp01((value - from) / (to - from));

    public static float SmoothStep(float from, float to, float t)
    {
        t = Clamp01(t);
        return from + (to - from) * t * t * (3 - 2 * t);
    }

    public static float MoveTowards(float from, float to, float maxStep) =>
        MathF.Abs(to - from) <= maxStep ? to : from + MathF.CopySign(1, to - from) * maxStep;

    /// <summary>Wraps into 0..length, negative values too.</summary>
    public static float Wrap(float value, float length) => Clamp(value - MathF.Floor(value / length) * length, 0, length);

    /// <summary>Goes from 0 to length and back as the value grows.</summary>
    public static float Bounce(float value, float length) => length - MathF.Abs(Wrap(value, length * 2) - length);

    /// <summary>The shortest signed turn from one angle to another, in -180..180.</summary>
    public static float AngleBetween(float from, float to)
    {
        var turn = Wrap(to - from, 360);
        return turn > 180 ? turn - 360 : turn;
    }

    /// <summary>A critically damped spring that covers most of the way in <paramref name="smoothTime"/>.</summary>
    public static float Damp(float from, float to, ref float velocity, float smoothTime, float delta, float maxSpeed = float.PositiveInfinity)
    {
        smoothTime = MathF.Max(smoothTime, 1e-4f);
        var rate = 2 / smoothTime;
        var offset = Clamp(from - to, -maxSpeed * smoothTime, maxSpeed * smoothTime);
        var drift = (velocity + rate * offset) * delta;
        var decay = MathF.Exp(-rate * delta);
        velocity = (velocity - rate * drift) * decay;
        return from - offset + (offset + drift) * decay;
    }

    /// <summary>Smooth noise in 0..1, the same for the same point in every run.</summary>
    public static float Noise(float x, float y = 0)
    {
        int cellX = (int)MathF.Floor(x), cellY = (int)MathF.Floor(y);
        var below = SmoothStep(Corner(cellX, cellY), Corner(cellX + 1, cellY), x - cellX);
        var above = SmoothStep(Corner(cellX, cellY + 1), Corner(cellX + 1, cellY + 1), x - cellX);
        return SmoothStep(below, above, y - cellY);
    }

    static float Corner(int x, int y) => (RandomSource.Scramble((ulong)(uint)x << 32 | (uint)y) >> 40) / (float)(1 << 24);
}
