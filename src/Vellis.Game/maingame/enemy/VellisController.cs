/// <summary>Applies the player's three scare settings to the enemy's sounds and static.</summary>
public sealed class VellisController : Component
{
    public AudioSourceRandom Screaming = null!;
    public SoundSource[] VellisSounds = [];
    public SoundSource JumpScare = null!;
    public VHSPostProcessEffectModified[] VellisStatic = [];
    public SoundSource[] VellisStaticSounds = [];

    /// <summary>
    /// The scream's volume range as it was before any scaling, kept as the base for each change.
    /// </summary>
    MinMaxPair originalMinMax;

    public void SetSounds(float value)
    {
        foreach (var source in VellisSounds)
            source.Volume = value;
        // Scaling from the stored range keeps changes from piling up: a range of 0.4 to 0.8
        // becomes 0.2 to 0.4 at 0.5, and is whole again at 1.
        Screaming.Audio.Volume = new MinMaxPair(originalMinMax.Min * value, originalMinMax.Max * value);
    }

    public void SetJumpScare(bool value) => JumpScare.Volume = value ? 1 : 0;

    public void SetVellisStatic(bool value)
    {
        foreach (var overlay in VellisStatic)
            overlay.Enabled = value;
        // The static's sound is muted through its volume, not stopped, so it can come back without
        // being started anew.
        foreach (var source in VellisStaticSounds)
            source.Volume = value ? 1 : 0;
    }

    protected override void OnCreate()
    {
        // Must come before SetSounds, which would otherwise multiply an unset range and silence
        // the scream.
        originalMinMax = Screaming.Audio.Volume;
        // The events report only later changes, so the current settings are applied here by hand.
        SetSounds(ControlsSettings._vellisvolume);
        SetJumpScare(ControlsSettings._jumpscare);
        SetVellisStatic(ControlsSettings._vellisstatic);
    }

    protected override void OnEnable()
    {
        ControlsSettings.vellisVolumeEvent += SetSounds;
        ControlsSettings.jumpScareEvent += SetJumpScare;
        ControlsSettings.vellisStaticEvent += SetVellisStatic;
    }

    protected override void OnDisable()
    {
        ControlsSettings.vellisVolumeEvent -= SetSounds;
        ControlsSettings.jumpScareEvent -= SetJumpScare;
        ControlsSettings.vellisStaticEvent -= SetVellisStatic;
    }
}
