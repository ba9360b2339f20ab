/*
 * Runs one small state machine per effector, each kept in a slot of `reaches`. Starting fills a
 * slot, and `Apply` then advances the busy slots on every solve, writing goals and weights into
 * the effectors of `Body`, which does the actual bending. A reach that holds stays at full weight
 * until `ResumeInteraction` releases it. Finishing, interrupting and disabling all end in
 * `StopInteraction`.
 */
namespace Vellis.Engine;

/// <summary>Moves effectors onto <see cref="InteractionObject"/>s and back: reach, hold until resumed, let go.</summary>
public sealed class InteractionSystem : IkSolver
{
    [Nearest]
    public BodyIk Body = null!;

    readonly Reach[] reaches = new Reach[Enum.GetValues<EffectorType>().Length];

    public event Action<EffectorType, InteractionObject>? Started;
    public event Action<EffectorType, InteractionObject>? Paused;
    public event Action<EffectorType, InteractionObject>? Stopped;

    enum Phase
    {
        /// <summary>
        /// Must stay the zero value: a cleared or new slot is `default` and has to read as free.
        /// </summary>
        Idle,
        Reaching,
        Holding,
        Releasing,
    }

    /// <summary>
    /// Comes before `BodyIk`'s `Limbs` stage, so the pass uses these goals in the same frame.
    /// </summary>
    protected override IkStage Stage => IkStage.Offsets;

    public bool IsInteracting(EffectorType effector) => reaches[(int)effector].Phase != Phase.Idle;

    /// <summary>Starts reaching. Answers false when the effector is busy and may not be interrupted.</summary>
    public bool StartInteraction(EffectorType effector, InteractionObject target, bool interrupt = false)
    {
        if (!IsActiveAndEnabled || (IsInteracting(effector) && !interrupt))
            return false;

        // An interrupted interaction raises `Stopped` before the new one raises `Started`, and the
        // new one begins again from zero progress.
        StopInteraction(effector);
        reaches[(int)effector] = new Reach { Target = target, Phase = Phase.Reaching };
        Started?.Invoke(effector, target);
        return true;
    }

    /// <summary>Lets a holding effector finish and let go.</summary>
    public void ResumeInteraction(EffectorType effector)
    {
        ref Reach reach = ref reaches[(int)effector];
        if (reach.Phase == Phase.Holding)
            reach.Phase = Phase.Releasing;
    }

    /// <summary>Gives the effector back to the animation at once.</summary>
    public void StopInteraction(EffectorType effector)
    {
        if (reaches[(int)effector].Target is not { } target)
            return;

        // Cleared before the event, so a `Stopped` handler already finds the effector idle.
        reaches[(int)effector] = default;
        Effector pulled = Body.GetEffector(effector);
        pulled.PositionWeight = 0;
        pulled.RotationWeight = 0;
        Stopped?.Invoke(effector, target);
    }

    /// <summary>
    /// The pass skips disabled solvers, so weights left here would go on pulling.
    /// </summary>
    protected override void OnDisable()
    {
        for (int i = 0; i < reaches.Length; i++)
            StopInteraction((EffectorType)i);
    }

    protected override void Apply()
    {
        for (int i = 0; i < reaches.Length; i++)
        {
            if (reaches[i].Phase != Phase.Idle)
                Advance((EffectorType)i, ref reaches[i]);
        }
    }

    /// <summary>A hanging hand has its fingers down and its palm inwards; this turns the fingers up and the palm forwards.</summary>
    static Quaternion PalmForward(EffectorType effector) => effector switch
    {
        EffectorType.RightHand => Rotations.Euler(new Vector3(180, 90, 0)),
        EffectorType.LeftHand => Rotations.Euler(new Vector3(180, -90, 0)),
        _ => Quaternion.Identity,
    };

    void Advance(EffectorType effector, ref Reach reach)
    {
        InteractionObject? target = reach.Target;
        if (!target.Exists() || (reach.Phase == Phase.Releasing && reach.Progress <= 0))
        {
            StopInteraction(effector);
            return;
        }

        float seconds = reach.Phase == Phase.Releasing ? -target.ReleaseSeconds : target.ReachSeconds;
        // A signed share of the way: a delta of 0.07 over 0.35 seconds gives 0.2, or -0.2 when
        // releasing. Zero seconds would divide by zero, so it takes the whole way in one step.
        float change = seconds == 0 ? (reach.Phase == Phase.Releasing ? -1 : 1) : Clock.Delta / seconds;
        reach.Progress = Math.Clamp(reach.Progress + change, 0, 1);

        Effector pulled = Body.GetEffector(effector);
        pulled.Position = target.Transform.Position + target.Transform.ToWorldDirection(target.WristOffset);
        pulled.Rotation = target.Transform.Rotation * PalmForward(effector);
        // Eases in and out: progress 0.25 gives a weight of about 0.16, and 0.5 gives 0.5.
        pulled.PositionWeight = reach.Progress * reach.Progress * (3 - 2 * reach.Progress);
        pulled.RotationWeight = pulled.PositionWeight * target.RotationWeight;
        if (reach.Phase != Phase.Reaching || reach.Progress < 1)
            return;

        // Set before the events, so that a handler can already call `ResumeInteraction`, which
        // acts only on a holding effector.
        reach.Phase = target.Holds ? Phase.Holding : Phase.Releasing;
        target.Touched.Invoke();
        if (target.Holds)
            Paused?.Invoke(effector, target);
    }

    struct Reach
    {
        public InteractionObject? Target;
        public Phase Phase;
        public float Progress;
    }
}
