/*
 * Lays action animations over the walk by cross-fading a state on the full-body layer and blending
 * the weights of four layers. Play looks up the weights for the animation, starts the blends and,
 * unless it loops, a routine that waits for its end. That routine calls Stop, which is itself a
 * Play of None with zero weights, and then announces the completion.
 */
namespace Humanoid.Agent;

/// <summary>Plays an agent's action animations over its walking, on as much of the body as each one needs.</summary>
public sealed class aAnimationController : Component
{
    public readonly record struct layerWeights(float Fullbody, float HeadTorso, float RightArm, float LeftArm);

    const int fullBodyLayer = 1;
    const int headTorsoLayer = 2;
    const int rightArmLayer = 3;
    const int leftArmLayer = 4;
    const float DefaultStopTime = 0.1f;

    /// <summary>
    /// Every enum value gets its entry once. A value outside the enum finds none, and the default
    /// weights of 0 show no action at all.
    /// </summary>
    static readonly Dictionary<AnimType, layerWeights> animWeights = Enum.GetValues<AnimType>().ToDictionary(anim => anim, WeightsOf);

    [Nearest] public aReferences r = null!;

    /// <summary>
    /// Indexed by layer number, so slot 0 stays empty.
    /// </summary>
    readonly Tween?[] blends = new Tween?[leftArmLayer + 1];
    Routine? checkFinishedRoutineHandle;

    public AnimType isPlaying { get; private set; }

    [Runtime]
    public float fullbodyWeight
    {
        get => r.Animator.GetLayerWeight(fullBodyLayer);
        set => r.Animator.SetLayerWeight(fullBodyLayer, value);
    }

    [Runtime]
    public float headTorsoWeight
    {
        get => r.Animator.GetLayerWeight(headTorsoLayer);
        set => r.Animator.SetLayerWeight(headTorsoLayer, value);
    }

    [Runtime]
    public float rightArmWeight
    {
        get => r.Animator.GetLayerWeight(rightArmLayer);
        set => r.Animator.SetLayerWeight(rightArmLayer, value);
    }

    [Runtime]
    public float leftArmWeight
    {
        get => r.Animator.GetLayerWeight(leftArmLayer);
        set => r.Animator.SetLayerWeight(leftArmLayer, value);
    }

    public void Play(AnimType anim, bool loop, float startTransitionTime, float endTransitionTime)
    {
        // The watcher of the previous animation has to go first, or it would stop the new one when
        // its own wait ended.
        checkFinishedRoutineHandle?.Stop();
        // The state is found by the enum member's name, so renaming a member means renaming the
        // animator state too.
        r.Animator.CrossFade(anim.ToString(), startTransitionTime, fullBodyLayer);
        var weights = animWeights.GetValueOrDefault(anim);
        Blend(fullBodyLayer, weights.Fullbody, startTransitionTime);
        Blend(headTorsoLayer, weights.HeadTorso, startTransitionTime);
        Blend(rightArmLayer, weights.RightArm, startTransitionTime);
        Blend(leftArmLayer, weights.LeftArm, startTransitionTime);
        isPlaying = anim;
        if (!loop)
            checkFinishedRoutineHandle = Scheduler.Run(WatchCompletion(anim.ToString(), endTransitionTime), this);
    }

    /// <summary>
    /// Passing loop as true starts no watcher, so the end time of 0 is never used.
    /// </summary>
    public void Stop(float endTransitionTime) => Play(AnimType.None, true, endTransitionTime, 0);

    public void Stop() => Stop(DefaultStopTime);

    static layerWeights WeightsOf(AnimType anim) => anim switch
    {
        AnimType.None => new(0, 0, 0, 0),
        AnimType.LightSwitch => new(0, 0, 1, 0),
        >= AnimType.Talking1 and <= AnimType.Talking4 => new(0, 1, 1, 1),
        AnimType.DrinkOpen or AnimType.DrinkSipping or AnimType.DrinkHold => new(0, 1, 1, 1),
        AnimType.FearCorneredCrouch => new(1, 1, 1, 1),
        _ => new(1, 0, 0, 0),
    };

    void Blend(int layer, float weight, float seconds)
    {
        // A slower blend from before would otherwise have the last word.
        blends[layer]?.Kill();
        blends[layer] = r.Animator.TweenLayerWeight(layer, weight, seconds);
    }

    IEnumerator<Wait> WatchCompletion(string state, float endTransitionTime)
    {
        // The time counts from the start of the routine, so it includes the blend in.
        for (float elapsedTime = 0; !HasPlayed(state, elapsedTime); elapsedTime += Clock.Delta)
            yield return Wait.Frame;

        // Stopping comes first, so that a listener can start the next animation.
        Stop(endTransitionTime);
        Message.Agent.AgentAnimationComplete?.Invoke(r.Transform);
    }

    /// <summary>
    /// The name test comes first because during the blend the layer may still report the previous
    /// state and its length. A clip of 2 seconds at an animator speed of 0.8 needs 2.5 seconds.
    /// </summary>
    bool HasPlayed(string state, float seconds)
    {
        var stateInfo = r.Animator.GetState(fullBodyLayer);
        return stateInfo.IsName(state) && seconds >= stateInfo.Length / r.Animator.Speed;
    }
}
