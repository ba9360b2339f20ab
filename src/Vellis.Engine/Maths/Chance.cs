namespace Vellis.Engine;

/// <summary>The simulation's seeded generator.</summary>
public static class Chance
{
    public static RandomSource Source { get; private set; } = new(0);

    /// <summary>For what is only drawn or heard, so that a run goes the same way with and without a window.</summary>
    public static RandomSource Picture { get; private set; } = new(0);

    public static float Value => Source.Value;
    public static Vector3 OnSphere => Source.OnSphere;
    public static Vector3 InSphere => Source.InSphere;
    public static Vector2 InCircle => Source.InCircle;

    public static float Range(float min, float max) => Source.Range(min, max);

    /// <inheritdoc cref="RandomSource.Range(int, int)"/>
    public static int Range(int min, int max) => Source.Range(min, max);

    /// <summary>Stirs the millisecond of the clock into the generator.</summary>
    public static void Reseed() => Source.Mix(Clock.Now.Millisecond);

    internal static void Reset(int seed)
    {
        Source = new(seed);
        Picture = new(~seed);
    }
}
