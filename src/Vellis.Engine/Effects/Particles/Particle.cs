namespace Vellis.Engine;

/// <summary>One live particle. Its position is in the world, or in its emitter's space if that one carries its particles along.</summary>
public struct Particle
{
    public Vector3 Position;
    public Vector3 Velocity;
    public float Size;

    /// <summary>Radians, and radians a second.</summary>
    public float Angle;
    public float Spin;
    public float Lifetime;
    public float RemainingLifetime;

    /// <summary>A number in 0..1 of its own, which picks its picture and its sway.</summary>
    public float Seed;

    /// <summary>0 at birth, 1 at death.</summary>
    public readonly float Age => Scalar.Clamp01(1 - RemainingLifetime / Lifetime);
}

/// <summary>A range to pick from by the picture's chance. In content: [min, max].</summary>
public record struct Spread(float Min, float Max)
{
    public readonly float Pick() => Chance.Picture.Range(Min, Max);
}
