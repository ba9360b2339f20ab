namespace Vellis.Engine;

/// <summary>Lets earlier frames linger in the picture.</summary>
public sealed class MotionBlur : ImageEffect
{
    /// <summary>At 1 the picture would never change again.</summary>
    const float Strongest = 0.92f;

    /// <summary>The share of the old picture that is left after a sixtieth of a second.</summary>
    public float Amount = 0.6f;

    readonly Material material = new(Shader.Find("screen/motion-blur"));

    public override Material? PreparePass()
    {
        material.SetFloat("_Amount", MathF.Pow(Scalar.Clamp(Amount, 0, Strongest), MathF.Max(Clock.RealDelta * 60, 0.25f)));
        return Amount > 0 ? material : null;
    }
}
