/*
 * Packs the settings into shader vectors on a material of its own whenever PreparePass is called,
 * so a changed field takes effect at the next pass.
 */
namespace Vellis.Engine;

/// <summary>The picture on a tired television set.</summary>
public sealed class OldTv : ImageEffect
{
    public float Curvature = 0.25f;

    /// <summary>Pixels between the red and the green picture.</summary>
    public float Misalignment = 1;
    public float Ghost = 0.1f;
    public float HumBar = 0.15f;
    public float Noise = 0.08f;
    public float Scanlines = 0.25f;
    public float Flicker = 0.04f;
    public bool BlackAndWhite;
    public Color Tint = Color.White;

    readonly Material material = new(Shader.Find("screen/old-tv"));

    public override Material PreparePass()
    {
        material.SetVector("_Tube", new Vector4(Curvature, Misalignment, Ghost, HumBar));
        // The switch travels as a number, 1 or 0, in the third place, between scanlines and
        // flicker.
        material.SetVector("_Screen", new Vector4(Noise, Scanlines, BlackAndWhite ? 1 : 0, Flicker));
        material.SetColor("_Tint", Tint);
        return material;
    }
}
