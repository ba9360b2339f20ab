/*
 * Counts how long the character stands still and crossfades to a random fidget when the wait is
 * over. Setting Toggle starts or stops Monitor, which does the counting and sets
 * playIdleAnimation. A fidget ends through Settle, called by Monitor when the character moves or
 * by NextAnimation when the animator leaves a tagged state.
 */
namespace Humanoid;

/// <summary>Plays a random fidget whenever the character has stood still for a while.</summary>
public sealed class IdleAnimation : Component
{
    const string IdleAnimationTag = "IdleAnimation";
    const float FadeSeconds = 0.25f;

    [Nearest] public hReferences r = null!;
    public float startAnimationTime = 5;

    public List<string> animationNames =
    [
        "MouthWipeIdle", "ArmStreachingIdle", "YawnIdle", "SneezeIdle", "LookAroundSequenceIdle",
        "TouchFaceSequence1Idle", "TouchFaceSequence2Idle",
    ];

    Routine? idleAnimationRoutineHandle;
    float idleTimer;
    bool toggle;
    bool isPlaying;

    /// <summary>Whether the character is watched for standing still.</summary>
    [Runtime]
    public bool Toggle
    {
        get => toggle;
        set
        {
            // Stopping the old routine first keeps a second true from running two monitors, which
            // would count time twice as fast.
            idleAnimationRoutineHandle?.Stop();
            if (value)
                idleAnimationRoutineHandle = FrameLoop.Start(Monitor, this);

            // Switching off ends only the watching; a fidget that is playing runs on until
            // NextAnimation settles it.
            toggle = value;
        }
    }

    [Runtime]
    public bool playIdleAnimation
    {
        get => isPlaying;
        set
        {
            r.Animator.CrossFade(value ? animationNames[Chance.Range(0, animationNames.Count)] : "Grounded", FadeSeconds, 0);
            isPlaying = value;
        }
    }

    public void IdleLocomotionToggle(bool on) => Toggle = on;

    public void NextAnimation(Animator animator, AnimatorStateInfo state)
    {
        // The event also reports other animators and untagged states, such as the locomotion that
        // is left when a fidget begins.
        if (isPlaying && animator == r.Animator && state.IsTag(IdleAnimationTag))
            Settle();
    }

    protected override void OnEnable() => Message.AnimatorStates.StateExitEvent += NextAnimation;

    protected override void OnDisable() => Message.AnimatorStates.StateExitEvent -= NextAnimation;

    void Monitor()
    {
        if (r.Motor2d.ForwardAmount != 0)
            Settle();
        else if (!isPlaying && idleTimer >= startAnimationTime)
            playIdleAnimation = true;

        // The timer rests during a fidget and Settle zeroes it, so with a startAnimationTime of 5
        // the next one comes about 5 seconds after the last has ended.
        if (!isPlaying)
            idleTimer += Clock.Delta;
    }

    void Settle()
    {
        idleTimer = 0;
        // Monitor calls this on each update while the character moves; without the check, the fade
        // to Grounded would start over every time.
        if (isPlaying)
            playIdleAnimation = false;
    }
}
