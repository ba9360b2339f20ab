/*
 * Runs the trap as a state machine. From Normal, the player's touch leads to Stuck and the
 * matching tool to Disabling, which falls back to Normal when interrupted; both end in Disabled
 * once progress reaches Done. The two efforts share one progress value: in Stuck each Interact
 * adds to it, while Stuck_Update drains it and opens the jaws by it. Prompts aside, the player and
 * the slider are reached through MessagesOrsolo events. Disabled has no way out: the trap leaves
 * the count, fades and switches its object off.
 */
namespace OrsoloClone;

/// <summary>Holds whoever steps into it until they have forced its jaws apart. The right tool disarms it beforehand.</summary>
public sealed partial class BearTrap : Interactable
{
    public enum States { Normal, Disabling, Stuck, Disabled }

    const float Done = 0.95f;
    const float SnapSeconds = 0.1f;
    const float PullSeconds = 0.25f;
    const float BloodFloor = 0.5f;
    const float BloodFadeSeconds = 0.5f;
    const float FadeSeconds = 1;

    /// <summary>Only a respawn takes a caught player this far from the trap.</summary>
    const float LostDistance = 2;

    /// <summary>How many traps are armed or holding someone.</summary>
    public static int SpawnedTraps;

    public Transform trapRight = null!;
    public Transform trapLeft = null!;
    public float closedDegrees;

    /// <summary>What one tap adds to the escape.</summary>
    public float fillRate;

    public float drainRate;
    public Renderer[] renderers = [];
    public SoundSource trapClosedAudio = null!;
    public SoundSource trapOpeningAudio = null!;
    [Nearest] public Collider collider = null!;

    Transform? player;
    string interactionStringOriginal = "";

    /// <summary>Of the escape or of the disarming, whichever is under way.</summary>
    float disableTrapProgress;

    /// <summary>
    /// Whether this trap is in SpawnedTraps now. Both Disabled_Enter and OnDestroy call Uncount,
    /// and this keeps the trap from being taken off twice, or at all if OnStart never ran.
    /// </summary>
    bool isCounted;

    /// <summary>
    /// Built on first use. The machine is given this object and runs the methods named after a
    /// state and a phase, such as Stuck_Enter, so a renamed state needs its methods renamed too.
    /// </summary>
    public StateMachine<States> fsm => field ??= new StateMachine<States>(this);

    public override void Interact()
    {
        if (fsm.State == States.Normal)
            MessagesOrsolo.ItemPlayerIsHoldingCallbackEvent?.Invoke(TryDisarm);
        else if (fsm.State == States.Stuck)
            Strain();
    }

    protected override void OnStart()
    {
        // Taken before any state overwrites the prompt, so that it can be restored later.
        interactionStringOriginal = InteractionString;
        player = SceneObject.FindByTag(Tags.Player)?.Transform;
        fsm.Change(States.Normal);
        isCounted = true;
        SpawnedTraps++;
    }

    protected override void OnEnable() => MessagesOrsolo.LookingAtInteractableEvent += LookedAt;

    protected override void OnDisable() => MessagesOrsolo.LookingAtInteractableEvent -= LookedAt;

    protected override void OnDestroy() => Uncount();

    protected override void OnTriggerEnter(Collider other)
    {
        // The trap cannot close on the player during disarming, since the state is then Disabling.
        if (fsm.State == States.Normal && other.HasTag(Tags.Player))
            fsm.Change(States.Stuck);
    }

    void Uncount()
    {
        if (isCounted)
            SpawnedTraps--;
        isCounted = false;
    }

    void LookedAt(Interactable? target)
    {
        if (target != null)
            return;

        // Looking away from everything costs a caught player all progress, and breaks off a
        // disarming. At zero progress the jaws are already shut, so there is nothing to snap.
        if (fsm.State == States.Stuck && disableTrapProgress > 0)
            Snap();
        else
            Release();
    }

