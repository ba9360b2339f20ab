namespace Vellis.Engine;

/// <summary>Muffles the sound sources on its object.</summary>
public sealed class LowPass : Component
{
    /// <summary>The cutoff at and above which nothing is filtered.</summary>
    public const float Open = 20000;

    /// <summary>In hertz.</summary>
    public float Cutoff = 5000;
}
