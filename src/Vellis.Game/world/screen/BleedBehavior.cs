/// <summary>Blood on the screen: a hit raises the shared amount, which fades by itself down to a shared floor.</summary>
public sealed class BleedBehavior : ImageEffect
{
    /// <summary>Below this nothing would show, so the pass is skipped.</summary>
    const float Invisible = 0.004f;

    /// <summary>0 for none, 1 for full.</summary>
    public static float BloodAmount;

    /// <summary>What is shown never goes below this.</summary>
    public static float minBloodAmount;

    public Texture image = null!;
    public Texture normals = null!;
    public float EdgeSharpness = 1;
    public float minAlpha;
    public float maxAlpha = 1;
    public float distortion = 0.2f;
    public bool autoFadeOut = true;

    /// <summary>What is taken off the amount each second, and the share of the rest that is.</summary>
    public float autoFadeOutAbsReduc = 0.05f;
    public float autoFadeOutRelReduc = 0.5f;
    public float updateSpeed = 20;

    readonly Material material = new(Shader.Find("screen/blood"));
    float shownAmount;

    public override Material? PreparePass()
    {
        material.SetFloat("_BlendAmount", shownAmount);
        material.SetFloat("_EdgeSharpness", EdgeSharpness);
        material.SetFloat("_Distortion", distortion);
        material.SetTexture("_BlendTex", image);
        material.SetTexture("_BumpMap", normals);
        return shownAmount > Invisible ? material : null;
    }

    // A game that is quit in mid-death must not leave its blood on the next.
    protected override void OnDestroy() => BloodAmount = minBloodAmount = 0;

    protected override void OnUpdate()
    {
        if (autoFadeOut && BloodAmount > 0)
        {
            BloodAmount -= autoFadeOutAbsReduc * Clock.Delta;
            BloodAmount = MathF.Max(BloodAmount * MathF.Pow(1 - autoFadeOutRelReduc, Clock.Delta), 0);
        }

        float effective = minBloodAmount + Scalar.Clamp01(BloodAmount) * (1 - minBloodAmount);
        float alpha = Scalar.Clamp01(minAlpha + effective * (maxAlpha - minAlpha));
        shownAmount = Scalar.Lerp(shownAmount, alpha, updateSpeed * Clock.Delta);
    }
}