    void Snap()
    {
        trapClosedAudio.Play();
        trapOpeningAudio.Stop();
        trapRight.TweenLocalAngles(new Vector3(0, 0, closedDegrees), SnapSeconds);
        trapLeft.TweenLocalAngles(new Vector3(0, 0, -closedDegrees), SnapSeconds);
        // Also clears what an unfinished disarming left behind, since Stuck_Enter calls this too.
        disableTrapProgress = 0;
    }

    void Strain()
    {
        if (!trapOpeningAudio.IsPlaying)
            trapOpeningAudio.Play();
        // Taps must outrun the drain: with a fillRate of 0.1 and a drainRate of 0.2, five taps a
        // second gain 0.3 a second and free the player in a little over three seconds.
        Advance(fillRate);
    }

    void Advance(float amount)
    {
        disableTrapProgress += amount;
        if (disableTrapProgress >= Done)
            fsm.Change(States.Disabled);
    }

    void Stuck_Enter()
    {
        Snap();
        Transform.LocalScale = Vector3.One;
        // The player is drawn to the parent's position, or to the trap's own if it has no parent.
        player?.TweenPosition((Transform.Parent ?? Transform).Position, PullSeconds);
        MessagesOrsolo.PlayerStateChangeEvent?.Invoke(PlayerStates.States.Trapped);
        BleedBehavior.BloodAmount = 1;
        BleedBehavior.minBloodAmount = BloodFloor;
        InteractionString = "ESCAPE";
    }

    void Stuck_Update()
    {
        // With no player the comparison with null is false, so the trap does not count as left.
        if (player?.Position.Distance(Transform.Position) > LostDistance)
        {
            fsm.Change(States.Disabled);
            // Going on would set the jaws and the slider again after Stuck_Exit has cleared up.
            return;
        }

        if (disableTrapProgress > 0)
            disableTrapProgress -= drainRate * Clock.Delta;

        // With closedDegrees at 80, a progress of 0.25 puts the jaws at 60 and -60. The clamp
        // matters because the last drain can take progress just below zero, which would bend them
        // past closed.
        float angle = closedDegrees * (1 - Scalar.Clamp01(disableTrapProgress));
        trapRight.LocalEulerAngles = new Vector3(0, 0, angle);
        trapLeft.LocalEulerAngles = new Vector3(0, 0, -angle);
        MessagesOrsolo.SliderUiSetEvent?.Invoke(disableTrapProgress);
        MessagesOrsolo.SliderUiToggleEvent?.Invoke(disableTrapProgress > 0);
        if (disableTrapProgress <= 0)
            trapOpeningAudio.Stop();
    }

    void Stuck_Exit()
    {
        MessagesOrsolo.SliderUiToggleEvent?.Invoke(false);
        trapOpeningAudio.Stop();
    }

    void Disabled_Enter()
    {
        MessagesOrsolo.PlayerStateChangeEvent?.Invoke(PlayerStates.States.Normal);
        // This fade is shorter than that of the materials, so the floor reaches 0 before the
        // object is switched off.
        Tween.Value(this, () => BleedBehavior.minBloodAmount, amount => BleedBehavior.minBloodAmount = amount, 0, BloodFadeSeconds);
        // Any grip that it has on its catch goes with its own trigger: a spent trap, still fading, is looked at by nobody.
        collider.Enabled = false;
        foreach (var grip in Transform.GetAllInChildren<Collider>())
            grip.Enabled = false;
        foreach (var material in renderers.SelectMany(renderer => renderer.OwnMaterials()))
            FadeOut(material);
        // Uncounted now and not on destruction, because the faded trap is only deactivated.
        Uncount();
    }

    void FadeOut(Material material)
    {
        // The blend mode changes first, since an opaque material would not show its falling alpha.
        material.Blend = BlendMode.Transparent;
        Tween.Value(this, () => material.Color, color => material.Color = color, material.Color with { A = 0 }, FadeSeconds)
            .OnComplete(() => SceneObject.SetActive(false));
    }
}
