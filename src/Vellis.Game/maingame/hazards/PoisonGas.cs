/*
 * Runs the player's oxygen as a small state machine fed by the vent and gas events. Both kinds of
 * event end in DecideBreath, which picks CantBreathe only while the player is in a vent with the
 * gas on. The state updates then move the oxygen slider, which is itself the store of remaining
 * breath, and BleedBehavior.minBloodAmount in opposite directions. An empty slider starts a
 * countdown to Dead, which deals full damage and goes straight back to Normal.
 */
namespace OrsoloClone;

/// <summary>The player's breath, which runs out in a vent while the gas is on.</summary>
public sealed class PoisonGas : Component
{
    public enum States { Normal, CantBreathe, Dead }

    const float LastGaspSeconds = 2;
    const float HissFadeSeconds = 1;

    public float drainRate;
    public float fillRate;
    public bool insideVent;
    public bool gasOn;
    public SceneObject canvas = null!;
    public UiSlider oxygenSlider = null!;
    public UiImage fillBackground = null!;
    public Color fullOxygenColor;
    public Color noOxygenColor;
    public Color gasColor;

    /// <summary>Where the fog starts and ends in the gas.</summary>
    public Vector2 poisonGasFogRange;

    public float fogChangeDuration = 1;
    public float audioMaxVolume;
    public ParticleEmitter[] gasParticles = [];
    [Nearest] public fpsHealth health = null!;

    readonly List<SoundSource> gasAudio = [];
    readonly Tween?[] activeTweens = new Tween?[3];
    Vector2 fogRangeNormal;
    float finalDeathCountdown;

    public StateMachine<States> fsm => field ??= new StateMachine<States>(this);

    public void InsideVentToggle(bool inside)
    {
        insideVent = inside;
        DecideBreath();
    }

    public void GasToggle() => GasSet(!gasOn);

    public void GasSet(bool on)
    {
        gasOn = on;
        DecideBreath();
        foreach (var cloud in gasParticles)
        {
            if (on)
                cloud.Play();
            else
                cloud.Stop();
        }

        foreach (var hiss in gasAudio)
        {
            // Ends a fade still under way, so that a quick change of mind does not leave two
            // tweens pulling at one volume.
            Tween.KillAll(hiss);
            hiss.TweenVolume(on ? audioMaxVolume : 0, HissFadeSeconds);
        }
    }

    protected override void OnStart()
    {
        fogRangeNormal = new Vector2(Atmosphere.Current.FogStart, Atmosphere.Current.FogEnd);
        fsm.Change(States.Normal);
        oxygenSlider.Value = 1;
        // Clouds without a sound source are left out, so gasAudio may be shorter than
        // gasParticles.
        gasAudio.AddRange(gasParticles.Select(cloud => cloud.GetInChildren<SoundSource>()).OfType<SoundSource>());
        gasAudio.ForEach(hiss => hiss.Volume = 0);
    }

    protected override void OnEnable()
    {
        MessagesOrsolo.VentEnterExitEvent += InsideVentToggle;
        MessagesOrsolo.PoisonGasSetEvent += GasSet;
        MessagesOrsolo.PoisonGasToggleEvent += GasToggle;
    }

    protected override void OnDisable()
    {
        MessagesOrsolo.VentEnterExitEvent -= InsideVentToggle;
        MessagesOrsolo.PoisonGasSetEvent -= GasSet;
        MessagesOrsolo.PoisonGasToggleEvent -= GasToggle;
    }

    void DecideBreath()
    {
        var wanted = insideVent && gasOn ? States.CantBreathe : States.Normal;
        // A repeat of the same news changes nothing, so a second gas-on event cannot restart the
        // countdown to death.
        if (fsm.State != States.Dead && fsm.State != wanted)
            fsm.Change(wanted);
    }

    void ChangeFog(Color color, Vector2 range)
    {
        // The old fades must stop first, or they would go on writing the same fog values as the
        // new ones when the player leaves halfway through.
        foreach (var tween in activeTweens)
            tween?.Kill();

        var air = Atmosphere.Current;
        activeTweens[0] = Tween.Value(this, () => air.FogStart, value => air.FogStart = value, range.X, fogChangeDuration);
        activeTweens[1] = Tween.Value(this, () => air.FogEnd, value => air.FogEnd = value, range.Y, fogChangeDuration);
        activeTweens[2] = Tween.Value(this, () => air.FogColor, value => air.FogColor = value, color, fogChangeDuration);
    }

    void Normal_Update()
    {
        if (oxygenSlider.Value < 1)
        {
            oxygenSlider.Value += fillRate * Clock.Delta;
            // The blood falls at drainRate while the breath rises at fillRate, so the two need not
            // finish together. The reset to 0 below settles the difference.
            BleedBehavior.minBloodAmount -= drainRate * Clock.Delta;
        }

        // The active canvas marks a recovery still to be finished, so this runs once for each and
        // not on every frame with full oxygen.
        if (canvas.IsActiveSelf && oxygenSlider.Value >= 1)
        {
            canvas.SetActive(false);
            BleedBehavior.minBloodAmount = 0;
        }
    }

    void CantBreathe_Enter()
    {
        finalDeathCountdown = 0;
        canvas.SetActive(true);
        ChangeFog(gasColor, poisonGasFogRange);
    }

    void CantBreathe_Update()
    {
        oxygenSlider.Value -= drainRate * Clock.Delta;
        BleedBehavior.minBloodAmount += drainRate * Clock.Delta;
        fillBackground.Color = Color.Lerp(noOxygenColor, fullOxygenColor, oxygenSlider.Value);
        // Only time spent at zero counts. With a drainRate of 0.1, a full slider empties in 10
        // seconds and death follows about 2 seconds later.
        if (oxygenSlider.Value <= 0)
            finalDeathCountdown += Clock.Delta;
        if (finalDeathCountdown > LastGaspSeconds)
            fsm.Change(States.Dead);
    }

    /// <summary>
    /// Only the fog's range was remembered at the start; its colour goes back to black whatever it
    /// was before.
    /// </summary>
    void CantBreathe_Exit() => ChangeFog(Color.Black, fogRangeNormal);

    void Dead_Enter()
    {
        health.Damage(fpsHealth.Full);
        oxygenSlider.Value = 1;
        fsm.Change(States.Normal);
    }
}
