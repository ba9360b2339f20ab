/// <summary>Swells and dims the neon materials below it in one randomly chosen colour.</summary>
public sealed class NeonSign : Component
{
    public Color[] colors = [Color.White];

    readonly List<Material> mats = [];
    Color baseColor;

    protected override void OnStart()
    {
        var renderers = GetAllInChildren<Renderer>();
        // Only materials with one of these names in their own are kept, so other parts of the sign
        // do not glow.
        mats.AddRange(renderers.SelectMany(renderer => renderer.OwnMaterials())
            .Where(material => material.Name.Contains("NeonColor") || material.Name.Contains("NeonSign")));
        // Drawn once, so the sign keeps its colour and only the brightness changes.
        baseColor = colors[Chance.Range(0, colors.Length)];
    }

    protected override void OnUpdate()
    {
        var glow = baseColor * LinearToGamma(Scalar.Bounce(Clock.Time, 1));
        foreach (var material in mats)
            material.SetColor("_EmissionColor", glow);
    }

    /// <summary>
    /// The standard sRGB curve, straight near black and a power above it. It lifts the middle
    /// tones: 0.5 becomes about 0.735, while 0 stays 0 and 1 stays 1.
    /// </summary>
    static float LinearToGamma(float value) => value <= 0.0031308f ? value * 12.92f : 1.055f * MathF.Pow(value, 1 / 2.4f) - 0.055f;
}
