namespace Vellis.Engine;

public enum LightKind { Point, Spot, Directional }

/// <summary>A source of light. Spots and directional lights shine along their object's +Z axis.</summary>
public sealed class Light : Component
{
    static readonly List<Light> enabled = [];

    public LightKind Kind;
    public Color Color = Color.White;
    public float Intensity = 1;

    /// <summary>Metres at which it has faded to nothing.</summary>
    public float Range = 6;

    /// <summary>A spot's whole cone, in degrees.</summary>
    public float SpotAngle = 50;

    /// <summary>Without shadows it shines through walls.</summary>
    public bool Shadows = true;

    public static IReadOnlyList<Light> All => enabled;

    public Tween TweenIntensity(float to, float seconds) => Tween.Value(this, () => Intensity, value => Intensity = value, to, seconds);

    protected override void OnEnable() => enabled.Add(this);

    protected override void OnDisable() => enabled.Remove(this);
}
