/// <summary>Sends the picture through a tone curve, by way of look-up tables that are rebuilt only when the factor changes.</summary>
public sealed class Gamma : ImageEffect
{
    /// <summary>The advanced mode needs a depth texture, which every picture here has.</summary>
    public enum ColorCorrectionMode { Simple, Advanced }

    const int Columns = 256;
    const int ColorRows = 3;

    public Curve? channels = new((0, 0), (1, 1));
    public bool useDepthCorrection = true;
    public float gamma = 1;
    public ColorCorrectionMode mode;
    public Shader? colorCorrectionCurvesShader;
    public Shader? simpleColorCorrectionCurvesShader;

    readonly Material ccMaterial = new();
    readonly Material ccDepthMaterial = new();
    readonly Texture rgbChannelTex = new(Columns, 4) { Clamp = true };
    readonly Texture rgbDepthChannelTex = new(Columns, 4) { Clamp = true };
    readonly Texture zCurveTex = new(Columns, 1) { Clamp = true };
    bool updateTexturesOnStartup = true;
    /// <summary>
    /// A gamma of any other value differs from this, so the first update builds the tables.
    /// </summary>
    float oldGamma = -1;

    public override Material? PreparePass()
    {
        if (!CheckResources())
            return null;

        // This covers a pass prepared before the first update; afterwards OnUpdate does the
        // rebuilding.
        if (updateTexturesOnStartup)
            BuildTables();
        updateTexturesOnStartup = false;

        var chosen = useDepthCorrection ? ccDepthMaterial : ccMaterial;
        chosen.SetTexture("_RgbTex", rgbChannelTex);
        if (useDepthCorrection)
        {
            chosen.SetTexture("_ZCurve", zCurveTex);
            chosen.SetTexture("_RgbDepthTex", rgbDepthChannelTex);
        }

        chosen.SetFloat("_Saturation", 1);
        return chosen;
    }

    protected override void OnStart()
    {
        if (CheckResources())
            return;

        Log.Warning($"{this} lacks a shader and has been disabled.");
        Enabled = false;
    }

    protected override void OnUpdate()
    {
        // Only the factor is watched: an edit to channels shows once gamma changes too.
        if (gamma == oldGamma)
            return;

        oldGamma = gamma;
        BuildTables();
    }

    /// <summary>
    /// Copies the shader fields into the materials on each call, so a shader swapped at run time is
    /// picked up by the next pass. Both are required, though useDepthCorrection selects just one.
    /// </summary>
    bool CheckResources()
    {
        ccMaterial.Shader = simpleColorCorrectionCurvesShader;
        ccDepthMaterial.Shader = colorCorrectionCurvesShader;
        return ccMaterial.Shader is not null && ccDepthMaterial.Shader is not null;
    }

    void BuildTables()
    {
        // Without a curve the tables keep what they hold.
        if (channels is null)
            return;

        for (int x = 0; x < Columns; x++)
        {
            // Dividing by 255 puts the first column at 0 on the curve and the last at 1; column 51
            // falls at 0.2. If the curve gives 0.2 there, a gamma of 2 makes the texel 0.4. The
            // clamp comes before the factor, so it does not limit the product.
            float level = Scalar.Clamp01(channels.Evaluate(x / (Columns - 1f)));
            var texel = new Color(level, level, level) * gamma;
            zCurveTex.SetPixel(x, 0, texel);
            for (int row = 0; row < ColorRows; row++)
            {
                rgbChannelTex.SetPixel(x, row, texel);
                rgbDepthChannelTex.SetPixel(x, row, texel);
            }
        }

        rgbChannelTex.Changed();
        rgbDepthChannelTex.Changed();
        zCurveTex.Changed();
    }
}
