/// <summary>
/// Hands a screen pass its material, with the curvature, gamma, tint and scan-line settings copied
/// into it each time, so a changed field shows in the next pass. The material is built from the
/// shader on first use, kept between passes and dropped on disabling. The enum's numbers are passed
/// to the shader as the texture size, so its values matter as well as its names.
/// </summary>
public enum CRTScanLinesSizes { S32 = 32, S64 = 64, S128 = 128, S256 = 256, S512 = 512, S1024 = 1024 }

/// <summary>A curved tube with scan lines and a dot mask.</summary>
public sealed class CRT : ImageEffect
{
    public Shader? curShader;
    public float Distortion = 0.1f;
    public float Gamma = 1;
    public float YExtra = 0.5f;
    public float CurvatureSet1 = 0.5f;
    public float CurvatureSet2 = 1;
    public float DotWeight = 1;
    public CRTScanLinesSizes scanSize = CRTScanLinesSizes.S512;
    public Color rgb1 = Color.White;
    public Color rgb2 = Color.White;

    Material? curMaterial;

    Material material => curMaterial ??= new Material(curShader!);

    public override Material? PreparePass()
    {
        // This test must precede any use of material, which builds from curShader without checking
        // it.
        if (curShader is null)
            return null;

        material.SetFloat("_Distortion", Distortion);
        material.SetFloat("_Gamma", Gamma);
        material.SetFloat("_curvatureSet1", CurvatureSet1);
        material.SetFloat("_curvatureSet2", CurvatureSet2);
        material.SetFloat("_YExtra", YExtra);
        material.SetFloat("_rgb1R", rgb1.R);
        material.SetFloat("_rgb1G", rgb1.G);
        material.SetFloat("_rgb1B", rgb1.B);
        material.SetFloat("_rgb2R", rgb2.R);
        material.SetFloat("_rgb2G", rgb2.G);
        material.SetFloat("_rgb2B", rgb2.B);
        material.SetFloat("_dotWeight", DotWeight);
        material.SetVector("_TextureSize", new Vector4((int)scanSize, (int)scanSize, 0, 0));
        return material;
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        curMaterial = null;
    }
}
