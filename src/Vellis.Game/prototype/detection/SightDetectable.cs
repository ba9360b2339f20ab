/// <summary>How well lit the prototype's player is. Her eyes adapt: the ambient fill goes in the light and returns in the dark.</summary>
public sealed class SightDetectable : PlayerScan
{
    const float LitAbove = 0.15f;
    const float DazzleRate = 10;
    const float AdaptRate = 0.8f;

    public static Action? ScanMeEvent;
    public static Action<float>? UpdateLightmeterEvent;

    public bool LightScan = true;
    public Color DarkIllumination;

    /// <summary>What one light adds, by the share of its range that lies between it and the player.</summary>
    public Curve IlluminationCurve = null!;

    protected override bool HasListeners => ScanMeEvent != null;

    protected override void Scan()
    {
        if (LightScan)
            ScanMeEvent?.Invoke();
    }

    protected override void OnUpdate()
    {
        var (target, rate) = Illumination > LitAbove ? (Color.Black, DazzleRate) : (DarkIllumination, AdaptRate);
        var air = Atmosphere.Current;
        if (air.AmbientColor != target)
            air.AmbientColor = Color.Lerp(air.AmbientColor, target, Clock.Delta * rate);
    }
}
