namespace Vellis.Engine;

public enum FogMode { Linear, Exponential, ExponentialSquared }

/// <summary>A scene's ambient light, fog and sky. The one enabled last is in force.</summary>
public sealed class Atmosphere : Component
{
    static readonly List<Atmosphere> enabled = [];
    static Atmosphere standIn = new();

    public Color AmbientColor = new(0.2f, 0.2f, 0.23f);
    public float AmbientIntensity = 1;
    public bool Fog;
    public FogMode FogMode;
    public Color FogColor = Color.Black;
    public float FogStart = 2;
    public float FogEnd = 25;
    public float FogDensity = 0.05f;

    /// <summary>Its texture is a panorama, all the way round and pole to pole, tinted by its colour.</summary>
    public Material? Sky;

    static Atmosphere() => Simulation.Resetting += () => standIn = new Atmosphere();

    public static Atmosphere Current => enabled.Count > 0 ? enabled[^1] : standIn;

    /// <summary>The distance beyond which fog hides everything.</summary>
    public float SightDistance => !Fog ? float.PositiveInfinity : FogMode switch
    {
        FogMode.Linear => FogEnd,
        FogMode.Exponential => 4.5f / MathF.Max(FogDensity, 1e-6f),
        _ => 2.15f / MathF.Max(FogDensity, 1e-6f),
    };

    /// <summary>The share of a surface's own colour that reaches an eye this far off through the fog, as the picture has it.</summary>
    public float Clearness(float distance) => !Fog ? 1 : FogMode switch
    {
        FogMode.Linear => Math.Clamp((FogEnd - distance) / MathF.Max(FogEnd - FogStart, 0.001f), 0, 1),
        FogMode.Exponential => MathF.Exp(-FogDensity * distance),
        _ => MathF.Exp(-FogDensity * FogDensity * distance * distance),
    };

    protected override void OnEnable() => enabled.Add(this);

    protected override void OnDisable() => enabled.Remove(this);
}
