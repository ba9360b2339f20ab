namespace Vellis.Engine;

/// <summary>The picture as a composite signal off a tape. The defaults are the game's everyday worn look.</summary>
public sealed class AnalogTv : ImageEffect
{
    /// <summary>How far colour smears to the right; 1 is about three pixels.</summary>
    public float ColorBleed = 1;

    /// <summary>Bright and dark fringes at edges.</summary>
    public float Ringing = 0.35f;
    public float Noise = 0.05f;

    /// <summary>Pixels by which lines shake sideways.</summary>
    public float Jitter = 0.35f;

    /// <summary>Strength of the torn band that creeps through the picture now and then.</summary>
    public float Tracking = 0.1f;

    /// <summary>White scratches, in thousandths of the picture.</summary>
    public float Dropouts = 0.02f;
    public float Scanlines = 0.06f;
    public float Vignette = 0.35f;
    public float Saturation = 0.9f;
    public float Brightness = 1.08f;
    public float Contrast = 1;

    /// <summary>What white and black become.</summary>
    public Color Tint = Color.White;
    public Color Black = new(0.015f, 0.018f, 0.025f);

    /// <summary>How much of the picture is replaced by snow, 0 to 1.</summary>
    public float SignalLoss;

    /// <summary>Pictures a second by which the vertical hold slips.</summary>
    public float Roll;

    readonly Material material = new(Shader.Find("screen/analog-tv"));

    /// <summary><see cref="Ringing"/> on the scale of a set's sharpness knob, where about 1 is the usual picture.</summary>
    [Runtime] public float LumaSharpen { get => Ringing * 3; set => Ringing = value / 3; }

    public override Material PreparePass()
    {
        material.SetVector("_Signal", new Vector4(ColorBleed, Ringing, Noise, Jitter));
        material.SetVector("_Wear", new Vector4(Tracking, Dropouts, Scanlines, Vignette));
        material.SetVector("_Grade", new Vector4(Saturation, Brightness, Contrast, SignalLoss));
        material.SetColor("_Tint", Tint);
        material.SetColor("_Black", Black);
        material.SetFloat("_Roll", Clock.RealTime * Roll % 1);
        return material;
    }
}
