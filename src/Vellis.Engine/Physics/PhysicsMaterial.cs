namespace Vellis.Engine;

/// <summary>How a surface grips and bounces.</summary>
[AssetFolder("surfaces")]
public sealed class PhysicsMaterial : Asset
{
    internal static readonly PhysicsMaterial Ordinary = new();

    /// <summary>Two surfaces grip by the geometric mean of theirs, so a frictionless one slides on anything.</summary>
    public float Friction = 0.6f;

    /// <summary>0 to 1; the bouncier of two surfaces decides.</summary>
    public float Bounce;
}
