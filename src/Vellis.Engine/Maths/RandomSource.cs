namespace Vellis.Engine;

/// <summary>A small seeded generator that gives the same numbers on every machine.</summary>
public sealed class RandomSource(int seed)
{
    public ulong State { get; private set; } = Scramble((ulong)seed);

    /// <summary>From 0 up to, but not including, 1.</summary>
    public float Value => (Next() >> 40) / (float)(1 << 24);

    public Vector3 OnSphere
    {
        get
        {
            var height = Range(-1f, 1f);
            var (sin, cos) = MathF.SinCos(Value * MathF.Tau);
            var radius = MathF.Sqrt(1 - height * height);
            return new(cos * radius, height, sin * radius);
        }
    }

    public Vector3 InSphere => OnSphere * MathF.Cbrt(Value);

    public Vector2 InCircle
    {
        get
        {
            var (sin, cos) = MathF.SinCos(Value * MathF.Tau);
            return new Vector2(cos, sin) * MathF.Sqrt(Value);
        }
    }

    public float Range(float min, float max) => min + (max - min) * Value;

    /// <summary>A whole number from min up to, but not including, max; min when the range is empty.</summary>
    public int Range(int min, int max) => max <= min ? min : (int)(min + (long)(Next() % (ulong)((long)max - min)));

    /// <summary>Stirs a value into the state without replacing it, so that later rolls stay independent.</summary>
    public void Mix(int value) => State = Scramble(State ^ Scramble((ulong)value));

    internal static ulong Scramble(ulong bits)
    {
        bits += 0x9E3779B97F4A7C15;
        bits = (bits ^ bits >> 30) * 0xBF58476D1CE4E5B9;
        bits = (bits ^ bits >> 27) * 0x94D049BB133111EB;
        return bits ^ bits >> 31;
    }

    ulong Next() => Scramble(State += 0x9E3779B97F4A7C15);
}
