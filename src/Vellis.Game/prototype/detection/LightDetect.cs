/// <summary>Adds its light's share to the player's illumination, and fades the light out while she is far away.</summary>
public sealed class LightDetect : Component
{
    const float FadeDistance = 15;
    const float FadeRate = 5;
    const float LeastIntensity = 0.1f;

    /// <summary>
    /// The player's own layer is included because the ray has to hit her to count; whatever blocks
    /// sight in between is hit first.
    /// </summary>
    static readonly LayerMask playerLayers = LayerNames.BlocksSight | LayerMask.Of(LayerNames.Player);

    public bool TestMe;
    [Nearest] public Light lightMine = null!;

    float intensityDefault;

    public Transform Player { get; private set; } = null!;
    public SightDetectable PlayerScanPts { get; private set; } = null!;

    float PlayerDistance => Vector3.Distance(Transform.Position, Player.Position);

    public void ScanPlayer()
    {
        // At or beyond the range the light adds nothing, which also keeps the share given to the
        // curve below 1.
        if (!Player.Exists() || PlayerDistance >= lightMine.Range)
            return;

        // Adds to a sum that PlayerScan sets to 0 before each scan. With a range of 10 and a
        // distance of 4, the curve is read at 0.4.
        if (new SightLine(Transform, lightMine.Range, playerLayers, TestMe).Reaches(Player.SceneObject, PlayerScanPts.ScanPtsMine))
            PlayerScanPts.Illumination += PlayerScanPts.IlluminationCurve.Evaluate(PlayerDistance / lightMine.Range);
    }

    protected override void OnEnable() => SightDetectable.ScanMeEvent += ScanPlayer;

    protected override void OnDisable() => SightDetectable.ScanMeEvent -= ScanPlayer;

    protected override void OnStart()
    {
        var player = PlayerNew.pReferencesOld.Find();
        Player = player.Transform;
        PlayerScanPts = player.sightDetectable;
        // Kept because OnUpdate overwrites the light's own intensity and needs a value to return
        // to.
        intensityDefault = lightMine.Intensity;
    }

    protected override void OnUpdate()
    {
        float target = PlayerDistance > FadeDistance ? 0 : intensityDefault;
        // Closes a share of the gap each frame. With a Delta of 0.02 the share is 0.1, so a fade
        // from 1 goes to 0.9, then 0.81.
        lightMine.Intensity = Scalar.Lerp(lightMine.Intensity, target, Clock.Delta * FadeRate);
        lightMine.Enabled = lightMine.Intensity > LeastIntensity;
    }
}
