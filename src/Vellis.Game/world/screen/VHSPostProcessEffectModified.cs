/// <summary>Lays a looping clip of tape noise and two wandering scan lines over the picture, after a short wait.</summary>
public sealed class VHSPostProcessEffectModified : ImageEffect
{
    const float ScanSpeed = 0.1f;
    const float JumpChance = 0.05f;

    public Shader shader = null!;
    public VideoClip VHS = null!;
    public VideoPlayer? _player;
    public bool GraphicsBlitMaterial;
    public Color VhsColor = Color.White;
    public float _delay_timer = 1;

    Material? material;
    float yScanline;
    float xScanline;
    float _delay;

    /// <summary>How strongly its noise lies over the picture just now: nothing until the delay is out.</summary>
    public float Strength => material is not null && _delay <= 0 && GraphicsBlitMaterial && IsActiveAndEnabled ? VhsColor.A : 0;

    public override Material? PreparePass()
    {
        // Until OnStart has made the material, and while the delay runs, the scan lines also stay
        // where they are.
        if (material is null || _delay > 0)
            return null;

        var chance = Chance.Picture;
        yScanline += Clock.Delta * ScanSpeed;
        xScanline -= Clock.Delta * ScanSpeed;
        // At 0.1 a second, a climb from 0 to 1 takes ten seconds; the line then restarts at a
        // random height.
        if (yScanline >= 1)
            yScanline = chance.Value;
        // This line drifts down instead, and also jumps on about one call in twenty, so jumps come
        // more often at higher frame rates.
        if (xScanline <= 0 || chance.Value < JumpChance)
            xScanline = chance.Value;

        // OnStart sets the player along with the material, so past the null check above it is
        // there.
        material.SetTexture("_VHSTex", _player!.Picture);
        material.SetFloat("_yScanline", yScanline);
        material.SetFloat("_xScanline", xScanline);
        material.SetColor("_Color", VhsColor);
        return GraphicsBlitMaterial ? material : null;
    }

    protected override void OnStart()
    {
        material = new Material(shader);
        // An assigned player wins, then one already on this object; a new one is added only when
        // both are missing.
        _player ??= Get<VideoPlayer>() ?? SceneObject.Add<VideoPlayer>();
        _player.Clip = VHS;
        _player.Loop = true;
        _player.Play();
        _delay = _delay_timer;
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        _player?.Play();
        // Each enabling starts the wait afresh. Before OnStart has run there may be no player yet,
        // hence the null check above.
        _delay = _delay_timer;
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        _player?.Stop();
    }

    protected override void OnUpdate()
    {
        if (_delay > 0)
            _delay -= Clock.Delta;
    }
}
