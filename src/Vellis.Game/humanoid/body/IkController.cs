/*
 * Turns one state into settings for the look and for the hands. The State setter sets a weight to
 * aim for and switches the touching parts, while loopUpdate eases the actual look weight towards
 * that aim. The state comes from StateDefault at creation and afterwards from camera mode changes,
 * through ChangeIkStateDefault, or from whoever sets it.
 */
using static Humanoid.PlayerCharacter.RightAxisController;

namespace Humanoid;

/// <summary>Decides whether a character's head looks at things, and whether its hands may reach for walls and doors.</summary>
public sealed class IkController : Component
{
    public enum StateType { OffAll, InteractionOnly, Look, Aim }

    const float LookEaseRate = 10;

    /// <summary>
    /// No camera mode leads to Look or Aim; those have to be set through State or StateDefault.
    /// </summary>
    static readonly Dictionary<ModeType, StateType> IkDefaultsCameraMode = new()
    {
        [ModeType.Third] = StateType.InteractionOnly,
        [ModeType.First] = StateType.InteractionOnly,
        [ModeType.Fixed] = StateType.InteractionOnly,
        [ModeType.Off] = StateType.OffAll,
    };

    public StateType StateDefault;

    LookAtIk? lookAtIk;
    InteractionSystem? interactionSystem;
    List<PushInteraction> pushInteractions = [];
    float lookWeightTarget;
    StateType state;

    [Runtime]
    public StateType State
    {
        get => state;
        set
        {
            lookWeightTarget = value == StateType.Look ? 1 : 0;
            // The component is switched on for Look but not off for other states, so its weight
            // can ease out to 0 instead of being cut.
            if (value == StateType.Look)
                lookAtIk?.Enabled = true;

            AllowTouching(value is StateType.InteractionOnly or StateType.Look);
            state = value;
        }
    }

    /// <summary>
    /// A mode missing from the table throws, so a new camera mode needs an entry there.
    /// </summary>
    public void ChangeIkStateDefault(ModeType cameraMode) => State = IkDefaultsCameraMode[cameraMode];

    /// <summary>
    /// State keeps its value, and the next assignment to it decides about touching afresh.
    /// </summary>
    public void StopInteraction() => AllowTouching(false);

    protected override void OnCreate()
    {
        lookAtIk = GetInChildren<LookAtIk>(includeInactive: true);
        interactionSystem = GetInChildren<InteractionSystem>(includeInactive: true);
        pushInteractions = GetAllInChildren<PushInteraction>(includeInactive: true);
        // The parts must be looked up before this, because the setter acts on them at once.
        State = StateDefault;
        FrameLoop.Start(loopUpdate, this);
    }

    protected override void OnEnable() => Message.Player.CameraModeChangeEvent += ChangeIkStateDefault;

    protected override void OnDisable() => Message.Player.CameraModeChangeEvent -= ChangeIkStateDefault;

    /// <summary>
    /// Each update closes a share of the gap. With a delta of 0.02 the share is 0.2, so a weight of
    /// 0 heading for 1 goes to 0.2 and then 0.36.
    /// </summary>
    void loopUpdate() => lookAtIk?.Weight = Scalar.Lerp(lookAtIk.Weight, lookWeightTarget, Clock.Delta * LookEaseRate);

    void AllowTouching(bool allowed)
    {
        // The pushes go first, so that hands being disabled release their interactions while the
        // system is still enabled.
        foreach (var push in pushInteractions)
            push.Enabled = allowed;

        interactionSystem?.Enabled = allowed;
    }
}
